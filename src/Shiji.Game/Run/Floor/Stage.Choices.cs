namespace Shiji.Game;

// What follows a round, a skill and every choice window. A choice that was earned is kept in the hero row
// until it is made, so that stopping the game cannot lose it.
public sealed partial class Stage
{
    /// <summary>A level-up or soul window is open; its callback will offer whatever else is pending.</summary>
    private bool isChoosing;

    public void RoundFinish()
    {
        Tutor.NextByKey("攻击结束");
        if (LivingMonsters().Count == 0)
            Clear();
        else
            OfferLevelOrSave();
    }

    public void UseSkillFinish()
    {
        Recount();
        if (is_clear || LivingMonsters().Count > 0)
        {
            OfferLevelOrSave();
            return;
        }
        Clear();
        Save();
    }

    private void OfferLevelOrSave()
    {
        // A choice already open keeps its own offer, but what happened before it was offered must be saved.
        if (LvUp())
        {
            Save();
            return;
        }
        ui.UpdateAll(GetTotalEnemyZhanLi());
        Save();
    }

    private void Clear()
    {
        Tutor.NextByKey("清图");
        ShowPortal();
        ChengJiu.ClearStage(player);
    }

    public void ShowPortal()
    {
        if (is_tutor)
        {
            is_clear = true;
            // A window opened during the last blow would lie between the page's finger and the portal.
            GameManager.instance.node_window.removeAllChildren();
            var portal = node_baoxiang.Find("ChuKou")!;
            portal.Active = true;
            ui.ShowPortalArrow(portal);
            return;
        }
        PlacePortal();
        EarnSoul();
        OfferPendingChoice();
    }

    private void EarnSoul() => zhujue.f_canhun_pending = M_S_CanHun.FindEntity(soul => !soul.f_unlock) != null;

    private void PlacePortal()
    {
        is_clear = true;
        var portal = Templates.Instantiate<ChuKou>(ChuKou.Template, node_baoxiang);
        portal.Position = Markers(MarkType.Portal)[0].Node.WorldPosition;
        ui.ShowPortalArrow(portal.Node);
        node_arrows.Active = true;
    }

    /// <summary>The soul of a cleared floor comes first, then the levels.</summary>
    private void OfferPendingChoice()
    {
        if (!zhujue.f_canhun_pending || !is_clear || isChoosing)
        {
            LvUp();
            return;
        }
        BeginChoice();
        GameManager.ShowWindow<W_SelectCanHun>().Init(player, AfterCanHun);
    }

    private void BeginChoice()
    {
        isChoosing = true;
        // A resumed floor takes taps for a frame before it offers anything, and he must not walk on under the window.
        player.Stop();
    }

    /// <summary>Opens the window of the lowest pending level. True when a choice window is open afterwards.</summary>
    public bool LvUp()
    {
        if (isChoosing || player.lvUps.Count == 0)
            return isChoosing;
        BeginChoice();
        if (!zhujue.f_lvup_hooked)
        {
            zhujue.f_lvup_hooked = true;
            player.OnLevelUp();
            // The flag and what the hooks gave must reach the file together.
            Save();
        }
        var level = M_G_ZhuJueLv.Of(player.lvUps[0]);
        if (level.f_shengjixiangmu == ShengJiXiangMu.词条)
        {
            GameManager.ShowWindow<W_LevelUpCiTiao>().Init(level, player, AfterXuanZe);
            return true;
        }
        var window = GameManager.ShowWindow<W_LevelUpZhuangBei>();
        if (is_tutor)
            window.InitTutor(level, player, AfterXuanZe);
        else
            window.Init(level, player, AfterXuanZe);
        Tutor.NextByKey("升级");
        return true;
    }

    /// <summary>A level-up choice was made.</summary>
    public void AfterXuanZe()
    {
        isChoosing = false;
        zhujue.f_lvups = [.. player.lvUps.Skip(1)];
        (zhujue.f_lvup_hooked, zhujue.f_offer) = (false, null);
        AfterBaoXiang();
    }

    /// <summary>The soul of a cleared floor was chosen.</summary>
    public void AfterCanHun()
    {
        isChoosing = false;
        (zhujue.f_canhun_pending, zhujue.f_offer) = (false, null);
        AfterBaoXiang();
    }

    /// <summary>A chest's window has closed; every other choice ends the same way.</summary>
    public void AfterBaoXiang()
    {
        if (player.IsHalted)
            return;
        Recount();
        ui.CheckTXUp();
        Save();
        OfferPendingChoice();
    }

    private void Recount()
    {
        player.CountAttr();
        CheckLianZhan();
        ui.UpdateAll(GetTotalEnemyZhanLi());
    }

    /// <summary>A chest, a box or the portal has finished opening.</summary>
    public void OpenBaoXiang(BaoXiang chest) => StartRoutine(OpenOnceUncovered(chest));

    /// <summary>A hero panel left open under a chest's window would go on offering the pieces that were traded.</summary>
    private IEnumerator<Wait> OpenOnceUncovered(BaoXiang chest)
    {
        while (GameManager.instance.node_window.Children.Count > 0)
            yield return 0;
        if (player.IsHalted)
            yield break;
        if (is_tutor && chest.is_chukou)
            Tutor.Next();
        else
            chest.OpenBaoXiang(player, AfterBaoXiang);
    }
}
