namespace Shiji.Game;

/// <summary>The single row of settings and counters.</summary>
[Table("Q_Option")]
public sealed partial class M_Q_Option : Row<M_Q_Option>
{
    [Saved]
    public partial bool f_close_se { get; set; }

    [Saved]
    public partial bool f_close_bgm { get; set; }

    [Saved]
    public partial int f_version { get; set; }

    /// <summary>Stamina.</summary>
    [Saved]
    public partial int f_tili { get; set; }

    /// <summary>When the next stamina point started to build up.</summary>
    [Saved]
    public partial long f_tili_time { get; set; }

    /// <summary>Talents bought since the last reset.</summary>
    [Saved]
    public partial int f_tianfu_qty { get; set; }

    /// <summary>Gold paid for them.</summary>
    [Saved]
    public partial long f_tianfu_cost { get; set; }

    /// <summary>The cap of the kill streak's multiplier.</summary>
    [Saved]
    public partial int f_max_lianzhan { get; set; }

    /// <summary>Endless mode is unlocked.</summary>
    [Saved]
    public partial bool f_wujinmoshi { get; set; }

    /// <summary>True endless mode is unlocked.</summary>
    [Saved]
    public partial bool f_zhenwujinmoshi { get; set; }

    [Saved]
    public partial bool f_no_ads { get; set; }

    [Saved]
    public partial int f_ads_times { get; set; }

    /// <summary>The rate-us letter: 0 not asked, 1 declined once, -1 done.</summary>
    [Saved]
    public partial int f_taptap_status { get; set; }

    /// <summary>The gold pack has been claimed.</summary>
    [Saved]
    public partial bool f_get_libao { get; set; }
}
