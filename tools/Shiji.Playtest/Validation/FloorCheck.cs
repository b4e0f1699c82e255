/*
 * Checks the chapter, floor, monster and chest tables against the game's constants, its enums and
 * the names listed here. Chapters and floors must cover their whole numbering exactly once, while
 * monsters must cover every pair of map and type at least once. The tables also depend on each
 * other: a chapter's boss must be a monster row of type Boss, and a floor's budget must buy one of
 * the basic affixes from EquipmentCheck. Each step only reads tables and adds to the Findings, so
 * none needs another to run first.
 */
namespace Shiji.Playtest;

/// <summary>Chapters, and the floors, monsters and chests that a floor is drawn from.</summary>
public sealed class FloorCheck : IContentCheck
{
    private static readonly string[] Bosses =
    [
        "半人马",
        "独眼巨人",
        "巨龙",
        "狼人",
        "巨魔",
        "美杜莎",
        "娜迦",
        "石傀儡",
        "石像鬼",
        "吸血鬼",
        "骷髅王",
        "树人",
        "牛头人",
    ];
    private static readonly string[] Peoples = ["地精", "骷髅", "强盗", "兽人"];
    private static readonly string[] Chests =
    [
        "词条宝箱",
        "生命宝箱",
        "装备宝箱",
        "经验宝箱",
        "法力宝箱",
        "强化宝箱",
        "武器宝箱",
        "普通词条宝箱",
        "属性宝箱",
        "随机宝箱",
        "镶嵌宝箱",
        "木箱",
    ];

    /// <summary>
    /// The last character of a monster's name tells its type: 地精射 must be a 射手.
    /// </summary>
    private static readonly Dictionary<string, GuaiWuType> Trades = new()
    {
        ["普"] = GuaiWuType.普通,
        ["射"] = GuaiWuType.射手,
        ["法"] = GuaiWuType.法师,
        ["盾"] = GuaiWuType.盾卫,
    };

    public void Run(Findings found)
    {
        CheckChapters(found);
        CheckFloors(found);
        CheckMonsters(found);
        CheckChests(found);
    }

    private static void CheckChapters(Findings found)
    {
        const int perDifficulty = M_Q_FuBen.ChaptersPerDifficulty;
        // Pairs every difficulty with the numbers from 1 up, so a new member of NanDu calls for a
        // full set of chapters.
        var chapters = Enum.GetValues<NanDu>()
            .SelectMany(_ => Enumerable.Range(1, perDifficulty), (nandu, i) => (nandu, i));
        found.OneRowEach(chapters, (M_Q_FuBen row) => (row.f_nandu, row.f_fuben_index), "fuben_index");
        foreach (var row in M_Q_FuBen.All)
        {
            found.Between(row, row.f_fuben_index, 1, perDifficulty);
            // Difficulties count from 0 and chapters from 1. With 4 chapters to a difficulty,
            // chapter 3 of difficulty 2 would be number 2 × 4 + 3 = 11.
            found.OneOf(row, row.f_total_index, [(int)row.f_nandu * perDifficulty + row.f_fuben_index]);
            // The formula above holds for rows in any order, so the place of the first chapter
            // needs a check of its own.
            if (row.Index == 0)
                found.Expect(
                    row.f_total_index == 1,
                    row,
                    "total_index",
                    "the first chapter in the first row, which is the fallback"
                );
            // The count is tested first because Min throws on an empty list of numbers.
            found.Cell(row, row.f_guaiwu_zhanli, powers => powers.Count > 0 && powers.Min() > 0, "powers above 0");
            found.Positive(row, row.f_shengwang_exp);
            found.Positive(row, row.f_guaji_gold);
            found.Positive(row, row.f_clear_goldpercent);
            found.Positive(row, row.f_ads_gold);
            found.Positive(row, row.f_ads_shuijing);
            found.Filled(row, row.f_paihangbang_id);
            found.Cell(
                row,
                row.f_boss,
                name => name == "" || M_G_GuaiWu.FindNamed(name)?.f_type == GuaiWuType.Boss,
                "a boss of G_GuaiWu, or nothing"
            );
        }
    }

    private static void CheckFloors(Findings found)
    {
        found.OneRowEach(Enumerable.Range(1, GameManager.TrueEndlessFloors), (M_G_GuanQia row) => row.f_lv, "lv");
        foreach (var row in M_G_GuanQia.All)
        {
            // The flag must be set on every floor that ends a chapter and on no other: with 10
            // floors to a chapter, on 10 and 20 but not on 11.
            found.OneOf(row, row.f_has_boss, [row.f_lv % GameManager.ChapterFloors == 0]);
            found.Positive(row, row.f_guaiwu_exp);
            found.Positive(row, row.f_beilv);
            found.Budget(row, row.f_gailiang_cost, EquipmentCheck.BasicAffixes, 1);
            found.Cell(row, row.f_room_percents, shares => shares.Count > 0 && shares.Min() > 0, "shares above 0");
        }
    }

    private static void CheckMonsters(Findings found)
    {
        // Gives 29 names with their types: 4 peoples times 4 trades, and 13 bosses. ToDictionary
        // throws on a repeated name, so a name listed twice here ends the check with an exception
        // and not with a finding.
        var named = Peoples
            .SelectMany(_ => Trades, (people, trade) => (people + trade.Key, trade.Value))
            .Concat(Bosses.Select(boss => (boss, GuaiWuType.Boss)))
            .ToDictionary();
        found.HasRows<M_G_GuaiWu>(named.Keys);
        foreach (var kind in M_G_GuaiWu.All)
        {
            // Monsters with other names are allowed, and may be of any type.
            if (named.TryGetValue(kind.f_name, out var type))
                found.OneOf(kind, kind.f_type, [type]);
            if (kind.f_type != GuaiWuType.普通)
                found.Positive(kind, kind.f_zhanli_percent);
        }
        // Bosses are included, so a new map needs at least one monster of every GuaiWuType.
        foreach (var map in Enum.GetValues<DiTuType>())
        foreach (var type in Enum.GetValues<GuaiWuType>())
            found.HasRow<M_G_GuaiWu>(kind => kind.f_ditu == map && kind.f_type == type, "ditu", $"a {type} of {map}");
    }

    private static void CheckChests(Findings found)
    {
        found.HasRows<M_G_BaoXiang>(Chests);
        // The first chest with f_is_mx unset sets the length for the others. If there is none,
        // this is null and the comparison below is never reached.
        var length = M_G_BaoXiang.FindEntity(kind => !kind.f_is_mx)?.f_jilvs.Count;
        foreach (var kind in M_G_BaoXiang.All)
        {
            // Together with HasRows above, this makes the table and the list hold the same names:
            // a missing chest is reported there and an unknown one here.
            found.OneOf(kind, kind.f_name, Chests);
            found.OneOf(kind, kind.f_is_mx, [kind.f_name == "木箱"]);
            // A single weight may be 0 here, unlike the floors' room shares.
            if (!kind.f_is_mx)
                found.Cell(
                    kind,
                    kind.f_jilvs,
                    weights => weights.Count > 0 && weights.Count == length && weights.Min() >= 0,
                    "weights of 0 or more, as many as the first chest has"
                );
        }
    }
}
