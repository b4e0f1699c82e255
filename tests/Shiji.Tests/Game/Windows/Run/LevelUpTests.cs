/*
 * Checks the choices a hero gets on levelling up or at the portal: equipment, affix masteries and
 * souls. The fixture base class supplies the game, the hero's row and the helpers that level up,
 * wait for cards, take one and count answers. Offers are drawn while a choice opens, so each test
 * fixes the luck, the roll and the unlocked rows before calling LevelUp, ShowPortal or OpenChoice.
 * Resume then tells what was stored from what lived only in the window. Theories that cover all
 * three windows pass the window's type name to select one.
 */
namespace Shiji.Tests;

public class LevelUpTests : ChoiceFixture
{
    /// <summary>
    /// Levelling up to this level opens the affix choice; the other levels used here lead to
    /// equipment, at 6 with a possible soul.
    /// </summary>
    private const int AffixLevel = 4;

    /// <summary>
    /// Three offers are the base. With luck 2 a roll of 0.49 adds a fourth and 0.5 does not, while
    /// luck 1 adds none even at roll 0. The soul adds one more on top, giving 5.
    /// </summary>
    [Theory]
    [InlineData(1f, 0f, false, 3)]
    [InlineData(2f, 0.49f, false, 4)]
    [InlineData(2f, 0.5f, false, 3)]
    [InlineData(2f, 0.49f, true, 5)]
    public void Luck_and_the_chosen_one_add_offers(float luck, float roll, bool chosenOne, int offers)
    {
        if (chosenOne)
            Game.Learn("神选之人Ⅰ");
        Game.Hero.attr.core.luck = luck;
        TestGame.Roll(roll);
        LevelUp(1);
        var cards = Cards<W_LeveUpZhuangBei_Option>();
        // Counting distinct kinds also proves that no kind is offered twice.
        Assert.Equal(offers, cards.DistinctBy(card => card.zhuangbei.f_zhuangbei).Count());
        Assert.All(cards, card => Assert.True(Driver.CanTap(card.Node.Get<Button>()!)));
    }

    /// <summary>
    /// The soul's chance at level 6 ends between the rolls 0.745 and 0.755, and it takes the last
    /// of three places. Level 5 offers none at a lower roll, nor does level 6 once every soul is
    /// learned.
    /// </summary>
    [Theory]
    [InlineData(5, 0.7f, false, -1)]
    [InlineData(6, 0.745f, false, 2)]
    [InlineData(6, 0.755f, false, -1)]
    [InlineData(6, 0.7f, true, -1)]
    public void A_soul_takes_one_place_from_level_six(int level, float roll, bool allLearned, int place)
    {
        M_S_CanHun.FindEntities().ForEach(soul => soul.f_unlock = allLearned);
        TestGame.Roll(roll);
        LevelUp(level);
        var cards = Cards<W_LevelUp_Option>();
        // The full set of souls includes the one that adds an offer.
        Assert.Equal((allLearned ? 4 : 3, place), (cards.Count, cards.FindIndex(card => !card.option.is_zhuangbei)));
        Take(cards[2]);
        // The third card is taken in every case. If it is a soul, the hero has one soul and still
        // only the starting weapon; otherwise no soul and two items.
        Assert.Equal(place < 0 ? 0 : 1, HeroRow.f_canhuns?.Count ?? 0);
        Assert.Equal(place < 0 ? 2 : 1, M_S_ZhuangBei.CountEntities);
    }

    [Fact]
    public void A_rarity_without_kinds_falls_to_the_nearest_whose_kinds_may_repeat()
    {
        var legendary = M_G_ZhuangBei.Require(kind => kind.f_rare == Rare.传奇);
        // Leaves a single legendary kind beside the mythic ones. The fallback must stop at the
        // nearer legendary rarity and fill all three places with that one kind rather than reach
        // up for variety.
        M_G_ZhuangBei.FindEntities().ForEach(kind => kind.f_unlock = kind == legendary || kind.f_rare == Rare.神话);
        LevelUp(1);
        Assert.Equal(
            [legendary, legendary, legendary],
            Cards<W_LeveUpZhuangBei_Option>().Select(card => card.zhuangbei.f_zhuangbei)
        );
    }

