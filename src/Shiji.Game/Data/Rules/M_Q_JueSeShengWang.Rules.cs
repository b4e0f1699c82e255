namespace Shiji.Game;

public sealed partial class M_Q_JueSeShengWang
{
    /// <summary>The next level; none at the top.</summary>
    public M_Q_JueSeShengWang? Next => Find(f_juese, f_lv + 1);

    /// <summary>The difficulty the class must still clear before it may step to the next level; none if it may.</summary>
    public NanDu? MissingClear
    {
        get
        {
            if (Next is not { f_xianzhi_nandu: > 0 } next || next.f_stars <= f_stars)
                return null;
            var needed = next.f_xianzhi_nandu - 1;
            return M_Q_FuBen.Of(needed, M_Q_FuBen.ChaptersPerDifficulty).IsCleared(f_juese) ? null : needed;
        }
    }

    public static M_Q_JueSeShengWang? Find(JueSeZhiYe zhiye, int lv) =>
        FindEntity(row => row.f_juese == zhiye && row.f_lv == lv);

    /// <summary>The highest level reached. Level 1 stands in while the class is locked.</summary>
    public static M_Q_JueSeShengWang Current(JueSeZhiYe zhiye) =>
        All.Where(row => row.f_juese == zhiye && row.f_unlock).MaxBy(row => row.f_lv)
        ?? Require(row => row.f_juese == zhiye && row.f_lv == 1);

    public static bool IsClassUnlocked(JueSeZhiYe zhiye) => Find(zhiye, 1) is { f_unlock: true };

    /// <summary>The power a run of the class starts with: training plus weapon.</summary>
    public static long HubPower(JueSeZhiYe zhiye) => Current(zhiye).f_zhanli + M_G_WeaponLv.Current(zhiye).f_zhanli;
}
