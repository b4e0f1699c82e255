namespace Shiji.Game;

/// <summary>A gold bonus for each of the hero's levels.</summary>
public sealed class B_BuMieZhuYan() : GoldBonusBuff(BuffName)
{
    public const string BuffName = "不灭烛焰";

    public static B_BuMieZhuYan CreateBuff(Player player) =>
        Create<B_BuMieZhuYan>(player, record: new B_DianShiChengJinJson());

    public override void OnBuffRefresh() => SetBonus(player.zhujue.f_lv * 0.04f);
}