    /// <summary>
    /// Both items are of one kind, so a single extra point on either side decides. At -1 the
    /// offered item is stronger and replaces the worn one; at 0 they tie and the worn one stays.
    /// </summary>
    [Theory]
    [InlineData(-1, true)]
    [InlineData(0, false)]
    [InlineData(1, false)]
    public void A_chosen_item_replaces_the_worn_one_only_when_it_is_stronger(int wornAdvantage, bool replaces)
    {
        LevelUp(1);
        var card = Cards<W_LeveUpZhuangBei_Option>()[0];
        Game.Tap(card);

        // The slot is filled from the hero panel while the offer is on show.
        var worn = M_S_ZhuangBei.Create(card.zhuangbei.f_zhuangbei);
        worn.AddWord(M_G_ZhuangBeiWord.Named("创世"), Math.Max(0, wornAdvantage));
        card.zhuangbei.AddWord(M_G_ZhuangBeiWord.Named("创世"), Math.Max(0, -wornAdvantage));
        Game.Tap("装备");
        WaitForCards();
        // The card was first compared with an empty slot. Equipping behind the panel's back,
        // recounting, and telling the panel of the change make its closing refresh the card's
        // comparison.
        worn.Equip();
        Game.Hero.CountAttr();
        Game.Await<W_StagePlayer>().ChangeZhuangBei();
        Game.Tap("close");
        Assert.Equal(-wornAdvantage, Math.Sign(card.option.compare));
        Assert.Equal(PowerText.Change(card.option.compare), card.text_compare.Text);

        Game.Tap("选择");
        Assert.Equal((replaces, !replaces), (card.zhuangbei.f_is_equip, worn.f_is_equip));
    }

    [Fact]
    public void Only_the_chosen_item_outlasts_rerolls_and_restarts_and_gives_the_power_it_promised()
    {
        LevelUp(1);
        DB.Save();
        Game.Resume();
        WaitForCards();
        // Three and not six: the resumed choice reuses the saved items instead of drawing new ones
        // beside them.
        Assert.Equal(3, M_S_ZhuangBei.Count(item => item.f_is_temp));
        Game.Tap("刷新");
        WaitForCards();
        var card = Cards<W_LeveUpZhuangBei_Option>()[1];
        // Noted before the choice is made, since the checks come after a restart. The hero's own
        // power is 100.
        var (kind, promised) = (card.zhuangbei.f_zhuangbei.f_name, 100 + card.option.compare);
        Take(card);
        Game.Resume();
        Assert.Equal(["武器", kind], M_S_ZhuangBei.All.Select(item => item.f_zhuangbei.f_name));
        // Counts affix rows over all items, so rows left behind by rejected or rerolled offers
        // would show up here.
        Assert.Equal(M_G_ZhuangBei.Named(kind).BaseAffixes().Count, M_S_ZhuangBeiWord.CountEntities);
        // One reroll has taken the dice from 5 to 4.
        Assert.Equal((promised, 4, null), (Game.Hero.attr.zhanli, HeroRow.f_dice, Game.TopWindow));
    }

