namespace Shiji.Game;

/// <summary>Every level adds damage reduction.</summary>
public sealed class CH_JianShang02() : CanHunCommon("绝对防御")
{
    protected override void onLearnLevel() => Core.jianshang += 0.1f;
}
