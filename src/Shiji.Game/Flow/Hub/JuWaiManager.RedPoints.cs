namespace Shiji.Game;

public sealed partial class JuWaiManager
{
    public Node redpoint_juese = null!;
    public Node redpoint_tianfu = null!;
    public Node redpoint_maoxian = null!;
    public Node redpoint_gongfang = null!;
    public Node redpoint_chengjiu = null!;
    public Node redpoint_gonggao = null!;

    public static void CheckJueSe() =>
        Shown?.redpoint_juese.Active = ChengJiu.isUnlock(ChengJiu._角色) && M_G_JueSe.Playable.Any(HasCharacterErrand);

    public static void CheckTianFu() =>
        Shown?.redpoint_tianfu.Active =
            ChengJiu.isUnlock(ChengJiu._天赋)
            && M_Q_JueSeTianFu.All.Any(talent => talent.f_unlock && !talent.f_ison && ZiYuan.Gold >= talent.Price);

    public static void CheckMaoXian() => Shown?.redpoint_maoxian.Active = M_S_GuaJi.Only.IsFull;

    public static void CheckChengJiu() =>
        Shown?.redpoint_chengjiu.Active = M_Q_ChengJiu.All.Any(row => row.f_is_clear && !row.f_is_get);

    public static void CheckGongFang() =>
        Shown?.redpoint_gongfang.Active = M_G_JueSe
            .Playable.Where(M_Q_JueSeShengWang.IsClassUnlocked)
            .Any(zhiye => CanStrengthen(zhiye) || CanReroll(zhiye));

    /// <summary>The letter takes the gold pack's place once that is claimed.</summary>
    public static void CheckXinJian()
    {
        var option = M_Q_Option.Only;
        var open = ChengJiu.isUnlock(ChengJiu._角色);
        instance.btn_xinjian.Active =
            open && option.f_taptap_status != W_XinJian.NeverAgain && option.f_get_libao && Ads.OnFullChannel;
        instance.btn_libao.Active = open && !option.f_get_libao;
    }

    /// <summary>The class has the stars and the ore for its next weapon level.</summary>
    public static bool CanStrengthen(JueSeZhiYe zhiye) =>
        ChengJiu.isUnlock(ChengJiu._强化)
        && M_G_WeaponLv.Current(zhiye).Next is { } next
        && M_Q_JueSeShengWang.Current(zhiye).f_stars >= next.f_tiaojian_zhujuelv
        && ZiYuan.Ore >= next.f_cost;

    /// <summary>The class's weapon has an empty affix slot, and there is ore to fill it.</summary>
    public static bool CanReroll(JueSeZhiYe zhiye) =>
        ChengJiu.isUnlock(ChengJiu._洗炼)
        && M_Q_WeaponWord.Count(word => word.f_juese == zhiye) < M_G_WeaponLv.Current(zhiye).f_qty_citiao
        && ZiYuan.Ore >= W_GongFang.GetXiLianCost(zhiye);

    /// <summary>
    /// An open slot of the class is empty and it owns an artifact to put there. A class with no artifact of its own
    /// yet, as a newly bought mage, has nothing to do on the loadout.
    /// </summary>
    public static bool CanFillArtifactSlot(JueSeZhiYe zhiye) =>
        ChengJiu.isUnlock(ChengJiu._神器)
        && M_G_ShenQi.FindEntity(row => row.f_juese == zhiye && row.f_unlock && row.f_pos == 0) != null
        && Enumerable.Range(1, M_Q_JueSeTianFu.OpenArtifactSlots).Any(slot => M_G_ShenQi.InSlot(zhiye, slot) == null);

    /// <summary>The class can be bought, trained or given an artifact.</summary>
    public static bool HasCharacterErrand(JueSeZhiYe zhiye) =>
        M_Q_JueSeShengWang.IsClassUnlocked(zhiye)
            ? CanAffordTraining(zhiye) || CanFillArtifactSlot(zhiye)
            : ZiYuan.Ore >= M_G_JueSe.Of(zhiye).f_cost_unlock;

    private static bool CanAffordTraining(JueSeZhiYe zhiye)
    {
        var best = M_Q_FuBen.BestClearedBy(zhiye);
        var reached = (best?.Next ?? best)?.f_nandu ?? NanDu.普通;
        var current = M_Q_JueSeShengWang.Current(zhiye);
        return ZiYuan.Gold >= current.f_exp && current.Next?.f_xianzhi_nandu <= reached;
    }
}
