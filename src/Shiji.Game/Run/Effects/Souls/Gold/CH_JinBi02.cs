namespace Shiji.Game;

/// <summary>Kills in the round of a flash strike drop more gold.</summary>
public sealed class CH_JinBi02() : CanHunCommon("掠夺者")
{
    private bool ishanji;

    public override void onShanJi() => ishanji = IsLearned;

    public override void onRoundFinish() => ishanji = false;

    public override void onKillMonster(Monster enemy)
    {
        if (!ishanji)
            return;
        enemy.gold_percent += ByLevel(0.2f, 0.3f, 0.4f);
        ReportUse();
    }
}
