/*
 * Checks how the hero's power is put together from his two attribute sets, his items and temporary
 * power. Basic prepares an affix with a chosen list of values and Item makes an item that carries
 * it; after Equip, CountAttr brings the power up to date, while CountCompare tells what an item
 * would add. Some bosses restrict this sum until they die, and the last tests follow the recount
 * at their death.
 */
using static Shiji.Playtest.Driver;

namespace Shiji.Tests;

public class PowerTests
{
    [Fact]
    public void The_two_sets_combine_under_their_caps()
    {
        using var game = TestGame.OnFloor(100, Bystander);
        var attr = game.Hero.attr;
        (attr.core.shanbi, attr.external.shanbi, attr.core.hp) = (0.5f, 0.3f, 5);
        (attr.core.zhanli_c, attr.external.zhanli_c) = (-2, 1.5f);
        // 0.5 + 0.3 is cut to 0.6, and 5 lives to 3. For zhanli_c the result is the external 1.5,
        // neither the sum nor the product with -2.
        Assert.Equal((0.6f, 3, 1.5f), (attr.shanbi, attr.hp, attr.zhanli_c));
        (attr.core.max_shanbi, attr.external.max_hp) = (0.1f, 3);
        // A max_ value lifts the cap from either set: dodge now reaches 0.7 of its 0.8, and all 5
        // lives count.
        Assert.Equal((0.6f + 0.1f, 5), (attr.shanbi, attr.hp));
    }

    [Theory]
    [InlineData(ShuXing.战力加值, "10|25|45|70", 3f, "牛头人", 145)]
    [InlineData(ShuXing.战力加值, "10|25|45|70", 9f, "牛头人", 170)] // past the list
    [InlineData(ShuXing.战力加值, "10|25|45|70", 2.9f, "牛头人", 125)]
    [InlineData(ShuXing.战力加值, "10|25|45|70", 3f, "石像鬼", 125)] // one point less
    [InlineData(ShuXing.战力加值, "10|25|45|70", 1f, "石像鬼", 100)]
    [InlineData(ShuXing.战力加成, "0.125", 1f, "牛头人", 112)]
    [InlineData(ShuXing.战力加成, "0.135", 1f, "牛头人", 114)]
    [InlineData(ShuXing.战力倍率, "1.5", 1f, "牛头人", 150)]
    public void A_basic_affix_is_worth_the_entry_of_its_points(
        ShuXing attribute,
        string values,
        float points,
        string boss,
        long power
    )
    {
        using var game = TestGame.OnFloor(100, Boss(boss));
        var helmet = Item(ZhuangBeiType.头盔, Basic(attribute, values), points);
        // Points pick an entry counted from 1 and lose their fraction: 3 gives 45, 2.9 gives 25,
        // and 9 gives the last, 70. With a point taken off, 1 becomes 0 and gives nothing. Results
        // round to even: 112.5 to 112, 113.5 to 114.
        Assert.Equal(power - 100, game.Hero.CountCompare(helmet));
        helmet.Equip();
        game.Hero.CountAttr();
        Assert.Equal(
            (power, power, 0),
            (game.Hero.attr.zhanli, game.Hero.zhujue.f_char_zhanli, game.Hero.CountCompare(helmet))
        );
    }

    [Fact]
    public void Points_add_up_across_items_and_the_three_factors_multiply()
    {
        using var game = TestGame.OnFloor(100, Bystander);
        var (hero, flat) = (game.Hero, Basic(ShuXing.战力加值, "10|25|45|70"));
        var dodge = M_G_ZhuangBeiWord.Require(word => !word.f_is_basic && word.f_type == ShuXing.闪避);
        var (helmet, boots) = (Item(ZhuangBeiType.头盔, flat, 1), Item(ZhuangBeiType.靴子, flat, 2));
        helmet.AddWord(Basic(ShuXing.战力加成, "0.5"), 1);
        boots.AddWord(Basic(ShuXing.战力倍率, "3"), 1);
        foreach (var item in new[] { helmet, boots })
        {
            item.AddWord(dodge, 0.05f);
            item.Equip();
        }
        hero.AddTempZhanLi(7);
        // The points 1 + 2 = 3 pick 45 from the list once, instead of 10 and 25 separately. The
        // temporary 7 is added after the factors.
        hero.CountAttr();
        // 145 x 1.5 x 3 = 652.5
        Assert.Equal((652 + 7, 0.1f), (hero.attr.zhanli, hero.attr.shanbi));
        boots.f_is_equip = false;
        hero.CountAttr();
        // One point is left, worth 10, and the tripling is gone: 110 x 1.5 = 165.
        Assert.Equal((165 + 7, 0.05f), (hero.attr.zhanli, hero.attr.shanbi));
    }

