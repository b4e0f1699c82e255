namespace Shiji.Game;

/// <summary>One hero level of a run, and what leaving it takes and offers.</summary>
[Table("G_ZhuJueLv")]
public sealed partial class M_G_ZhuJueLv : Row<M_G_ZhuJueLv>
{
    public partial int f_lv { get; }
    public partial long f_exp { get; }
    public partial ShengJiXiangMu f_shengjixiangmu { get; }

    /// <summary>Draw weights of the four rarities.</summary>
    public partial IReadOnlyList<int> f_jilv { get; }
}
