namespace Shiji.Game;

/// <summary>Thorns also deal a share of the hero's shield.</summary>
public sealed class CH_FanShang02() : CanHunCommon("死亡之镜")
{
    public override void onFanShang(FanShangInfo info)
    {
        if (!IsLearned || Stats.hudun <= 0)
            return;
        info.extra = Num.Round(ByLevel(0.25f, 0.5f, 0.75f) * Stats.hudun);
        ReportUse();
    }
}
