namespace Shiji.Game;

/// <summary>Raises the cap on damage reduction, and lets shields stack.</summary>
public sealed class CH_JianShang04() : CanHunCommon("反复磨砺")
{
    protected override void onLearnLevel() => Core.max_jianshang += 0.05f;

    public override long onGetHuDun() => IsLearned ? Stats.hudun : 0;
}
