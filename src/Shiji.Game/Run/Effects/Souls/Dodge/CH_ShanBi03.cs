namespace Shiji.Game;

/// <summary>Gold gained on a floor adds dodge chance until the hero leaves it.</summary>
public sealed class CH_ShanBi03() : CanHunCommon("虚实之间")
{
    public override void onGetGold(int value)
    {
        if (IsLearned)
            _Player.KeepBuff(B_XuShiZhiJian.CreateBuff).AddGold(value, number: ByLevel(300, 200, 100));
    }

    public override void onExitStage() => _Player.FindBuff<B_XuShiZhiJian>()?.Clear();
}
