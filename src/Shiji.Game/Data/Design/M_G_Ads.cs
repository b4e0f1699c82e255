namespace Shiji.Game;

/// <summary>A rewarded-ad slot and how often it was used.</summary>
[Table("G_Ads")]
public sealed partial class M_G_Ads : Row<M_G_Ads>
{
    public partial AdsType f_type { get; }
    public partial int f_max { get; }
    public partial string f_android_id { get; }

    /// <summary>Views today, or in this run when the slot is per run.</summary>
    [Saved]
    public partial int f_value { get; set; }

    /// <summary>Its ad is playing.</summary>
    [Saved]
    public partial bool f_is_current { get; set; }

    /// <summary>The day of the last view.</summary>
    [Saved]
    public partial string f_day { get; set; }

    /// <summary>The count starts again with each run, not each day.</summary>
    public partial bool f_is_junei { get; }
    public partial string f_event_name { get; }

    /// <summary>Every offer of the slot is open only while this holds.</summary>
    public bool HasViewsLeft => f_max - f_value > 0;
}
