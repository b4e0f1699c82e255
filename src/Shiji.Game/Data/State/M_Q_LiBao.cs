namespace Shiji.Game;

/// <summary>The single row of the limited-time gift pack.</summary>
[Table("Q_LiBao")]
public sealed partial class M_Q_LiBao : Row<M_Q_LiBao>
{
    [Saved]
    public partial bool f_unlock { get; set; }

    /// <summary>The day of the last claim.</summary>
    [Saved]
    public partial string f_day { get; set; }

    [Saved]
    public partial bool f_day1 { get; set; }

    [Saved]
    public partial bool f_day2 { get; set; }

    [Saved]
    public partial bool f_day3 { get; set; }
}
