/*
 * Learning a level adds 0.05 damage reduction, while kills are counted in a B_TiePiPiFu buff that
 * reports when the shield is earned.
 */
namespace Shiji.Game;

/// <summary>Damage reduction, and a shield for every fifth kill.</summary>
public sealed class CH_JianShang01() : CanHunCommon("铁皮皮肤")
{
    protected override void onLearnLevel() => Core.jianshang += 0.05f;

    public override void onKillMonster(Monster enemy)
    {
        if (!IsLearned)
            return;
        var share = ByLevel(0.04f, 0.08f, 0.12f);
        // The first kill creates the buff and is counted in it too.
        if (!_Player.KeepBuff(player => B_TiePiPiFu.CreateBuff(player, share)).AddValue(share))
            return;
        GainShield(share);
        ReportUse();
    }
}
