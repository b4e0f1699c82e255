namespace Shiji.Game;

public sealed partial class M_Q_FuBen
{
    public const int ChaptersPerDifficulty = 4;

    /// <summary>The furthest chapter that any class has cleared; the first row while there is none.</summary>
    public static M_Q_FuBen BestCleared =>
        All.Where(row => row.IsClearedByAnyone).MaxBy(row => row.f_total_index) ?? GetEntity(0);

    public M_Q_FuBen? Next => AtTotalIndex(f_total_index + 1);
    public M_Q_FuBen? Previous => AtTotalIndex(f_total_index - 1);

    public string Title => TitleOf(f_fuben_index);

    /// <summary>Such as "「普通」第一章".</summary>
    public string FullName => $"「{f_nandu}」{Title}";

    public bool IsClearedByAnyone => f_zhanshi_clear || f_fashi_clear || f_daozei_clear;

    public static string Numeral(int index) => index is >= 1 and <= 4 ? "一二三四"[(index - 1)..index] : "";

    public static string TitleOf(int index) => $"第{Numeral(index)}章";

    /// <param name="index">The chapter's number within the difficulty, from 1.</param>
    public static M_Q_FuBen Of(NanDu nandu, int index) =>
        Require(row => row.f_nandu == nandu && row.f_fuben_index == index);

    public static M_Q_FuBen? AtTotalIndex(int index) => FindEntity(row => row.f_total_index == index);

    /// <summary>The furthest chapter that the class has cleared, if any.</summary>
    public static M_Q_FuBen? BestClearedBy(JueSeZhiYe zhiye) =>
        All.Where(row => row.IsCleared(zhiye)).MaxBy(row => row.f_total_index);

    /// <summary>The first chapter that the class has not cleared; the last one once it has cleared them all.</summary>
    public static M_Q_FuBen ProgressOf(JueSeZhiYe zhiye) =>
        All.Where(row => !row.IsCleared(zhiye)).MinBy(row => row.f_total_index) ?? BestClearedBy(zhiye)!;

    public bool IsOpen(JueSeZhiYe zhiye) =>
        f_total_index == 1 || IsCleared(zhiye) || Previous?.IsCleared(zhiye) == true;

    public bool IsCleared(JueSeZhiYe zhiye) => ByClass(zhiye, ref _zhanshi_clear, ref _fashi_clear, ref _daozei_clear);

    public void SetCleared(JueSeZhiYe zhiye) =>
        ByClass(zhiye, ref _zhanshi_clear, ref _fashi_clear, ref _daozei_clear) = true;

    public int BestFloor(JueSeZhiYe zhiye) => ByClass(zhiye, ref _zhanshi_best, ref _fashi_best, ref _daozei_best);

    /// <summary>Records a floor number, counted from 1, if it beats the class's best.</summary>
    public void RaiseBestFloor(JueSeZhiYe zhiye, int floor) =>
        ByClass(zhiye, ref _zhanshi_best, ref _fashi_best, ref _daozei_best) = Math.Max(floor, BestFloor(zhiye));

    /// <summary>Whether the class has opened this chapter's difficulty and has not been told yet.</summary>
    public bool HasUnlockNotice(JueSeZhiYe zhiye) =>
        ByClass(zhiye, ref _zhanshi_unlock, ref _fashi_unlock, ref _daozei_unlock);

    public void SetUnlockNotice(JueSeZhiYe zhiye, bool pending) =>
        ByClass(zhiye, ref _zhanshi_unlock, ref _fashi_unlock, ref _daozei_unlock) = pending;

    private static ref T ByClass<T>(JueSeZhiYe zhiye, ref T warrior, ref T mage, ref T rogue)
    {
        if (zhiye == JueSeZhiYe.战士)
            return ref warrior;
        return ref zhiye == JueSeZhiYe.法师 ? ref mage : ref rogue;
    }
}
