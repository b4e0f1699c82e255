namespace Shiji.Game;

/// <summary>The single idle row: the idle-reward clock and the last won run.</summary>
[Table("S_GuaJi")]
public sealed partial class M_S_GuaJi : Row<M_S_GuaJi>
{
    /// <summary>Since when idle gold builds up, or 0 before it has started.</summary>
    [Saved]
    public partial long f_guajia_time { get; set; }

    [Saved]
    public partial JueSeZhiYe f_juese { get; set; }

    [Saved]
    public partial M_Q_FuBen f_fuben { get; set; }
}
