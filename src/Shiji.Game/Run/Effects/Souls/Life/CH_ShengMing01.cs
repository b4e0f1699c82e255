namespace Shiji.Game;

/// <summary>Every level adds a life.</summary>
public sealed class CH_ShengMing01() : CanHunCommon("生机")
{
    protected override void onLearnLevel() => GainMaxLife();
}
