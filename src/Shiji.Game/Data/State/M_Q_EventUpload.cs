namespace Shiji.Game;

/// <summary>An analytics event that may be sent.</summary>
[Table("Q_EventUpload")]
public sealed partial class M_Q_EventUpload : Row<M_Q_EventUpload>
{
    [Saved]
    public partial bool f_is_send { get; set; }

    /// <summary>Seconds after launch at which it is sent by itself, if above 0.</summary>
    public partial int f_time { get; }

    /// <summary>It may be sent more than once.</summary>
    public partial bool f_nolimit { get; }
}
