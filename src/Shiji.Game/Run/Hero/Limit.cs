/*
 * Holds the current boss and the flag of its rule as static state that the fight and equipment
 * code queries by name. Init must run for each new boss row, since it replaces what the last one
 * left. RuleOf maps a row to its flag and text, and both Init and GetBossDesc go through it, so
 * the effect and its description cannot drift apart. BossDie lifts the effect but keeps the boss
 * for its description.
 */
namespace Shiji.Game;

/// <summary>The restriction that a floor's boss imposes for as long as it lives.</summary>
public static class Limit
{
    public const string _强化射手 = "_强化射手";
    public const string _头盔失效 = "头盔失效";
    public const string _胸甲失效 = "胸甲失效";
    public const string _腰带失效 = "腰带失效";
    public const string _手套失效 = "手套失效";
    public const string _靴子失效 = "靴子失效";
    public const string _强化法师 = "强化法师";
    public const string _无法刷新 = "无法刷新";
    public const string _额外扣血 = "额外扣血";
    public const string _无法获得战力 = "无法获得战力";
    public const string _隐藏战力 = "隐藏战力";
    public const string _强化盾卫 = "强化盾卫";
    public const string _词条减一 = "词条减一";
    public const string _吸血 = "吸血";
    public const string _杀怪增强 = "杀怪增强";
    public const string _魔力翻倍 = "魔力翻倍";

    private const string Cyclops = "独眼巨人";

    /// <summary>The slots the cyclops can disable; his row's <c>f_param_int</c> counts them from 1.</summary>
    private static readonly (string Flag, ZhuangBeiType Slot)[] Slots =
    [
        (_头盔失效, ZhuangBeiType.头盔),
        (_胸甲失效, ZhuangBeiType.胸甲),
        (_腰带失效, ZhuangBeiType.腰带),
        (_手套失效, ZhuangBeiType.手套),
        (_靴子失效, ZhuangBeiType.靴子),
    ];

    /// <summary>
    /// Keyed by the boss's f_name. A null flag means that the rule is only text and switches
    /// nothing on. The cyclops is missing because RuleOf builds his from Slots.
    /// </summary>
    private static readonly Dictionary<string, (string? Flag, string Text)> Bosses = new()
    {
        ["半人马"] = (_强化射手, "使所有<sprite name=icon_she>射手类怪物攻击时，有30%概率造成双倍伤害"),
        ["巨龙"] = (_强化法师, "使所有<sprite name=icon_fa>法师类怪物有50%概率，额外为1只怪物提升战力"),
        ["巨魔"] = (_额外扣血, "玩家战斗失败时，额外扣除1点<sprite name=icon_hp>生命"),
        ["狼人"] = (_无法刷新, "使玩家无法使用刷新功能"),
        ["美杜莎"] = (_无法获得战力, "玩家击杀怪物后，有20%概率无法获得战力加成"),
        ["娜迦"] = (_隐藏战力, "场上除自身外的怪物，有25%概率隐藏战力数值"),
        ["牛头人"] = (null, "自身拥有异常强悍的基础战力"),
        ["石傀儡"] = (_强化盾卫, "使所有<sprite name=icon_dun>盾卫类怪物的盾牌数值提升30%，触发掩护的概率提升50%"),
        ["石像鬼"] = (_词条减一, "使玩家所有装备词条的点数降低1点"),
        ["树人"] = (_魔力翻倍, "玩家施放技能时，<sprite name=icon_mp>魔法值消耗翻倍"),
        ["吸血鬼"] = (_吸血, "每当玩家战力受怪物攻击而下降时，自身战力提升2%"),
        ["骷髅王"] = (_杀怪增强, "玩家每击杀1只普通怪物，自身战力提升1%"),
    };

    private static readonly Dictionary<string, bool> dic = [];

    public static M_S_GuaiWu? boss { get; private set; }

    /// <summary>The equipment slot that gives nothing at present.</summary>
    public static ZhuangBeiType? DisabledSlot =>
        Array.FindIndex(Slots, slot => Is(slot.Flag)) is >= 0 and var index ? Slots[index].Slot : null;

    /// <summary>Lives that a lost exchange costs.</summary>
    public static int LivesPerLoss => Is(_额外扣血) ? 2 : 1;

    public static void Init(M_S_GuaiWu? guaiwu)
    {
        boss = guaiwu;
        dic.Clear();
        // Catches both a missing boss and a dead one. The flags are already cleared by then, so
        // neither leaves a restriction behind.
        if (guaiwu is not { f_is_dead: false })
            return;
        // A parameter of 0 means that no slot is chosen yet. The choice is written to the row, so
        // a later Init with that row keeps the same slot instead of rolling again.
        if (guaiwu.f_guaiwu.f_name == Cyclops && guaiwu.f_param_int == 0)
            guaiwu.f_param_int = Rng.Rules.Range(1, Slots.Length + 1);
        if (RuleOf(guaiwu)?.Flag is { } flag)
            dic[flag] = true;
    }

    /// <summary>
    /// A flag that was not set reads as false, so callers may ask at any time, even before Init.
    /// </summary>
    public static bool Is(string str) => dic.GetValueOrDefault(str);

    /// <summary>
    /// Leaves boss in place, so GetBossDesc can still show the rule, struck through once the row is
    /// marked dead.
    /// </summary>
    public static void BossDie() => dic.Clear();

    public static string GetBossDesc()
    {
        if (boss is null)
            return "";
        var text = RuleOf(boss) is { } rule ? $"{boss.f_guaiwu.f_name}：{rule.Text}" : "";
        return boss.f_is_dead ? $"<color=#A4A4A4><s>{text}</s></color>" : text;
    }

    private static (string? Flag, string Text)? RuleOf(M_S_GuaiWu row)
    {
        var name = row.f_guaiwu.f_name;
        // A parameter of 2 picks Slots[1], the chest. Outside 1 to 5 the cyclops falls through to
        // Bosses, which has no entry for him, and so has no rule.
        if (name == Cyclops && row.f_param_int >= 1 && row.f_param_int <= Slots.Length)
        {
            var (flag, slot) = Slots[row.f_param_int - 1];
            return (flag, $"使玩家{slot}位置的装备失效");
        }
        return Bosses.TryGetValue(name, out var rule) ? rule : null;
    }
}
