namespace Shiji.Game;

/// <summary>Every level adds dodge chance.</summary>
public sealed class CH_ShanBi01() : CanHunCommon("轻灵")
{
    protected override void onLearnLevel() => Core.shanbi += 0.05f;
}
