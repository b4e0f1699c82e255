namespace Shiji.Game;

/// <summary>Every level adds thorns.</summary>
public sealed class CH_FanShang01() : CanHunCommon("荆棘护甲")
{
    protected override void onLearnLevel() => Core.fanshang += 0.2f;
}
