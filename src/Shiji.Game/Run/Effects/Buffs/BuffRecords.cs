namespace Shiji.Game;

// These records are stored as JSON in the buff rows: renaming a field breaks saved floors.

/// <summary>A gold bonus that a buff has added, and its rate.</summary>
public sealed class B_DianShiChengJinJson
{
    public float goldup;
    public float value;
}

/// <summary>The power that the warrior's skill has lent.</summary>
public sealed class TianShenXiaFanJson
{
    public long zhanli;
}

/// <summary>Kills counted toward a shield, and the shield's share of power.</summary>
public sealed class TiePiPiFuJson
{
    public int value;
    public float percent;
}

/// <summary>The thorns that mana has added.</summary>
public sealed class WuJinMoDianJson
{
    public float fanshang;
}

/// <summary>Dodge bought with gold: the bonus, the gold counted and the gold for one step.</summary>
public sealed class XuShiZhiJianJson
{
    public float shanbi;
    public int count;
    public int number;
}

/// <summary>The flash-strike chance lent to the next attack.</summary>
public sealed class YiShanJson
{
    public float gongsu;
}

/// <summary>Kills counted toward a life, and the kills needed.</summary>
public sealed class YuXueFenZhanJson
{
    public int value;
    public int max;
}
