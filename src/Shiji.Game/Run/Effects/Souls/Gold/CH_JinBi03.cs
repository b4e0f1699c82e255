/*
 * Holds its bonus in a B_DianShiChengJin buff, refreshed with the level's rate on learning and on
 * entering a floor, and ended on leaving one.
 */
namespace Shiji.Game;

/// <summary>A gold bonus that grows with the floor number.</summary>
public sealed class CH_JinBi03() : CanHunCommon("点石成金")
{
    protected override void onLearnLevel() => RefreshBonus();

    public override void onEnterStage() => RefreshBonus();

    public override void onExitStage() => _Player.FindBuff<B_DianShiChengJin>()?.End();

    private void RefreshBonus()
    {
        if (IsLearned)
            _Player.KeepBuff(B_DianShiChengJin.CreateBuff).OnBuffRefresh(ByLevel(0.06f, 0.09f, 0.12f));
    }
}
