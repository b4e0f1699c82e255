namespace Shiji.Game;

/// <summary>Every level adds to the experience that kills pay.</summary>
public sealed class CH_JingYan01() : CanHunCommon("精进")
{
    protected override void onLearnLevel() => Core.jiacheng_exp += 0.5f;
}
