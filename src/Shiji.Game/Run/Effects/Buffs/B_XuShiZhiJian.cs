/*
 * AddGold totals the gold and turns it into a dodge bonus, which SetBonus applies as the change
 * from the last one. The record holds the bonus in force, so Clear takes back just that amount and
 * restarts the count.
 */
namespace Shiji.Game;

/// <summary>Dodge chance for the gold gained on this floor.</summary>
public sealed class B_XuShiZhiJian() : RecordBuff<XuShiZhiJianJson>(BuffName)
{
    public const string BuffName = "虚实之间";

    public static B_XuShiZhiJian CreateBuff(Player player) =>
        Create<B_XuShiZhiJian>(player, record: new XuShiZhiJianJson());

    /// <param name="gold">The gold just gained.</param>
    /// <param name="number">The gold that buys one percent.</param>
    public void AddGold(int gold, int number)
    {
        json.count = Num.Add(json.count, gold);
        json.number = number;
        // Integer division pays whole steps only: 250 gold at 100 a step gives 0.02. The number
        // must not be zero.
        SetBonus(json.count / number * 0.01f);
    }

    public void Clear()
    {
        json.count = 0;
        SetBonus(0);
    }

    public override void OnBuffFinish() => Clear();

    private void SetBonus(float bonus)
    {
        player.attr.core.shanbi += bonus - json.shanbi;
        json.shanbi = bonus;
        Store();
    }

    protected override BuffInfo Describe() =>
        new()
        {
            icon = "CanHun/sb03",
            value = $"{Num.Round(json.shanbi * 100)}",
            desc = "闪避临时" + Stress("+" + json.shanbi.ToPercentString()),
        };
}
