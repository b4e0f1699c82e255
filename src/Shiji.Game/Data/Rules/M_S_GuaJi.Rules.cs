namespace Shiji.Game;

public sealed partial class M_S_GuaJi
{
    public const long MaxSeconds = 8 * 3600;

    /// <summary>The seconds that the idle chest would pay for. A clock that was set back counts as none.</summary>
    public long AccruedSeconds => Math.Clamp(Util.Ticks - f_guajia_time, 0, MaxSeconds);

    public bool IsFull => AccruedSeconds == MaxSeconds;
}
