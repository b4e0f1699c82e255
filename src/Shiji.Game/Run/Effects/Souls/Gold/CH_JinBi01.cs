namespace Shiji.Game;

/// <summary>Every level adds to the gold that kills pay.</summary>
public sealed class CH_JinBi01() : CanHunCommon("贪婪之手")
{
    protected override void onLearnLevel() => Core.jiacheng_gold += 0.5f;
}
