namespace Shiji.Game;

/// <summary>Archers, mages and shield guards give more experience.</summary>
public sealed class CH_JingYan03() : CanHunCommon("猎手本能")
{
    public override void onKillMonster(Monster enemy)
    {
        if (!IsLearned || !enemy.IsSpecial)
            return;
        enemy.exp_percent += ByLevel(0.2f, 0.35f, 0.5f);
        ReportUse();
    }
}
