/*
 * Each OnBuffRefresh sets the thorns bonus to 0.005 per point of current mana.
 */
namespace Shiji.Game;

/// <summary>Thorns for each point of the hero's mana.</summary>
public sealed class B_WuJinMoDian() : RecordBuff<WuJinMoDianJson>(BuffName)
{
    public const string BuffName = "无尽魔典";

    public static B_WuJinMoDian CreateBuff(Player player) =>
        Create<B_WuJinMoDian>(player, record: new WuJinMoDianJson());

    public override void OnBuffRefresh() => SetBonus(player.attr.mp * 0.005f);

    public override void OnBuffFinish() => SetBonus(0);

    private void SetBonus(float bonus)
    {
        // Only the difference is applied, so refreshes don't stack: going from 40 to 60 mana adds
        // 0.3 - 0.2 = 0.1.
        player.attr.core.fanshang += bonus - json.fanshang;
        json.fanshang = bonus;
        Store();
    }
}
