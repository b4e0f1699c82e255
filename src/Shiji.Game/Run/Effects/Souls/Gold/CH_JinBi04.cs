namespace Shiji.Game;

/// <summary>More gold, and on every new floor the purse counts toward power.</summary>
public sealed class CH_JinBi04() : CanHunCommon("富足成势")
{
    protected override void onLearnLevel() => Core.jiacheng_gold += 1f;

    public override void onEnterStage()
    {
        if (!IsLearned)
            return;
        GainPower(share: ByLevel(0.5f, 1f, 1.5f), of: _Player.zhujue.f_gold);
        ReportUse();
    }
}
