namespace Shiji.Game;

/// <summary>Counts kills toward the next healed life.</summary>
public sealed class B_YuXueFenZhan() : RecordBuff<YuXueFenZhanJson>(BuffName)
{
    public const string BuffName = "浴血奋战";

    public static B_YuXueFenZhan CreateBuff(Player player, int value, int max) =>
        Create<B_YuXueFenZhan>(player, record: new YuXueFenZhanJson { value = value, max = max });

    public int GetValue() => json.value;

    /// <summary>Counts a kill. True when it earns the life.</summary>
    public bool AddValue(int max)
    {
        var earned = CountKill(ref json.value, max);
        json.max = max;
        Store();
        return earned;
    }

    protected override BuffInfo Describe()
    {
        // A soul level learned at the portal can put the goal below the carried count; the next kill then pays.
        var left = Math.Max(1, json.max - json.value);
        return new()
        {
            icon = "CanHun/sm02",
            value = $"{left}",
            percent = left / (float)json.max,
            desc = $"击杀{Stress(left)}只怪物后，恢复{Stress(1)}点<sprite name=icon_hp>生命值。",
        };
    }
}
