/*
 * Checks the rules that table rows work out for themselves: affix values, rarity draws, talent
 * prices, chapter progress, unlock order and what an item takes with it. A test sets cells
 * directly or overrides a column, then asks the row for its answer; the data fixture supplies the
 * tables.
 */
namespace Shiji.Tests;

public sealed class RowRuleTests : DataFixture
{
    private const JueSeZhiYe Warrior = JueSeZhiYe.战士;
    private const JueSeZhiYe Mage = JueSeZhiYe.法师;

    [Theory]
    [InlineData(0, 1, null)]
    [InlineData(2, 1, 25f)]
    [InlineData(9, 1, 45f)]
    [InlineData(1, 3, 30f)]
    [InlineData(1, 7, 10f)]
    public void An_affix_is_read_by_points_and_mastery(int points, int mastery, float? value)
    {
        // Points count from 1 into the list and stop at its last entry: 2 points give 25, 9 points
        // give 45, and 0 give null. Mastery 3 reads the lv3 list, and mastery 7 reads the lv1 list
        // again.
        var word = M_G_ZhuangBeiWord.GetEntity(0);
        word.Override("lv1_values", "10|25|45");
        word.Override("lv3_values", "30|60|90");
        Assert.Equal(value, word.ValueAt(points, mastery));
    }

    [Theory]
    [InlineData("0|0|0|0", "稀有")]
    [InlineData("0|0|0|5", "神话")]
    [InlineData("1|0|1|0", "稀有 传奇")]
    public void Only_rarities_with_weight_are_drawn(string weights, string drawn)
    {
        // The fixed seed makes the 50 draws repeatable, and they are enough for both weighted
        // rarities to turn up. With all weights at zero the draw still gives the first rarity.
        Rng.Rules = new SeededRandom(1);
        var level = M_G_ZhuJueLv.Of(1);
        level.Override("jilv", weights);
        Assert.Equal(
            drawn,
            string.Join(' ', Enumerable.Range(0, 50).Select(_ => level.DrawRarity()).Distinct().Order())
        );
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 1200)]
    [InlineData(2, 1440)]
    [InlineData(4, 2074)]
    public void Every_talent_bought_raises_the_next_price(int bought, long surcharge)
    {
        // The surcharges fit 1000 times 1.2 to the power of the talents bought, so 4 give 2073.6,
        // rounded to 2074. With none bought there is no surcharge at all.
        M_Q_Option.Only.f_tianfu_qty = bought;
        var talent = M_Q_JueSeTianFu.GetEntity(0);
        Assert.Equal(talent.f_cost + surcharge, talent.Price);
    }

    [Fact]
    public void Chapter_progress_is_kept_by_class()
    {
        Assert.Equal(1, M_Q_FuBen.BestCleared.f_total_index);
        var chapter = M_Q_FuBen.AtTotalIndex(10)!;
        chapter.SetCleared(Mage);
        chapter.RaiseBestFloor(Mage, 9);
        // A lower floor must leave the best at 9.
        chapter.RaiseBestFloor(Mage, 5);
        // The warrior's clear at 7 lies below the mage's at 10, so it moves the warrior's best and
        // not the overall one.
        M_Q_FuBen.AtTotalIndex(7)!.SetCleared(Warrior);

        Assert.Same(chapter, M_Q_FuBen.BestCleared);
        Assert.Equal(7, M_Q_FuBen.BestClearedBy(Warrior)!.f_total_index);
        Assert.Equal(
            (true, 9, false, 0),
            (chapter.f_fashi_clear, chapter.f_fashi_best, chapter.f_zhanshi_clear, chapter.f_daozei_best)
        );
    }

    [Fact]
    public void Only_a_star_up_waits_for_the_class_to_clear_a_difficulty()
    {
        const string rows =
            "name,juese,lv,stars,xianzhi_nandu,unlock\na,战士,1,1,,true\nb,战士,2,1,噩梦,\nc,战士,3,2,噩梦,";
        DB.Reset(Edited("Q_JueSeShengWang", _ => rows));
        // The next row, b, names a difficulty too, but has the same star as a, so nothing is
        // missing.
        Assert.Null(M_Q_JueSeShengWang.Current(Warrior).MissingClear);

        // With b unlocked the next row is c, which has one star more. It names 噩梦, and the clear
        // it waits for is 困难; the mage's clear does not count for the warrior.
        M_Q_JueSeShengWang.Named("b").f_unlock = true;
        M_Q_FuBen.Of(NanDu.困难, 4).SetCleared(Mage);
        Assert.Equal(NanDu.困难, M_Q_JueSeShengWang.Current(Warrior).MissingClear);

        M_Q_FuBen.Of(NanDu.困难, 4).SetCleared(Warrior);
        Assert.Null(M_Q_JueSeShengWang.Current(Warrior).MissingClear);
    }

    [Fact]
    public void A_family_of_souls_opens_skill_by_skill_and_level_by_level()
    {
        M_S_CanHun.CreateMissing();
        var family = M_S_CanHun.FindEntities(row => row.f_canhun.f_type == "不屈之魂");
        (int, int) Place(M_S_CanHun row) => (row.f_canhun.f_index, row.f_canhun.f_lv);
        IEnumerable<(int, int)> OffersAfterLearning(int index, int lv)
        {
            // Unlocks add up from call to call. No row stands at (0, 0), so the first call learns
            // nothing and shows the opening offer.
            family.Find(row => Place(row) == (index, lv))?.f_unlock = true;
            return family.Where(row => row.CanBeOffered).Select(Place).Order();
        }

        Assert.Equal([(1, 1)], OffersAfterLearning(0, 0));
        Assert.Equal([(1, 2), (2, 1)], OffersAfterLearning(1, 1));
        // Skill 2 at level 2 is missing here because skill 1 is still at level 1; it joins the
        // offers once (1, 2) is learned.
        Assert.Equal([(1, 2), (3, 1)], OffersAfterLearning(2, 1));
        Assert.Equal([(1, 3), (2, 2), (3, 1)], OffersAfterLearning(1, 2));
    }

    [Fact]
    public void An_item_comes_and_goes_with_its_affixes()
    {
        var kind = M_G_ZhuangBei.Named("达贡的龙牙带");
        kind.f_add_gailiang = 3;
        var (first, second) = (M_S_ZhuangBei.Create(kind), M_S_ZhuangBei.Create(kind));
        first.Equip();
        second.Equip();
        // Equipping the second item of a kind takes the first off, and the kind's 3 added slots
        // count for the new item.
        Assert.Equal((false, true, kind.f_gailiang + 3), (first.f_is_equip, second.f_is_equip, second.f_gailiang_max));

        // The extra affix makes sure that Discard removes improvements as well as the affixes the
        // item came with.
        first.Improve(M_G_ZhuangBeiWord.GetEntity(0), 2);
        first.Discard();
        Assert.Equal(
            kind.BaseAffixes().Select(affix => (second, affix.f_citiao, affix.f_value)),
            M_S_ZhuangBeiWord.All.Select(row => (row.f_item, row.f_word.f_name, row.f_value))
        );
    }
}
