/*
 * Maps an attribute or a reward type to a record that can draw, describe and apply it. Callers
 * pick a Bonus through Of, then pass the same amount to Describe and Grant, as W_Ads2 does, so
 * that text and effect agree. Share builds the bonuses measured in fractions and Count those
 * measured in whole numbers. Both factories fit the record's float signatures, which lets callers
 * treat the two kinds alike.
 */
namespace Shiji.Game;

/// <summary>Something a chest, a wooden box or an ad adds to the hero: its picture, its text for an amount, and its effect.</summary>
public sealed record Bonus(string IconName, Func<float, string> Describe, Action<Player, float> Grant)
{
    /// <summary>
    /// Looked up anew on each read, from the name given to the factory.
    /// </summary>
    public Sprite? Icon => Sprites.Load("Texture/Icon/" + IconName);

    /// <summary>None for an attribute that no chest raises.</summary>
    public static Bonus? Of(ShuXing attribute) =>
        attribute switch
        {
            ShuXing.反伤 => Share("fanshang", "反伤", (hero, share) => hero.attr.core.fanshang += share),
            ShuXing.闪避 => Share("shanbi", "闪避", (hero, share) => hero.attr.core.shanbi += share),
            ShuXing.减伤 => Share("jianshang", "减伤", (hero, share) => hero.attr.core.jianshang += share),
            ShuXing.攻速 => Share("gongsu", "闪击", (hero, share) => hero.attr.core.gongsu += share),
            ShuXing.金币加成 => Share("goldup", "额外金币", (hero, share) => hero.attr.core.jiacheng_gold += share),
            ShuXing.经验加成 => Share("expup", "经验加成", (hero, share) => hero.attr.core.jiacheng_exp += share),
            ShuXing.幸运 => Share("luck", "幸运", (hero, share) => hero.attr.core.luck += share),
            ShuXing.生命上限 => Count(
                "heart",
                n => $"+{n}点<sprite name=icon_hp>上限",
                (hero, n) => hero.attr.core.max_hp += n
            ),
            ShuXing.法力上限 => Count(
                "mana",
                n => $"+{n}点<sprite name=icon_mp>上限",
                (hero, n) => hero.attr.core.max_mp += n
            ),
            _ => null,
        };

    /// <summary>
    /// Gold, dice, health and mana are defined here. The attribute types go to the other overload,
    /// so their icon, text and effect exist only once. Any other type gives null, which callers
    /// must handle or rule out.
    /// </summary>
    public static Bonus? Of(MuXiangType type) =>
        type switch
        {
            MuXiangType.金币 => Count("gold", n => $"金币+{n}", (hero, n) => hero.AddGold(n)),
            MuXiangType.重选选项 => Count(
                "refresh",
                n => $"<sprite name=icon_dice>刷新次数+{n}",
                (hero, n) => hero.zhujue.f_dice += n
            ),
            MuXiangType.生命 => Count(
                "heart",
                n => $"恢复{n}点<sprite name=icon_hp>生命值",
                (hero, n) => hero.Recover(n)
            ),
            MuXiangType.法力 => Count("mana", n => $"恢复{n}点<sprite name=icon_mp>魔力值", (hero, n) => hero.AddMp(n)),
            MuXiangType.减伤 => Of(ShuXing.减伤),
            MuXiangType.攻速 => Of(ShuXing.攻速),
            MuXiangType.反伤 => Of(ShuXing.反伤),
            MuXiangType.闪避 => Of(ShuXing.闪避),
            MuXiangType.金币加成 => Of(ShuXing.金币加成),
            MuXiangType.经验加成 => Of(ShuXing.经验加成),
            MuXiangType.幸运 => Of(ShuXing.幸运),
            _ => null,
        };

    /// <summary>
    /// The amount is a fraction, added to the attribute as it is and turned into a percentage only
    /// for the text.
    /// </summary>
    private static Bonus Share(string icon, string name, Action<Player, float> grant) =>
        new(icon, share => $"{name}+{share.ToPercentString()}", grant);

    /// <summary>
    /// The cast drops the decimals in the text and in the effect alike: an amount of 2.9 is
    /// described as 2 and grants 2.
    /// </summary>
    private static Bonus Count(string icon, Func<int, string> describe, Action<Player, int> grant) =>
        new(icon, amount => describe((int)amount), (hero, amount) => grant(hero, (int)amount));
}
