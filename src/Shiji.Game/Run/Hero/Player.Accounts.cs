namespace Shiji.Game;

// Nothing here saves: the floor's next save point does.
public partial class Player
{
    /// <summary>The levels whose choice is still to be made, lowest first. They are saved with the hero.</summary>
    public IReadOnlyList<int> lvUps => zhujue.f_lvups ?? [];

    /// <summary>The design row of the hero's present level.</summary>
    public M_G_ZhuJueLv? LevelRow => M_G_ZhuJueLv.FindEntity(row => row.f_lv == zhujue.f_lv);

    public void AddExp(long exp)
    {
        zhujue.f_exp = Num.Add(zhujue.f_exp, exp);
        while (zhujue.f_lv < M_G_ZhuJueLv.MaxLevel && LevelRow is { } level && zhujue.f_exp >= level.f_exp)
        {
            zhujue.f_lvups = [.. lvUps, zhujue.f_lv];
            zhujue.f_lv++;
            zhujue.f_exp -= level.f_exp;
            ChengJiu.LevelUp(this);
        }
    }

    /// <summary>Experience worth a share of what the present level needs.</summary>
    public void AddLevelShare(float share) => AddExp(Num.Round(share * (LevelRow?.f_exp ?? 0)));

    public void AddGold(int value)
    {
        zhujue.f_gold = Num.Add(zhujue.f_gold, value);
        CanHunCommon.OnGetGold(value);
        ChengJiu.GetCoin(this, value);
    }

    public void AddMp(int value)
    {
        attr.core.mp = Math.Min(Num.Add(attr.core.mp, value), attr.max_mp);
        SQ_Common.OnAddMp();
    }

    public void UseDice(int value)
    {
        zhujue.f_dice -= value;
        CanHunCommon.OnShuaXin();
        SQ_Common.OnUseDice(value);
        ChengJiu.UseShuaXin(this, value);
    }

    public void Recover(int value)
    {
        attr.core.hp = Math.Min(Num.Add(attr.core.hp, value), attr.max_hp);
        CanHunCommon.OnRecover();
    }

    /// <summary>Changes the temporary power. The label is the caller's to count.</summary>
    public void AddTempZhanLi(long amount) => attr.external.temp_zhanli = Num.Add(attr.external.temp_zhanli, amount);

    /// <summary>Shields do not stack: the larger one stands.</summary>
    public void AddHuDun(long hudun, bool skip_canhun)
    {
        if (!skip_canhun)
            hudun = Num.Add(hudun, CanHunCommon.OnGetHuDun());
        if (attr.hudun < hudun)
            SetShield(hudun);
        if (!skip_canhun)
            ChengJiu.GetHuDun(this);
    }

    private void SetShield(long shield)
    {
        var before = attr.hudun;
        attr.core.hudun = shield;
        CountShield(before);
    }

    public void Learn(M_S_CanHun canhun)
    {
        canhun.f_unlock = true;
        zhujue.f_canhuns = [.. zhujue.f_canhuns ?? [], canhun.f_canhun.f_name];
        CanHunCommon.OnGetCanHun(canhun);
        SQ_Common.OnGetCanHun(canhun);
        ChengJiu.GetCanHun(this, canhun);
    }

    public IBuff? GetBuff(string buffname) => list_buff.Find(buff => buff.buffname == buffname);

    public List<IBuff> GetBuffs() => list_buff;

    public void AddBuff(IBuff buff)
    {
        if (GetBuff(buff.buffname) is not { } present)
        {
            list_buff.Add(buff);
        }
        else
        {
            present.OnBuffRefresh();
            // The spare row would come back as a second buff on a resume.
            if (buff != present)
                buff.buff.Delete();
        }
        stage.UpdateUIBuff();
    }

    public void RemoveBuff(IBuff buff)
    {
        list_buff.Remove(buff);
        stage.UpdateUIBuff();
    }

    public void ShowBuffActive(string str) => stage.ShowBuffActive(str);

    public void OnNewGame() => SQ_Common.OnNewGame();

    public void OnEnterStage()
    {
        CanHunCommon.OnEnterStage();
        SQ_Common.OnEnterStage();
    }

    public void OnEnterStageFinish() => SQ_Common.OnEnterStageFinish();

    public void OnLevelUp()
    {
        CanHunCommon.OnLevelUp();
        SQ_Common.OnLevelUp();
    }

    public void OnExitStage()
    {
        SQ_Common.OnExitStageBefore();
        attr.core.hudun = 0;
        CanHunCommon.OnExitStage();
        SQ_Common.OnExitStage();
        attr.SaveValue();
    }

    /// <summary>Rebuilds the external set and the base power from the worn items.</summary>
    public void CountAttr()
    {
        var before = attr.zhanli;
        var worn = ScratchSet();
        worn.temp_zhanli = attr.external.temp_zhanli;
        Affixes.Apply(worn, item => item.f_is_equip, basicOnly: false);
        attr.external.Copy(worn);
        attr.external.base_zhanli = Num.Round((attr.zhanli_b + 1) * attr.zhanli_a * attr.zhanli_c);
        if (attr.hp < 0)
            attr.core.hp = attr.external.hp = 0;
        if (attr.mp < 0)
            attr.core.mp = attr.external.mp = 0;
        UpdateZhanLi(before, CountSeconds);
        ChengJiu.CheckAttr(this);
    }

    /// <summary>How the base power would change if exactly these items were worn.</summary>
    public long CountCompare(List<M_S_ZhuangBei> zhuangBeis)
    {
        var (core, worn) = (attr.core, ScratchSet());
        Affixes.Apply(worn, zhuangBeis.Contains, basicOnly: true);
        var power =
            (core.zhanli_b + worn.zhanli_b + 1) * Num.Add(core.zhanli_a, worn.zhanli_a) * core.zhanli_c * worn.zhanli_c;
        return Num.Subtract(Num.Round(power), attr.external.base_zhanli);
    }

    /// <summary>How the base power would change with this item in place of the one worn in its slot.</summary>
    public long CountCompare(M_S_ZhuangBei item)
    {
        var others = M_S_ZhuangBei.FindEntities(worn => worn.f_is_equip && !worn.f_is_temp && worn.Slot != item.Slot);
        return CountCompare([.. others, item]);
    }

    private Attr ScratchSet() =>
        new(true, zhujue)
        {
            hp = attr.external.hp,
            mp = attr.external.mp,
            zhanli_c = 1,
        };
}
