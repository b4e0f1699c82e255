/*
 * Checks the equipment kinds, the affixes they can carry, the mastery rows of each playable role
 * and the pools that draws are made from. The five steps share no state but the Findings they
 * report to, so their order decides only the order of the findings. They do lean on one another's
 * rules: a kind's budget is measured against the costs of the basic affixes, and each rarity must
 * have both a basic affix and an unlocked kind for every slot.
 */
using static Shiji.Game.ShuXing;

namespace Shiji.Playtest;

/// <summary>Equipment kinds, affixes and masteries.</summary>
public sealed class EquipmentCheck : IContentCheck
{
    private static readonly string[] TutorialOffers = ["达贡的龙牙带", "格里姆的铁壁甲", "恩伯的灰烬帽"];
    private static readonly ShuXing[] PowerAttributes = [战力加值, 战力加成, 战力倍率];
    private static readonly ShuXing[] Sacrifices =
    [
        反伤,
        闪避,
        减伤,
        攻速,
        生命上限,
        法力上限,
        金币加成,
        经验加成,
        幸运,
    ];

    private static readonly ZhuangBeiType[] SlotsWithTabs =
    [
        ZhuangBeiType.头盔,
        ZhuangBeiType.胸甲,
        ZhuangBeiType.手套,
        ZhuangBeiType.腰带,
        ZhuangBeiType.靴子,
    ];

    /// <summary>
    /// Filtered from the table again at each access. FloorCheck measures the floors' budgets
    /// against the same affixes.
    /// </summary>
    internal static List<M_G_ZhuangBeiWord> BasicAffixes => M_G_ZhuangBeiWord.FindEntities(word => word.f_is_basic);

    public void Run(Findings found)
    {
        CheckAffixes(found);
        CheckMasteries(found);
        CheckKinds(found);
        CheckBaseAffixes(found);
        CheckPools(found);
    }

    private static void CheckAffixes(Findings found)
    {
        foreach (var word in M_G_ZhuangBeiWord.All)
            found.Filled(word, word.f_showname);
        foreach (var word in BasicAffixes)
        {
            found.OneOf(word, word.f_type, PowerAttributes);
            found.Positive(word, word.f_cost);
            found.Positive(word, word.f_max_lv);
            // Each mastery level has its own list of values, with an entry for each affix level: a
            // word with f_max_lv 5 needs five or more entries in every list. Longer lists pass.
            for (var lv = 1; lv <= M_G_ZhuangBeiWord.MaxMastery; lv++)
                found.Expect(
                    word.Values(lv).Count >= word.f_max_lv,
                    word,
                    $"lv{lv}_values",
                    $"at least {word.f_max_lv} entries"
                );
        }
        // Two extra kinds of one attribute would replace each other's value instead of adding up.
        foreach (var kinds in M_G_ZhuangBeiWord.All.Where(word => !word.f_is_basic).GroupBy(word => word.f_type))
        foreach (var repeat in kinds.Skip(1))
            found.Expect(false, repeat, "type", "an attribute that no other extra affix has");
    }

    private static void CheckMasteries(Findings found)
    {
        // Crosses every playable role with every basic affix: 2 roles and 3 affixes would call for
        // 6 rows, each present exactly once.
        var pairs = M_G_JueSe.Playable.SelectMany(_ => BasicAffixes, (zhiye, word) => (zhiye, word.f_name));
        found.OneRowEach(pairs, (M_G_ZhuJueWord row) => (row.f_juese, row.f_word), "word");
        foreach (var row in M_G_ZhuJueWord.All)
        {
            found.Between(row, row.f_lv, 1, M_G_ZhuangBeiWord.MaxMastery);
            // An unknown name is already reported, and the checks below need the affix it should
            // lead to.
            if (!found.Names<M_G_ZhuangBeiWord>(row, row.f_word))
                continue;
            var word = M_G_ZhuangBeiWord.Named(row.f_word);
            found.Expect(word.f_is_basic, row, "word", "a basic affix");
            // The rarity is stored in both tables, and the mastery row must repeat that of its
            // affix.
            found.OneOf(row, row.f_rare, [word.f_rare]);
        }
    }

