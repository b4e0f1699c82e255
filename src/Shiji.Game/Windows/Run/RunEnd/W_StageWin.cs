/*
 * Settles a won run in Init and leads through the result pages in Close. Init pays and claims
 * before it sends the event and saves, and fills the pages last. The first Close turns to the
 * difficulty page if unlock_diff is set; otherwise Close leaves the stage.
 */
namespace Shiji.Game;

/// <summary>Pays for a won run and, after a difficulty's first clear, announces the next one.</summary>
public sealed partial class W_StageWin : RunResultWindow
{
    private const int Stamina = 6;

    /// <summary>The difficulty page is still to be shown.</summary>
    public bool unlock_diff;

    public void Init(M_S_ZhuJue zhujue)
    {
        var chapter = zhujue.f_fuben!;
        ChengJiu.TongGuan(zhujue, chapter);
        // The percent works as a plain factor: 1.5 on 200 gold pays 300.
        Pay(Num.Round(chapter.f_clear_goldpercent * zhujue.f_gold), Ore(zhujue, 1, 3), Stamina);
        ClaimAchievement();
        // The event sender saves, so it must not run before everything is paid.
        DS.SendEvent(chapter.f_event_name);
        DB.Save();
        if (Ads.OnFullChannel)
        {
            LB.SubmitScores(chapter.f_paihangbang_id, zhujue.f_stage + 1);
            LB.SubmitScores(LB.zhanlibang_id, PowerOf(zhujue));
        }
        // Needs both the difficulty's last chapter and a character who has not cleared it, so a
        // repeated clear skips the second page.
        unlock_diff =
            chapter.f_fuben_index == M_Q_FuBen.ChaptersPerDifficulty && !chapter.IsCleared(zhujue.f_charactor);
        if (unlock_diff)
            text_diff.Text = Congratulation(chapter.f_nandu);
        ShowRecord(zhujue);
        ShowHero(zhujue);
        SE.win.Play();
    }

    public void Close()
    {
        SE.click.Play();
        if (unlock_diff)
        {
            unlock_diff = false;
            (nodes[0].Active, nodes[1].Active) = (false, true);
            return;
        }
        GameManager.ExitStage(true);
        Dismiss();
    }

    /// <summary>
    /// The next difficulty is the enum value after the cleared one, so the order of NanDu matters;
    /// 地狱Ⅵ gets no second line.
    /// </summary>
    private static string Congratulation(NanDu cleared) =>
        $"恭喜您已通关所有\n「{cleared}」章节"
        + (cleared == NanDu.地狱Ⅵ ? "" : $"\n解锁<color=#EBB02E>「{cleared + 1}」</color>难度章节");

    private void ClaimAchievement()
    {
        var reached = M_Q_ChengJiu.FindEntity(row => row.f_is_clear && !row.f_is_get && row.f_auto_get);
        text_unlock.Text = reached?.f_reward_desc ?? "";
        node_unlock.Active = reached != null;
        if (reached == null)
            return;
        img_unlock.Sprite = Sprites.Load("Texture/" + reached.f_reward_icon);
        ChengJiu.LingQu(reached);
    }
}
