namespace Shiji.Game;

/// <summary>Every level raises the cap on flash-strike chance.</summary>
public sealed class CH_GongSu02() : CanHunCommon("迅雷不及")
{
    protected override void onLearnLevel() => Core.max_gongsu += 0.05f;
}