    private static void CheckKinds(Findings found)
    {
        // The code refers to these kinds by name, so renaming a row in the table alone shows up
        // here.
        found.HasRows<M_G_ZhuangBei>([Game.Version.GrantedKind, .. TutorialOffers]);
        found.HasRow<M_G_ZhuangBei>(kind => kind.f_type == ZhuangBeiType.武器, "type", "a row of type 武器");
        foreach (var kind in M_G_ZhuangBei.All)
        {
            found.Filled(kind, kind.f_showname);
            if (kind.f_type == ZhuangBeiType.武器)
            {
                found.Expect(!kind.f_unlock, kind, "unlock", "false: the weapon must never be drawn");
                found.Expect(kind.f_set == "", kind, "set", "no set: the weapon must never be drawn");
                // A weapon is not in SlotsWithTabs and carries no set, so the rules below would
                // report every one.
                continue;
            }
            found.OneOf(kind, kind.f_type, SlotsWithTabs);
            found.Filled(kind, kind.f_set);
            found.NotNegative(kind, kind.f_gailiang);
            found.Between(kind, kind.f_add_gailiang, 0, M_G_ZhuangBei.MaxBoughtSlots);
            // Only the lower end of the range counts: with 3|8, some basic affix must cost 3 or
            // less, so that even the smallest budget buys something.
            found.Budget(kind, kind.f_gailiang_cost, BasicAffixes, 1);
            // The pattern accepts exactly three entries, each above 0. Two or four entries fail as
            // well.
            found.Cell(kind, kind.f_cost_jiakong, prices => prices is [> 0, > 0, > 0], "three prices");
            found.OneOf(kind, kind.f_xianji_shuxing, Sacrifices);
            // A value of 0.5 is fine for the other attributes but would come to nothing for these
            // two.
            if (kind.f_xianji_shuxing is 生命上限 or 法力上限)
                found.Cell(kind, kind.f_xianji_value, value => value >= 1, "at least 1: the fraction is dropped");
            else
                found.Positive(kind, kind.f_xianji_value);
            // Reported on the kind, because a missing detail row has no line to point to.
            found.Expect(kind.BaseAffixes().Count > 0, kind, "name", "at least one base affix in G_ZhuangBeiDetail");
        }
    }

    private static void CheckBaseAffixes(Findings found)
    {
        foreach (var affix in M_G_ZhuangBeiDetail.All)
        {
            found.Names<M_G_ZhuangBei>(affix, affix.f_zhuangbei);
            found.Positive(affix, affix.f_value);
            // affix.Word is read only after the name is known to lead to a row. For a basic affix
            // 3.0 passes and 2.5 does not.
            if (found.Names<M_G_ZhuangBeiWord>(affix, affix.f_citiao) && affix.Word.f_is_basic)
                found.Cell(affix, affix.f_value, float.IsInteger, "whole points for a basic affix");
        }
    }

    /// <summary>The equipment chest draws a rarity's kind by slot; with every slot filled, the other draws have enough too.</summary>
    private static void CheckPools(Findings found)
    {
        foreach (var rare in Enum.GetValues<Rare>())
        {
            found.HasRow<M_G_ZhuangBeiWord>(
                word => word.f_is_basic && word.f_rare == rare,
                "rare",
                $"a basic {rare} affix"
            );
            // Each rarity needs a kind in each of the five slots, so one more rarity means at
            // least five more rows. A kind that must first be won doesn't count, since a new
            // player's draws can't rely on it.
            foreach (var slot in SlotsWithTabs)
                found.HasRow<M_G_ZhuangBei>(
                    kind => kind.f_unlock && kind.f_rare == rare && kind.f_type == slot,
                    "unlock",
                    $"a {rare} {slot} that is unlocked from the start"
                );
        }
    }
}
