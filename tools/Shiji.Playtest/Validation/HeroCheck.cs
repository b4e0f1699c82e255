/*
 * Holds the content tables for classes, hero levels, training, weapons and talents to the rules
 * that play depends on, and reports each breach to the shared Findings. Run takes the class and
 * level tables first, then goes through the playable classes one by one. For each class,
 * CheckTraining returns the stars at the top of its ladder, and CheckWeapons uses that number as
 * the ceiling for what a weapon may demand. The warrior's opening levels are then checked against
 * what the tutorials hand out, and talents come last.
 */
namespace Shiji.Playtest;

/// <summary>Classes, hero levels, training, weapon levels and talents.</summary>
public sealed class HeroCheck : IContentCheck
{
    // What the tutorials grant before they make the player train and forge.
    private const int TutorialGold = 1000;
    private const int TutorialOre = 78;

    // The reroll's lock message names it.
    private const string FirstSlottedWeapon = "守望者剑盾";

    /// <summary>
    /// Serves both as the accepted values of f_type and as the list of ladders that must exist. A
    /// new talent type has to be added here, or each of its rows is reported.
    /// </summary>
    private static readonly string[] TalentTypes =
    [
        "生命值",
        "魔力值",
        "幸运",
        "反伤",
        "闪避",
        "攻速",
        "减伤",
        "额外金币",
        "经验加成",
        "刷新次数",
        "神器槽位",
    ];
    /// <summary>
    /// Only these types may have rows that start locked; a locked row of another type is reported,
    /// since nothing would open it.
    /// </summary>
    private static readonly string[] TalentsUnlockedByRewards = ["生命值", "额外金币", "经验加成", "神器槽位"];

    public void Run(Findings found)
    {
        CheckClasses(found);
        CheckLevels(found);
        // The training check runs first, as an argument, because its star count limits the weapon
        // check of the same class.
        foreach (var zhiye in M_G_JueSe.Playable)
            CheckWeapons(found, zhiye, CheckTraining(found, zhiye));
        CheckWarriorStart(found);
        CheckTalents(found);
    }

    private static void CheckClasses(Findings found)
    {
        found.OneRowEach(M_G_JueSe.Playable, (M_G_JueSe row) => row.f_juese, "juese");
        // Rows of classes outside Playable skip these value checks, though the loop below still
        // wants a training row for them.
        foreach (var row in M_G_JueSe.All.Where(row => M_G_JueSe.Playable.Contains(row.f_juese)))
        {
            found.Filled(row, row.f_showname);
            found.Positive(row, row.f_hp);
            found.NotNegative(row, row.f_mp);
            found.NotNegative(row, row.f_cost_unlock);
        }
        // Goes through the whole enum and not just Playable, so a class that cannot be played yet
        // also needs its level 1 row.
        foreach (var zhiye in Enum.GetValues<JueSeZhiYe>())
            found.Expect<M_Q_JueSeShengWang>(
                M_Q_JueSeShengWang.Find(zhiye, 1) != null,
                "lv",
                $"level 1 of {zhiye}, for its card"
            );
    }

    private static void CheckLevels(Findings found)
    {
        found.OneRowEach(Enumerable.Range(1, M_G_ZhuJueLv.MaxLevel), (M_G_ZhuJueLv row) => row.f_lv, "lv");
        foreach (var row in M_G_ZhuJueLv.All)
        {
            found.Positive(row, row.f_exp);
            // The pattern fixes the length as well as the signs: three or five weights fail, while
            // four zeros pass.
            found.Cell(row, row.f_jilv, weights => weights is [>= 0, >= 0, >= 0, >= 0], "four weights of 0 or more");
            // The affix chest looks for an affix level at or above the hero's.
            if (row.f_lv == M_G_ZhuJueLv.MaxLevel)
                found.OneOf(row, row.f_shengjixiangmu, [ShengJiXiangMu.词条]);
            // The tutorial's first level-up shows its three fixed items.
            if (row.f_lv == 1)
                found.OneOf(row, row.f_shengjixiangmu, [ShengJiXiangMu.装备]);
        }
        // The forced 词条 row at the top level does not satisfy this unless that level is itself
        // below 20.
        found.HasRow<M_G_ZhuJueLv>(
            row => row.f_lv < 20 && row.f_shengjixiangmu == ShengJiXiangMu.词条,
            "shengjixiangmu",
            "a 词条 level below 20, for the ordinary affix chest"
        );
    }

    /// <returns>The most stars the class can reach.</returns>
    private static int CheckTraining(Findings found, JueSeZhiYe zhiye)
    {
        var ladder = found.Ladder(M_Q_JueSeShengWang.FindEntities(row => row.f_juese == zhiye), row => row.f_lv);
        foreach (var row in ladder)
            found.Positive(row, row.f_zhanli);
        // Pairs each level with the one after it: levels 1, 2, 3 give (1, 2) and (2, 3). The last
        // level is never the first of a pair, so its f_exp is not checked. A ladder of one row or
        // none gives no pairs.
        foreach (var (row, next) in ladder.Zip(ladder.Skip(1)))
        {
            found.Positive(row, row.f_exp);
            // Stars may stay level or rise by one: after a level with 2 stars, 2 and 3 pass and 4
            // is reported.
            found.Between(next, next.f_stars, row.f_stars, row.f_stars + 1);
            found.Expect(next.f_zhanli > row.f_zhanli, next, "zhanli", "more than the level before");
            // Keeps the unlocked levels together at the bottom of the ladder: true, true, false
            // passes, while true, false, true is reported at the third level.
            found.Expect(row.f_unlock || !next.f_unlock, next, "unlock", "false while the level before is locked");
        }
        // Stars do not fall along a valid ladder, so the last level has the most. An empty ladder
        // gives 0, and then a weapon that asks for any star is reported.
        return ladder.LastOrDefault()?.f_stars ?? 0;
    }

