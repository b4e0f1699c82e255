namespace Shiji.Game;

/// <summary>An affix kind.</summary>
[Table("G_ZhuangBeiWord")]
public sealed partial class M_G_ZhuangBeiWord : Row<M_G_ZhuangBeiWord>
{
    public partial string f_showname { get; }
    public partial ShuXing f_type { get; }
    public partial Rare f_rare { get; }

    /// <summary>Budget spent on one point when the affix is rolled.</summary>
    public partial int f_cost { get; }

    /// <summary>The most points that count.</summary>
    public partial int f_max_lv { get; }

    /// <summary>The value of 1, 2, 3... points at mastery 1.</summary>
    public partial IReadOnlyList<float> f_lv1_values { get; }
    public partial IReadOnlyList<float> f_lv2_values { get; }
    public partial IReadOnlyList<float> f_lv3_values { get; }

    /// <summary>A combat-power affix, counted in points and raised by mastery.</summary>
    public partial bool f_is_basic { get; }

    /// <summary>An extra affix that is shown as a percentage.</summary>
    public partial bool f_is_precent { get; }
    public partial string f_png { get; }

    /// <summary>The forge's reroll may draw it.</summary>
    public partial bool f_unlock { get; }
}
