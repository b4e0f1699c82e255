namespace Shiji.Game;

/// <summary>Every level adds luck.</summary>
public sealed class CH_XingYun01() : CanHunCommon("强运")
{
    protected override void onLearnLevel() => Core.luck += 1f;
}
