namespace Shiji.Game;

/// <summary>The single row of the notice.</summary>
[Table("Q_Mail")]
public sealed partial class M_Q_Mail : Row<M_Q_Mail>
{
    [Saved]
    public partial bool f_is_read { get; set; }
}
