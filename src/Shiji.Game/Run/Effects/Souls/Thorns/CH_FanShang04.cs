namespace Shiji.Game;

/// <summary>More thorns, counted on the blow before damage reduction.</summary>
public sealed class CH_FanShang04() : CanHunCommon("复仇化身")
{
    protected override void onLearnLevel() => Core.fanshang += 0.3f;

    public override void onFanShang(FanShangInfo info)
    {
        if (IsLearned)
            info.dmg = Math.Max(info.dmg, info.orgin_dmg);
    }
}
