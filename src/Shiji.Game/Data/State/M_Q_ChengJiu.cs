namespace Shiji.Game;

/// <summary>One level of an achievement.</summary>
[Table("Q_ChengJiu")]
public sealed partial class M_Q_ChengJiu : Row<M_Q_ChengJiu>
{
    /// <summary>The progress key that the levels of a chain share.</summary>
    public partial string f_type { get; }
    public partial int f_lv { get; }
    public partial int f_rare { get; }
    public partial string f_desc { get; }
    public partial string f_reward_desc { get; }
    public partial string f_reward_icon { get; }

    [Saved]
    public partial long f_current_value { get; set; }
    public partial long f_max_value { get; }
    public partial string f_reward_type { get; }
    public partial long f_reward_value { get; }

    /// <summary>It is the level of its chain that the list shows.</summary>
    [Saved]
    public partial bool f_is_show { get; set; }

    /// <summary>The reward is claimed.</summary>
    [Saved]
    public partial bool f_is_get { get; set; }

    /// <summary>The target is reached.</summary>
    [Saved]
    public partial bool f_is_clear { get; set; }

    /// <summary>The win window claims it by itself.</summary>
    public partial bool f_auto_get { get; }

    /// <summary>The set, artifact or feature that it unlocks.</summary>
    public partial string f_reward_param { get; }
}
