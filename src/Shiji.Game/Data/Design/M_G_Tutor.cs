namespace Shiji.Game;

/// <summary>A tutorial.</summary>
[Table("G_Tutor")]
public sealed partial class M_G_Tutor : Row<M_G_Tutor>
{
    public partial string f_event_name { get; }

    /// <summary>It has been finished or skipped.</summary>
    [Saved]
    public partial bool f_is_show { get; set; }
}
