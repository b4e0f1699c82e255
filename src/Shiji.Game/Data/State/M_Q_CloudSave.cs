namespace Shiji.Game;

/// <summary>What is known of the local save or of the cloud archive.</summary>
[Table("Q_CloudSave")]
public sealed partial class M_Q_CloudSave : Row<M_Q_CloudSave>
{
    [Saved]
    public partial string f_desc { get; set; }

    [Saved]
    public partial string f_uuid { get; set; }

    [Saved]
    public partial string f_fileid { get; set; }

    /// <summary>The last upload on the local record, the last download on the cloud record.</summary>
    [Saved]
    public partial long f_send_time { get; set; }

    /// <summary>The time text.</summary>
    [Saved]
    public partial string f_extra { get; set; }

    [Saved]
    public partial string f_info { get; set; }
}
