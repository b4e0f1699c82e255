namespace Shiji.Game;

/// <summary>A gold bonus for each floor reached.</summary>
public sealed class B_DianShiChengJin() : GoldBonusBuff(BuffName)
{
    public const string BuffName = "点石成金";

    public static B_DianShiChengJin CreateBuff(Player player) =>
        Create<B_DianShiChengJin>(player, record: new B_DianShiChengJinJson());

    /// <param name="value">The bonus for one floor.</param>
    public void OnBuffRefresh(float value)
    {
        json.value = value;
        SetBonus((player.zhujue.f_stage + 1) * value);
    }
}
