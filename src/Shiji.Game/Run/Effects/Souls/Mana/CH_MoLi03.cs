namespace Shiji.Game;

/// <summary>Every level makes the skill cheaper.</summary>
public sealed class CH_MoLi03() : CanHunCommon("魔力回馈")
{
    protected override void onLearnLevel() => Core.jinengjianhao += 0.1f;
}
