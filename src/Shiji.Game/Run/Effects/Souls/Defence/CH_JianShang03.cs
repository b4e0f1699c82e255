namespace Shiji.Game;

/// <summary>A heal that leaves the hero at full life also shields him.</summary>
public sealed class CH_JianShang03() : CanHunCommon("不动如山")
{
    public override void onRecover()
    {
        if (!IsLearned || Stats.hp != Stats.max_hp)
            return;
        GainShield(share: ByLevel(0.1f, 0.2f, 0.3f));
        ReportUse();
    }
}