    [Theory]
    [InlineData(nameof(W_LevelUpZhuangBei))]
    [InlineData(nameof(W_LevelUpCiTiao))]
    [InlineData(nameof(W_SelectCanHun))]
    public void A_restart_shows_the_same_offer_and_refunds_no_reroll(string kind)
    {
        // The affix offer comes back in table order.
        List<string> Offered() =>
            [
                .. Cards<OfferCard>()
                    .OrderBy(card => card is W_LevelUpCiTiao_Option word ? word.word.Index : 0)
                    .Select(card =>
                        card switch
                        {
                            W_LevelUpCiTiao_Option word => word.word.f_name,
                            W_LevelUp_Option { option: var option } => option.zhuangBei?.f_name
                                ?? option.canHun!.f_name,
                            _ => "",
                        }
                    ),
            ];
        var dice = HeroRow.f_dice;
        if (kind == nameof(W_SelectCanHun))
        {
            M_S_GuaiWu.FindEntities().ForEach(monster => monster.f_is_dead = true);
            Game.Stage.ShowPortal();
            WaitForCards();
        }
        else
        {
            LevelUp(kind == nameof(W_LevelUpCiTiao) ? AffixLevel : 6);
        }
        var shown = Offered();

        Game.Resume();
        WaitForCards();
        Assert.Equal(kind, Game.TopWindow!.GetType().Name);
        Assert.Equal(shown, Offered());
        Game.Tap("刷新");
        WaitForCards();
        // The second restart must bring back the rerolled offer and not the first one, with the
        // die still spent.
        shown = Offered();
        Game.Resume();
        WaitForCards();
        Assert.Equal(shown, Offered());
        Assert.Equal(dice - 1, HeroRow.f_dice);
    }

    [Theory]
    [InlineData(nameof(W_LevelUpZhuangBei))]
    [InlineData(nameof(W_LevelUpCiTiao))]
    [InlineData(nameof(W_SelectCanHun))]
    public void A_reroll_costs_a_die_and_the_selection_and_the_werewolf_forbids_it(string kind)
    {
        HeroRow.f_dice = 1;
        var (window, _) = OpenChoice(kind);
        Game.Tap(Cards<OfferCard>()[0]);
        // Selecting another card moves the highlight, so only one card is ever marked.
        Game.Tap(Cards<OfferCard>()[1]);
        Assert.Equal([false, true, false], Cards<OfferCard>().Select(card => card.highlight.Active));
        Game.Tap("刷新");
        Game.Wait(1);
        Assert.Equal(("<sprite name=icon_dice>0/1", "0"), (window.text_dice!.Text, Driver.Hud.text_dice.Text));
        // The reroll dropped the selection, which disables choosing, and used the only die, which
        // disables rerolling.
        Assert.Equal(
            (3, false, false),
            (Cards<OfferCard>().Count, window.btn_xuanze.Interactable, window.btn_shuangxin!.Interactable)
        );

        // With a die in hand again, only the monster's limit can be what disables the button. The
        // limit changes behind the open window, so the buttons are updated by hand.
        HeroRow.f_dice = 1;
        Limit.Init(new M_S_GuaiWu { f_guaiwu = M_G_GuaiWu.Named("狼人") });
        window.UpdateButtons();
        Assert.Equal((false, "无法刷新"), (window.btn_shuangxin.Interactable, window.btn_shuangxin.Label.Text));
    }

    [Theory]
    [InlineData(nameof(W_LevelUpZhuangBei))]
    [InlineData(nameof(W_LevelUpCiTiao))]
    [InlineData(nameof(W_SelectCanHun))]
    public void A_choice_needs_a_selection_and_is_made_once(string kind)
    {
        // The returned action is the button's click handler itself. Calling it passes by the
        // button's disabled state, so the window has to refuse a missing selection and a second
        // click on its own.
        var (window, choose) = OpenChoice(kind);
        choose();
        Assert.Equal(0, Answers);
        Game.Tap(Cards<OfferCard>()[0]);
        choose();
        choose();
        Assert.Equal((1, false), (Answers, window.IsAlive));
    }

