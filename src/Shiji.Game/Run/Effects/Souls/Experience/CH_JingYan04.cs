namespace Shiji.Game;

/// <summary>More experience, and every level-up adds a share of the hero's power.</summary>
public sealed class CH_JingYan04() : CanHunCommon("挑战者")
{
    protected override void onLearnLevel() => Core.jiacheng_exp += 1f;

    public override void onLevelUp()
    {
        if (!IsLearned)
            return;
        GainPower(share: ByLevel(0.05f, 0.1f, 0.15f), of: Stats.zhanli);
        ReportUse();
    }
}
