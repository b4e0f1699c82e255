namespace Shiji.Game;

/// <summary>One forge level of a class's weapon.</summary>
[Table("G_WeaponLv")]
public sealed partial class M_G_WeaponLv : Row<M_G_WeaponLv>
{
    public partial JueSeZhiYe f_juese { get; }
    public partial string f_showname { get; }
    public partial int f_lv { get; }
    public partial long f_zhanli { get; }
    public partial string f_png { get; }

    /// <summary>The frame's number, 1 to 4.</summary>
    public partial int f_rare { get; }

    /// <summary>Stars the class needs before this level can be forged.</summary>
    public partial int f_tiaojian_zhujuelv { get; }

    /// <summary>Ore price of forging this level.</summary>
    public partial long f_cost { get; }

    [Saved]
    public partial bool f_unlock { get; set; }

    /// <summary>Affix slots.</summary>
    public partial int f_qty_citiao { get; }

    /// <summary>Least and greatest budget of one rerolled slot.</summary>
    public partial IReadOnlyList<int> f_xilian_cost { get; }
    public partial string f_desc { get; }

    /// <summary>Ore price of a reroll with no slot locked.</summary>
    public partial long f_xilian_basecost { get; }

    /// <summary>Power that the weapon chest sells.</summary>
    public partial int f_wuqi_baoxiang_up { get; }
    public partial string f_event_name { get; }
}
