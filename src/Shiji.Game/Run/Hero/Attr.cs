/*
 * Stores a hero's attributes as doubles in one dictionary, and the properties convert them to the
 * type that callers work with. A set made with is_core false also writes its base and temporary
 * power through to the hero row, while other sets, such as the scratch ones, leave the row alone.
 * Writing to the dictionary directly skips that mirroring.
 */
namespace Shiji.Game;

/// <summary>One attribute set: a value for every <see cref="ShuXing"/>, with typed accessors.</summary>
public sealed class Attr(bool is_core, M_S_ZhuJue zhujue)
{
    public static IReadOnlyList<ShuXing> Keys { get; } = Enum.GetValues<ShuXing>();

    /// <summary>False only for the hero's external set, which mirrors his power into the hero row.</summary>
    public readonly bool is_core = is_core;
    public readonly M_S_ZhuJue zhujue = zhujue;
    /// <summary>
    /// Filled with every key at 0, so the accessors can index without a check. A double holds whole
    /// numbers exactly only up to 2^53, so larger powers and shields may come back rounded.
    /// </summary>
    public readonly Dictionary<ShuXing, double> dic = Keys.ToDictionary(key => key, _ => 0.0);

    /// <summary>
    /// Copies past the setters, so the hero row is not updated, even on the external set.
    /// Player.CountAttr relies on assigning base_zhanli afterwards to bring the row up to date.
    /// </summary>
    public void Copy(Attr attr)
    {
        foreach (var key in Keys)
            dic[key] = attr.dic[key];
    }

    public long base_zhanli
    {
        get => (long)dic[ShuXing.基础战力];
        set
        {
            dic[ShuXing.基础战力] = value;
            if (!is_core)
                zhujue.f_char_zhanli = value;
        }
    }

    public long temp_zhanli
    {
        get => (long)dic[ShuXing.临时战力];
        set
        {
            dic[ShuXing.临时战力] = value;
            if (is_core)
                return;
            zhujue.f_temp_zhanli = value;
            // The maximum only rises: setting 50, then 80, then 60 leaves the temporary power at
            // 60 and the maximum at 80.
            if (zhujue.f_temp_max_zhanli < value)
                zhujue.f_temp_max_zhanli = value;
        }
    }

    /// <summary>The power multiplier. One that was never set counts as 1.</summary>
    public float zhanli_c
    {
        // Zero and negative values also read as 1, so a product of multipliers is not wiped out by
        // an empty set.
        get => (float)dic[ShuXing.战力倍率] is > 0 and var multiplier ? multiplier : 1;
        set => dic[ShuXing.战力倍率] = value;
    }

    public int zhanli_a
    {
        // The cast drops the fraction, so a stored 2.9 reads as 2. The other whole-number
        // accessors do the same.
        get => (int)dic[ShuXing.战力加值];
        set => dic[ShuXing.战力加值] = value;
    }

    public float zhanli_b
    {
        get => (float)dic[ShuXing.战力加成];
        set => dic[ShuXing.战力加成] = value;
    }

    public float fanshang
    {
        get => (float)dic[ShuXing.反伤];
        set => dic[ShuXing.反伤] = value;
    }

    public float shanbi
    {
        get => (float)dic[ShuXing.闪避];
        set => dic[ShuXing.闪避] = value;
    }

    public float max_shanbi
    {
        get => (float)dic[ShuXing.闪避上限];
        set => dic[ShuXing.闪避上限] = value;
    }

    public float jianshang
    {
        get => (float)dic[ShuXing.减伤];
        set => dic[ShuXing.减伤] = value;
    }

    public float max_jianshang
    {
        get => (float)dic[ShuXing.减伤上限];
        set => dic[ShuXing.减伤上限] = value;
    }

    public float gongsu
    {
        get => (float)dic[ShuXing.攻速];
        set => dic[ShuXing.攻速] = value;
    }

    public float max_gongsu
    {
        get => (float)dic[ShuXing.攻速上限];
        set => dic[ShuXing.攻速上限] = value;
    }

    public int hp
    {
        get => (int)dic[ShuXing.生命];
        set => dic[ShuXing.生命] = value;
    }

    public int max_hp
    {
        get => (int)dic[ShuXing.生命上限];
        set => dic[ShuXing.生命上限] = value;
    }

    public int mp
    {
        get => (int)dic[ShuXing.法力];
        set => dic[ShuXing.法力] = value;
    }

    public int max_mp
    {
        get => (int)dic[ShuXing.法力上限];
        set => dic[ShuXing.法力上限] = value;
    }

    public float jiacheng_gold
    {
        get => (float)dic[ShuXing.金币加成];
        set => dic[ShuXing.金币加成] = value;
    }

    public float jiacheng_exp
    {
        get => (float)dic[ShuXing.经验加成];
        set => dic[ShuXing.经验加成] = value;
    }

    public float luck
    {
        get => (float)dic[ShuXing.幸运];
        set => dic[ShuXing.幸运] = value;
    }

    public long hudun
    {
        get => (long)dic[ShuXing.护盾];
        set => dic[ShuXing.护盾] = value;
    }

    public float jinengjianhao
    {
        get => (float)dic[ShuXing.技能减耗];
        set => dic[ShuXing.技能减耗] = value;
    }

    public float jinengxiaohaopeilv
    {
        get => (float)dic[ShuXing.技能消耗赔率];
        set => dic[ShuXing.技能消耗赔率] = value;
    }
}
