namespace Shiji.Game;

/// <summary>One level of a talent.</summary>
[Table("Q_JueSeTianFu")]
public sealed partial class M_Q_JueSeTianFu : Row<M_Q_JueSeTianFu>
{
    public partial string f_type { get; }
    public partial int f_lv { get; }
    public partial long f_cost { get; }

    [Saved]
    public partial bool f_unlock { get; set; }
    public partial string f_desc { get; }

    /// <summary>It is bought.</summary>
    [Saved]
    public partial bool f_ison { get; set; }
    public partial string f_showname { get; }

    /// <summary>The effect before buying this level.</summary>
    public partial string f_value0 { get; }

    /// <summary>The effect after buying it.</summary>
    public partial string f_value1 { get; }
}
