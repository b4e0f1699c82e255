namespace Shiji.Game;

/// <summary>An equipment kind.</summary>
[Table("G_ZhuangBei")]
public sealed partial class M_G_ZhuangBei : Row<M_G_ZhuangBei>
{
    public partial string f_showname { get; }
    public partial Rare f_rare { get; }
    public partial ZhuangBeiType f_type { get; }
    public partial string f_png { get; }
    public partial string f_set { get; }

    /// <summary>Improvement slots before any are bought in the forge.</summary>
    public partial int f_gailiang { get; }

    /// <summary>Least and greatest budget of an affix added by the strengthening chest.</summary>
    public partial IReadOnlyList<int> f_gailiang_cost { get; }

    /// <summary>What the attribute chest gives for an item of this kind.</summary>
    public partial ShuXing f_xianji_shuxing { get; }
    public partial float f_xianji_value { get; }

    /// <summary>Improvement slots bought in the forge, 0 to 3.</summary>
    [Saved]
    public partial int f_add_gailiang { get; set; }

    [Saved]
    public partial bool f_unlock { get; set; }

    /// <summary>Ore prices of the three slots that can be bought.</summary>
    public partial IReadOnlyList<long> f_cost_jiakong { get; }
}
