namespace Shiji.Game;

public sealed partial class M_G_GuanQia
{
    /// <param name="stage">The floor's index, from 0.</param>
    public static M_G_GuanQia OfStage(int stage) => Require(row => row.f_lv == stage + 1);
}
