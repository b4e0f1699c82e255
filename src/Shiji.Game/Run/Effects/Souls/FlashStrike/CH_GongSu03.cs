namespace Shiji.Game;

/// <summary>A dodge makes the next attack likelier to be a flash strike.</summary>
public sealed class CH_GongSu03() : CanHunCommon("一闪")
{
    public override void onShanBi(long dmg)
    {
        if (!IsLearned || _Player.FindBuff<B_YiShan>() != null)
            return;
        _Player.AddBuff(B_YiShan.CreateBuff(_Player, ByLevel(0.15f, 0.3f, 0.45f)));
        ReportUse();
    }

    // The flash strike is drawn before the blow begins, so this attack has had its bonus.
    public override void onBeginHit(Monster enemy) => _Player.FindBuff<B_YiShan>()?.End();

    public override void onExitStage() => _Player.FindBuff<B_YiShan>()?.End();
}
