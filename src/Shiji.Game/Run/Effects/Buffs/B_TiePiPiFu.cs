/*
 * Keeps the kill count and the shield's share in the buff's row, so both outlive a resumed floor.
 * AddValue only reports that a shield is due; CH_JianShang01 grants it.
 */
namespace Shiji.Game;

/// <summary>Counts kills toward the next shield.</summary>
public sealed class B_TiePiPiFu() : RecordBuff<TiePiPiFuJson>(BuffName)
{
    public const string BuffName = "铁皮皮肤";
    private const int KillsNeeded = 5;

    public static B_TiePiPiFu CreateBuff(Player player, float percent) =>
        Create<B_TiePiPiFu>(player, record: new TiePiPiFuJson { percent = percent });

    /// <summary>Counts a kill. True when it earns the shield.</summary>
    public bool AddValue(float percent)
    {
        // CountKill takes 5 off at the goal, so the count rests between 0 and 4.
        var earned = CountKill(ref json.value, KillsNeeded);
        json.percent = percent;
        Store();
        return earned;
    }

    protected override BuffInfo Describe()
    {
        // After 3 kills, 2 are left and the fill is 0.4.
        var left = KillsNeeded - json.value;
        return new()
        {
            icon = "CanHun/js01",
            value = $"{left}",
            percent = left / (float)KillsNeeded,
            desc =
                $"消灭{Stress(left)}只怪物，获得等同当前战力{Stress(json.percent.ToPercentString())}的<sprite name=icon_hudun2>护盾。",
        };
    }
}