    [Fact]
    public void Choices_with_nothing_to_offer_end_by_themselves_one_after_another()
    {
        // Empties each source in turn: no kind is unlocked, every mastery is at its last step, 3,
        // and no soul that could be offered remains. The queued levels and the portal's choice
        // must then close one after another without a tap.
        M_G_ZhuangBei.FindEntities().ForEach(kind => kind.f_unlock = false);
        M_S_ZhuJueWord.FindEntities().ForEach(word => word.f_lv = 3);
        M_S_CanHun.FindEntities(soul => soul.CanBeOffered).DeleteAll();
        HeroRow.f_lvups = [3, AffixLevel, 6];
        Game.Stage.ShowPortal();
        Assert.Empty(Game.Windows);
        Assert.Equal((0, false), (Game.Hero.lvUps.Count, HeroRow.f_canhun_pending));
    }

    [Fact]
    public void The_all_seeing_eye_trades_a_level_for_experience_and_a_double_tap_skips_only_one()
    {
        LevelUp(1);
        Assert.Null(Game.FindButton("跳过"));
        Game.Equip("全视之眼");
        // Replaces the queue while a choice is open; waving that one away brings up the next, now
        // with the artifact worn.
        HeroRow.f_lvups = [1, 1, 1];
        Game.WaveChoiceAway();
        WaitForCards();
        Game.Hero.LevelRow!.Override("f_exp", "35");

        // The position is kept because the second tap must land on the same spot even after the
        // first has closed the window.
        var skip = Game.FindButton("跳过")!.WorldPosition;
        Pointer.Press(skip);
        Pointer.Release(skip);
        Game.TapAt(skip);
        // A skip costs two dice, 5 to 3. Those 3 would pay for another, so the second tap has to
        // be stopped by something other than the price.
        Assert.Equal((3, 10, 1), (HeroRow.f_dice, HeroRow.f_exp, Game.Hero.lvUps.Count));

        // Rerolls lower the dice to 2, which still pays for a skip, and then to 1, which does not.
        Game.Tap("刷新");
        Assert.True(Game.FindButton("跳过")!.Interactable);
        Game.Tap("刷新");
        Assert.False(Game.FindButton("跳过")!.Interactable);
    }

    [Fact]
    public void The_tutorial_offers_its_three_items_without_bought_slots()
    {
        // Gives every kind two extra improvement slots; the tutorial's items must ignore them and
        // keep the kind's own number.
        M_G_ZhuangBei.FindEntities().ForEach(kind => kind.f_add_gailiang = 2);
        Open<W_LevelUpZhuangBei>(window => window.InitTutor(M_G_ZhuJueLv.Of(1), Game.Hero, Answered));
        var items = Cards<W_LeveUpZhuangBei_Option>().ConvertAll(card => card.zhuangbei);
        Assert.Equal(["达贡的龙牙带", "格里姆的铁壁甲", "恩伯的灰烬帽"], items.Select(item => item.f_zhuangbei.f_name));
        Assert.All(items, item => Assert.Equal(item.f_zhuangbei.f_gailiang, item.f_gailiang_max));
    }

    [Fact]
    public void Masteries_fall_to_lower_rarities_first_and_run_out()
    {
        // Puts all the weight on the third rarity, while only three affixes are still below
        // mastery 3. The high luck asks for more cards than that, so the draw must move through
        // the other rarities and then stop.
        M_G_ZhuJueLv.Of(AffixLevel).Override("f_jilv", "0|0|1|0");
        M_S_ZhuJueWord
            .FindEntities()
            .ForEach(word => word.f_lv = word.f_word.f_name is "永恒" or "力量" or "龙魂" ? 2 : 3);
        Game.Hero.attr.core.luck = 1000;
        TestGame.Roll(0.9f);
        LevelUp(AffixLevel);
        var cards = Cards<W_LevelUpCiTiao_Option>();
        Assert.Equal(["龙魂", "力量", "永恒"], cards.Select(card => card.text_title.Text));
        Take(cards[0]);
        // The taken affix went from 2 to 3 and is finished, which leaves two cards.
        LevelUp(AffixLevel);
        Assert.Equal(["力量", "永恒"], Cards<OfferCard>().Select(card => card.text_title.Text));
    }