    [Fact]
    public void A_power_that_falls_below_zero_is_counted_down_to_zero()
    {
        using var game = TestGame.OnFloor(100, Bystander);
        var hero = game.Hero;
        hero.AddTempZhanLi(-50);
        hero.CountAttr();
        // Lets the label settle on 50, so that the next count starts from there.
        game.Wait(1);
        hero.attr.core.zhanli_a = 0;
        hero.CountAttr();
        game.Wait(Player.CountSeconds / Stage.speed / 2);
        Assert.NotEqual("0", hero.text_zhanli.Text);
        game.Wait(1);
        // The attribute itself stays negative; the label stops at 0.
        Assert.Equal((-50, "0"), (hero.attr.zhanli, hero.text_zhanli.Text));
    }

    [Theory]
    [InlineData(1, ZhuangBeiType.头盔)]
    [InlineData(2, ZhuangBeiType.胸甲)]
    [InlineData(3, ZhuangBeiType.腰带)]
    [InlineData(4, ZhuangBeiType.手套)]
    [InlineData(5, ZhuangBeiType.靴子)]
    public void The_cyclops_disables_one_slot_until_he_dies(int drawn, ZhuangBeiType slot)
    {
        using var game = TestGame.OnFloor(100, Boss("独眼巨人", 50), Bystander);
        var boss = game.Monsters[0].guaiwu;
        Assert.InRange(boss.f_param_int, 1, 5);
        // Replaces the slot that was drawn for this boss, and Limit.Init then takes up the new
        // value.
        boss.f_param_int = drawn;
        Limit.Init(boss);
        var item = Item(slot, Basic(ShuXing.战力加值, "10"), 1);
        var text = $"独眼巨人：使玩家{slot}位置的装备失效";
        Assert.Equal((0, text), (game.Hero.CountCompare(item), Limit.GetBossDesc()));
        game.Attack(game.Monsters[0]);
        Assert.Equal(
            (10, $"<color=#A4A4A4><s>{text}</s></color>"),
            (game.Hero.CountCompare(item), Limit.GetBossDesc())
        );
    }

    [Theory]
    [InlineData("独眼巨人", "10|20", 1f, 2f, 100, 110, true)] // the helmet's slot gives nothing
    [InlineData("石像鬼", "10|25|45|70", 3f, 3f, 125, 145, false)] // one point less
    public void The_power_and_the_upgrade_mark_are_recounted_as_soon_as_the_restricting_boss_dies(
        string name,
        string values,
        float points,
        float spare,
        long before,
        long after,
        bool marked
    )
    {
        using var game = TestGame.OnFloor(100, Boss(name, 50), Bystander);
        var boss = game.Monsters[0].guaiwu;
        boss.f_param_int = 1;
        Limit.Init(boss);
        var word = Basic(ShuXing.战力加值, values);
        var worn = Item(ZhuangBeiType.头盔, word, points);
        worn.Equip();
        // Stays unworn, as the item that the upgrade mark may point to: worth 20 against 10 in the
        // first case, equal to the worn one in the second.
        Item(ZhuangBeiType.头盔, word, spare);
        game.Hero.CountAttr();
        Hud.CheckTXUp();
        Assert.Equal((before, false), (game.Hero.attr.external.base_zhanli, Hud.node_up.Active));

        game.Attack(game.Monsters[0]);
        game.Wait(0.3f);
        var shown = Hud.vsBar.text_zhujue.Text;
        // The bar shows the recounted base plus the 50 gained from the boss.
        Assert.Equal(
            (after, $"{after + 50}", 0L, marked),
            (game.Hero.attr.external.base_zhanli, shown, game.Hero.CountCompare(worn), Hud.node_up.Active)
        );
        game.Resume();
        Assert.Equal(after, game.Hero.attr.external.base_zhanli);
    }

    /// <summary>
    /// Sets the affix to level 2 and replaces that level's values, so that points are looked up in
    /// a known list. A second call for the same attribute changes the same affix.
    /// </summary>
    private static M_G_ZhuangBeiWord Basic(ShuXing attribute, string values)
    {
        var word = M_G_ZhuangBeiWord.Require(word => word.f_is_basic && word.f_type == attribute);
        M_S_ZhuJueWord.Find(word)!.f_lv = 2;
        word.Override("f_lv2_values", values);
        return word;
    }

    /// <summary>
    /// The item carries this one affix at first and is not worn until Equip is called.
    /// </summary>
    private static M_S_ZhuangBei Item(ZhuangBeiType slot, M_G_ZhuangBeiWord word, float points)
    {
        var item = DB.NewRow<M_S_ZhuangBei>();
        item.f_zhuangbei = M_G_ZhuangBei.Require(kind => kind.f_type == slot);
        item.AddWord(word, points);
        return item;
    }
}
