namespace Shiji.Game;

/// <summary>More luck, and one more offer in every choice.</summary>
public sealed class CH_XingYun04() : CanHunCommon("神选之人")
{
    protected override void onLearnLevel() => Core.luck += 1.5f;

    public override int onShowReward() => IsLearned ? 1 : 0;
}