    [Fact]
    public void A_fresh_affix_offer_is_shown_in_the_order_drawn_and_a_kept_one_in_table_order()
    {
        M_S_ZhuJueWord
            .FindEntities()
            .ForEach(word => word.f_lv = word.f_word.f_name is "永恒" or "力量" or "龙魂" ? 2 : 3);
        TestGame.Roll(0.9f);
        LevelUp(AffixLevel);
        Assert.Equal(["力量", "永恒", "龙魂"], Titles());
        // The offer is stored only as a flag on each affix row, so the order drawn is lost and the
        // restored cards follow the table.
        Assert.Equal(["力量", "龙魂", "永恒"], M_S_ZhuJueWord.FindEntities(word => word.f_is_next).Select(Title));

        Game.Resume();
        WaitForCards();
        Assert.Equal(["力量", "龙魂", "永恒"], Titles());

        static string Title(M_S_ZhuJueWord word) => word.f_word.f_showname;
        static List<string> Titles() => Cards<W_LevelUpCiTiao_Option>().ConvertAll(card => card.text_title.Text);
    }

    [Fact]
    public void A_saved_affix_offer_comes_back_and_a_reroll_forgets_it()
    {
        LevelUp(AffixLevel);
        var offered = Offered();
        DB.Save();
        Game.Resume();
        Assert.Equal(offered, Offered());
        Game.Tap("刷新");
        // The flagged rows must match the new cards exactly; a flag left from the first offer
        // would make this list longer.
        Assert.Equal(
            Offered(),
            M_S_ZhuJueWord.FindEntities(word => word.f_is_next).Select(word => word.f_name).Order()
        );

        static List<string> Offered() => [.. Cards<W_LevelUpCiTiao_Option>().Select(card => card.word.f_name).Order()];
    }

    /// <summary>
    /// Points are capped at 6, so 9 reads the sixth values, 100 and 180. With none worn the card
    /// previews the first point, 10 and 17, but marks no row. Otherwise the marked row is the
    /// points less one.
    /// </summary>
    [Theory]
    [InlineData(0, "【 0 / 6 】", "1 +10 +17", -1)]
    [InlineData(2, "【 2 / 6 】", "2 +22 +37", 1)]
    [InlineData(9, "【 6 / 6 】", "6 +100 +180", 5)]
    public void An_affix_card_counts_the_worn_points(int worn, string points, string values, int markedRow)
    {
        var kind = Strength();
        M_S_ZhuangBei.Only.AddWord(kind, worn);
        // This second weapon is not worn, so its point must not be added to the count.
        M_S_ZhuangBei.Create(M_G_ZhuangBei.Weapon).AddWord(kind, 1);
        M_S_ZhuJueWord.FindEntities().ForEach(word => word.f_lv = word.f_word == kind ? 1 : 3);
        LevelUp(AffixLevel);
        var card = Assert.Single(Cards<W_LevelUpCiTiao_Option>());
        var gain = card.canvas_info;
        Assert.Equal((points, worn == 0), (card.text_current.Text, card.obj_noequip.Active));
        Assert.Equal(
            values,
            RichText.Strip($"{gain.text_dianshu.Text} {gain.text_value0.Text} {gain.text_value1.Text}")
        );

        Game.Tap("detail");
        var rows = Scene.Ui.GetAll<W_CiTiaoLvUpOption>();
        Assert.Equal(markedRow, rows.FindIndex(row => row.highlight.Active));
        // The last fully opaque row is the highlighted one, so rows for points not yet reached are
        // dimmed.
        Assert.Equal(markedRow, rows.FindLastIndex(row => row.canvasGroup.Alpha == 1));
    }

