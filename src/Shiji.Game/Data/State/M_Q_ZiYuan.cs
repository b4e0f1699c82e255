namespace Shiji.Game;

/// <summary>One currency of the hub's wallet.</summary>
[Table("Q_ZiYuan")]
public sealed partial class M_Q_ZiYuan : Row<M_Q_ZiYuan>
{
    public partial JuWaiZiYuan f_ziyuan { get; }

    [Saved]
    public partial long f_qty { get; set; }
}
