namespace Shiji.Game;

/// <summary>One page of a tutorial.</summary>
[Table("G_Tutor_Detail")]
public sealed partial class M_G_Tutor_Detail : Row<M_G_Tutor_Detail>
{
    public partial string f_tutor { get; }
    public partial int f_index { get; }
    public partial string f_desc { get; }

    /// <summary>The anchor to highlight.</summary>
    public partial string f_pos_key { get; }

    /// <summary>The player must do what is highlighted.</summary>
    public partial bool f_is_click { get; }
    public partial float f_delay { get; }
    public partial TutorShowType f_showtype { get; }

    /// <summary>The key that must be reported before the page shows.</summary>
    public partial string f_show_key { get; }

    /// <summary>Passed to the tutorial's callback when the page shows.</summary>
    public partial string f_event_name { get; }
}