    [Fact]
    public void An_items_lines_sum_cap_and_sort_its_affixes()
    {
        var item = M_S_ZhuangBei.Only;
        M_G_ZhuangBeiWord.Named("永恒").Override("f_lv1_values", "1.256");
        M_G_ZhuangBeiWord.Named("烈焰").Override("f_lv1_values", "0.15");
        M_S_ZhuJueWord.FindEntities().ForEach(word => word.f_lv = word.f_word == Strength() ? 2 : 1);
        foreach (
            var (affix, points) in new[]
            {
                ("闪避", 0.04f),
                ("永恒", 1),
                ("力量", 4),
                ("勇气", 0),
                ("烈焰", 1),
                ("力量", 4),
                ("生命上限", 1),
            }
        )
            item.AddWord(M_G_ZhuangBeiWord.Named(affix), points);
        // Two entries of 4 make 8, capped at 6, which is worth 180 at mastery 2. The factor 1.256
        // is rounded to 1.26, the affix with 0 points is left out, and plain attributes come after
        // the affixes.
        Assert.Equal(
            ["力量6  +180", "烈焰1  +15%", "永恒1  x1.26", "闪避 +4%", "生命上限 +1"],
            AffixText.LinesOf(item).Select(line => RichText.Strip(line.Text))
        );
    }

    [Fact]
    public void The_portal_offers_only_souls_that_are_next_and_names_the_artifacts_that_need_them()
    {
        // Only two of these four are next in line: 铁皮皮肤Ⅱ has to wait for its first step, and 绝对防御Ⅰ
        // is held back too.
        string[] unlearned = ["铁皮皮肤Ⅰ", "铁皮皮肤Ⅱ", "绝对防御Ⅰ", "生机Ⅲ"];
        M_S_CanHun.FindEntities().ForEach(soul => soul.f_unlock = !unlearned.Contains(soul.f_canhun.f_name));
        Game.Equip("时空沙漏", awake: false);
        TestGame.Roll(0);
        OpenChoice(nameof(W_SelectCanHun));
        var cards = Cards<W_LevelUpCanHun_Option>();
        Assert.Equal(
            [("铁皮皮肤Ⅰ", "相关神器：时空沙漏"), ("生机Ⅲ", "")],
            cards.Select(card => (card.text_title.Text, RichText.Strip(card.text_shenqi.Text)))
        );
        Take(cards[0]);
        // Setting f_unlock above does not fill this list, so it holds just the soul that was
        // taken.
        Assert.Equal(["铁皮皮肤Ⅰ"], HeroRow.f_canhuns);
    }

    /// <summary>
    /// Fixes both value tables, so the expected numbers do not depend on game data. Entry n is the
    /// value for n points, for example 22 at mastery 1 and 37 at mastery 2 for two points.
    /// </summary>
    private static M_G_ZhuangBeiWord Strength()
    {
        var kind = M_G_ZhuangBeiWord.Named("力量");
        kind.Override("f_lv1_values", "10|22|36|54|76|100");
        kind.Override("f_lv2_values", "17|37|61|92|130|180");
        return kind;
    }

    /// <summary>
    /// Opens the window directly, without a level-up, with Answered as its callback so that Answers
    /// counts the choices made. Any name other than the first two opens the soul choice, which
    /// takes no level.
    /// </summary>
    private (ChoiceWindow Window, Action Choose) OpenChoice(string kind)
    {
        var level = M_G_ZhuJueLv.Of(1);
        ChoiceWindow opened = kind switch
        {
            nameof(W_LevelUpZhuangBei) => Open<W_LevelUpZhuangBei>(window => window.Init(level, Game.Hero, Answered)),
            nameof(W_LevelUpCiTiao) => Open<W_LevelUpCiTiao>(window => window.Init(level, Game.Hero, Answered)),
            _ => Open<W_SelectCanHun>(window => window.Init(Game.Hero, Answered)),
        };
        return (opened, opened.btn_xuanze.Clicked!);
    }
}
