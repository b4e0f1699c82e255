/*
 * Combines the run's lasting set, core, with what worn items give, external, into the values the
 * game reads. Nothing is cached: each property is worked out from both sets on every read, so a
 * change to either shows at once. Caps apply only to the result, and the sets keep their raw
 * numbers. SetValue fills the sets from the stored rows and SaveValue writes them back.
 */
namespace Shiji.Game;

/// <summary>The hero's attributes: his two sets, combined and capped.</summary>
public sealed class PlayerAttr(M_S_ZhuJue zhujue)
{
    private const float _max_shanbi = 0.6f;
    private const float _max_jianshang = 0.6f;
    private const float _max_gongsu = 0.6f;

    /// <summary>The run's lasting bonuses, and the live lives, mana and shield.</summary>
    public readonly Attr core = new(true, zhujue);

    /// <summary>What the worn items give, and the two parts of the hero's power.</summary>
    public readonly Attr external = new(false, zhujue);

    public long zhanli => Num.Add(external.base_zhanli, external.temp_zhanli);
    public int zhanli_a => Num.Add(core.zhanli_a, external.zhanli_a);
    public float zhanli_b => core.zhanli_b + external.zhanli_b;
    /// <summary>
    /// The only product among these sums: 1.2 and 1.5 give 1.8. A set that adds nothing must hold
    /// 1, as a 0 would wipe out the other.
    /// </summary>
    public float zhanli_c => core.zhanli_c * external.zhanli_c;
    public float fanshang => core.fanshang + external.fanshang;
    /// <summary>
    /// With 0.5 and 0.2 the sum of 0.7 is cut to 0.6; a cap bonus of 0.05 would let 0.65 through.
    /// jianshang and gongsu work alike.
    /// </summary>
    public float shanbi => Math.Min(core.shanbi + external.shanbi, max_shanbi);
    public float max_shanbi => _max_shanbi + core.max_shanbi + external.max_shanbi;
    public float jianshang => Math.Min(core.jianshang + external.jianshang, max_jianshang);
    public float max_jianshang => _max_jianshang + core.max_jianshang + external.max_jianshang;
    public float gongsu => Math.Min(core.gongsu + external.gongsu, max_gongsu);
    public float max_gongsu => _max_gongsu + core.max_gongsu + external.max_gongsu;
    /// <summary>
    /// Read only. Lives are spent and restored on core.hp, which this caps without changing it.
    /// </summary>
    public int hp => Math.Min(core.hp, max_hp);
    public int max_hp => core.max_hp + external.max_hp;
    public int mp => Math.Min(core.mp, max_mp);
    public int max_mp => core.max_mp + external.max_mp;
    public float jiacheng_gold => core.jiacheng_gold + external.jiacheng_gold;
    public float jiacheng_exp => core.jiacheng_exp + external.jiacheng_exp;
    public float luck => core.luck + external.luck;
    public long hudun => core.hudun;
    public float jinengjianhao => core.jinengjianhao + external.jinengjianhao;
    public float jinengxiaohaopeilv => core.jinengxiaohaopeilv + external.jinengxiaohaopeilv;

    public void SetValue(List<M_S_ZhuJueShuXing> shuXings)
    {
        // Overwrites only attributes that have a row; the others keep their present value.
        foreach (var row in shuXings)
            (row.f_is_core ? core : external).dic[row.f_shuxing] = row.f_value;
    }

    /// <summary>Replaces the attribute rows by the non-zero values. Power lives in the hero row instead.</summary>
    public void SaveValue()
    {
        // Cleared first, so that values that have dropped to zero leave no old row behind.
        M_S_ZhuJueShuXing.FindEntities().DeleteAll();
        foreach (var key in Attr.Keys)
        {
            // InitAttr sets both powers before it calls SetValue, so a stored row for them would
            // overwrite the hero row's figures.
            if (key is ShuXing.基础战力 or ShuXing.临时战力)
                continue;
            foreach (var set in (ReadOnlySpan<Attr>)[core, external])
            {
                // One attribute can give two rows, and is_core tells SetValue which set each
                // belongs to.
                if (set.dic[key] != 0)
                    M_S_ZhuJueShuXing.Create(key, set.dic[key], set.is_core);
            }
        }
    }
}
