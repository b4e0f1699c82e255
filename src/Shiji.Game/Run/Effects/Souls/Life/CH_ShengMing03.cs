namespace Shiji.Game;

/// <summary>Losing a life pays back a share of the hero's power.</summary>
public sealed class CH_ShengMing03() : CanHunCommon("临危反扑")
{
    public override void onUseHpRecover()
    {
        if (!IsLearned)
            return;
        GainPower(share: ByLevel(0.1f, 0.2f, 0.3f), of: Stats.zhanli);
        ReportUse();
    }
}
