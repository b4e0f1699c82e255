namespace Shiji.Game;

/// <summary>Every level adds flash-strike chance.</summary>
public sealed class CH_GongSu01() : CanHunCommon("疾风打击")
{
    protected override void onLearnLevel() => Core.gongsu += 0.05f;
}
