namespace Shiji.Game;

/// <summary>Each blow of a round is reflected harder than the one before.</summary>
public sealed class CH_FanShang03() : CanHunCommon("以牙还牙")
{
    private int count;

    public override void onFanShang(FanShangInfo info)
    {
        if (!IsLearned)
            return;
        count++;
        info.fanshang += ByLevel(0.2f, 0.35f, 0.5f) * count;
        ReportUse();
    }

    public override void onRoundFinish() => count = 0;
}
