namespace Shiji.Game;

/// <summary>More lives, and the first loss on each new floor costs none.</summary>
public sealed class CH_ShengMing04() : CanHunCommon("不灭之躯")
{
    protected override void onLearnLevel() => GainMaxLife();

    public override void onEnterStage()
    {
        if (IsLearned)
            _Player.KeepBuff(B_BuMieZhiQu.CreateBuff);
    }
}
