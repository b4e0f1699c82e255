namespace Shiji.Game;

/// <summary>Enough kills heal a life. The count runs on from floor to floor.</summary>
public sealed class CH_ShengMing02() : CanHunCommon("浴血奋战")
{
    /// <summary>The count on its way to the next floor: neither the buff nor this object outlives a floor.</summary>
    private static int value;

    private int KillsNeeded => ByLevel(40, 30, 20);

    internal static void ForgetCount() => value = 0;

    public override void onKillMonster(Monster enemy)
    {
        if (!IsLearned || !KeepCounter(startingAt: 0).AddValue(KillsNeeded))
            return;
        _Player.Recover(1);
        _Player.ShowBuffActive(_SkillName);
        ReportUse();
    }

    public override void onExitStage() => value = _Player.FindBuff<B_YuXueFenZhan>()?.GetValue() ?? 0;

    public override void onEnterStage()
    {
        if (IsLearned)
            KeepCounter(startingAt: value);
    }

    private B_YuXueFenZhan KeepCounter(int startingAt) =>
        _Player.KeepBuff(player => B_YuXueFenZhan.CreateBuff(player, startingAt, KillsNeeded));
}
