namespace Shiji.Game;

/// <summary>A hero class.</summary>
[Table("G_JueSe")]
public sealed partial class M_G_JueSe : Row<M_G_JueSe>
{
    public partial JueSeZhiYe f_juese { get; }
    public partial int f_hp { get; }
    public partial int f_mp { get; }
    public partial string f_showname { get; }

    /// <summary>The skill button asks before casting.</summary>
    [Saved]
    public partial bool f_show_skillwindow { get; set; }
    public partial string f_event_name { get; }

    /// <summary>Ore price of unlocking the class.</summary>
    public partial long f_cost_unlock { get; }
}