    private static void CheckWeapons(Findings found, JueSeZhiYe zhiye, int mostStars)
    {
        var ladder = found.Ladder(M_G_WeaponLv.FindEntities(row => row.f_juese == zhiye), row => row.f_lv);
        // The pattern fails on an empty ladder as well as on a locked first level, so a class
        // without weapons is caught here.
        found.Expect<M_G_WeaponLv>(ladder is [{ f_unlock: true }, ..], "unlock", $"a forged first level for {zhiye}");
        // Locked affixes are left out, so a reroll has to work with what is open from the start.
        var rerollPool = EquipmentCheck.BasicAffixes.FindAll(word => word.f_unlock);
        foreach (var row in ladder)
        {
            found.Filled(row, row.f_showname);
            found.Between(row, row.f_tiaojian_zhujuelv, 0, mostStars);
            found.Budget(row, row.f_xilian_cost, rerollPool, row.f_qty_citiao);
            found.Positive(row, row.f_wuqi_baoxiang_up);
            // A weapon without affix slots has nothing to reroll, so its base cost is left alone.
            if (row.f_qty_citiao > 0)
                found.Positive(row, row.f_xilian_basecost);
        }
        // Here the price stands on the level being reached, so the first level's f_cost goes
        // unchecked. Training differs: f_exp stands on the level being left.
        foreach (var (row, next) in ladder.Zip(ladder.Skip(1)))
        {
            found.Positive(next, next.f_cost);
            found.Expect(next.f_zhanli > row.f_zhanli, next, "zhanli", "more than the level before");
            found.Expect(next.f_qty_citiao >= row.f_qty_citiao, next, "qty_citiao", "no fewer than the level before");
            found.Expect(row.f_unlock || !next.f_unlock, next, "unlock", "false while the level before is locked");
        }
    }

    private static void CheckWarriorStart(Findings found)
    {
        // CheckClasses has already reported a missing first level, so this only avoids reading it.
        if (M_Q_JueSeShengWang.Find(JueSeZhiYe.战士, 1) is not { } first)
            return;
        found.Expect(first.f_unlock, first, "unlock", "true: the game starts with the warrior");
        found.Between(first, first.f_exp, 1, TutorialGold);
        if (M_G_WeaponLv.Find(JueSeZhiYe.战士, 2) is { } forging)
        {
            found.Between(forging, forging.f_cost, 1, TutorialOre);
            // The tutorial trains once before it forges, so the second weapon may ask for no more
            // stars than the second training level has. If level 1 has 0 stars and level 2 has 1,
            // a demand of 0 or 1 passes. Without a second level, the first one's stars are the
            // limit.
            found.Between(forging, forging.f_tiaojian_zhujuelv, 0, first.Next?.f_stars ?? first.f_stars);
        }
        // MinBy gives null when no warrior weapon has a slot; the check below reports that and
        // guards the two uses of the row.
        var slotted = M_G_WeaponLv
            .All.Where(row => row.f_juese == JueSeZhiYe.战士 && row.f_qty_citiao > 0)
            .MinBy(row => row.f_lv);
        if (found.Expect<M_G_WeaponLv>(slotted != null, "qty_citiao", "a warrior's weapon with an affix slot"))
            found.OneOf(slotted!, slotted!.f_showname, [FirstSlottedWeapon]);
    }

    private static void CheckTalents(Findings found)
    {
        foreach (var row in M_Q_JueSeTianFu.All)
        {
            found.OneOf(row, row.f_type, TalentTypes);
            found.Positive(row, row.f_cost);
            found.Filled(row, row.f_showname);
            found.Filled(row, row.f_desc);
            found.Filled(row, row.f_value0);
            found.Filled(row, row.f_value1);
            found.Expect(
                row.f_unlock || TalentsUnlockedByRewards.Contains(row.f_type),
                row,
                "unlock",
                "true: no reward unlocks it"
            );
            // The levels stop one short of the slot count, so one slot has no talent level behind
            // it.
            if (row.f_type == M_Q_JueSeTianFu.ArtifactSlotType)
                found.Between(row, row.f_lv, 1, M_G_ShenQi.SlotCount - 1);
        }
        // Walks the list and not the rows, because a type with no rows at all would otherwise go
        // unnoticed.
        foreach (var type in TalentTypes)
        {
            var ladder = found.Ladder(M_Q_JueSeTianFu.FindEntities(row => row.f_type == type), row => row.f_lv);
            found.Expect<M_Q_JueSeTianFu>(ladder.Count > 0, "type", $"the talent {type}");
        }
    }
}
