/*
 * Checks the windows that show and change the hero's equipment: the hero panel, the item detail,
 * the affix overview, the artifact, weapon and attribute windows. xUnit builds a new instance for
 * each test, so the game field is fresh each time and Dispose ends it. Tests make items with
 * Helmet, look affixes up with Word, and open the panel with OpenPanel, whose callback lets them
 * count how often the opener is told. Where a test sets rows or core attributes directly, it does
 * so before opening the window that reads them.
 */
namespace Shiji.Tests;

public sealed class ItemWindowTests : IDisposable
{
    private readonly TestGame game = TestGame.OnFloor(100, Foe.Bystander);

    public void Dispose() => game.Dispose();

    [Fact]
    public void Swapping_and_unequipping_change_the_power_and_tell_the_opener_once()
    {
        var (weak, strong) = (Helmet(("力量", 1)), Helmet(("力量", 3)));
        // The expected gain comes from the affix's own value table, three points less one point at
        // mastery 1, so it follows changes to the game data.
        var gain = (long)Word("力量").ValueAt(3, 1)! - (long)Word("力量").ValueAt(1, 1)!;
        weak.Equip();
        game.Hero.CountAttr();
        var (before, told) = (game.Hero.attr.zhanli, 0);
        // Opened and closed without a change, this panel must not call back; otherwise the count
        // would already be 1 when the second panel is checked.
        OpenPanel(() => told++).Close();
        var panel = OpenPanel(() => told++);
        Assert.True(panel.scroll_item.items[0].up_arrow.Active);

        game.Tap(panel.scroll_item.items[0]);
        var detail = game.Await<W_ZhuangBeiDetail>();
        Assert.Equal($"<sprite name=icon_zhanli> <color=#81FF00>+{gain}</color>", detail.notequip.text_compare.Text);
        Assert.Same(weak, detail.equip.zhuangbei);
        Assert.Null(game.FindButton("卸下"));
        game.Tap("装备");

        Assert.Equal((false, true, before + gain), (weak.f_is_equip, strong.f_is_equip, game.Hero.attr.zhanli));
        Assert.Equal([$"<sprite name=icon_zhanli>+{gain}"], GameResult.Lines);
        // The swapped-out helmet takes the freed bag cell and carries no arrow, being the weaker
        // one now.
        Assert.Equal((weak, false), (panel.scroll_item.items[0].zhuangbei, panel.scroll_item.items[0].up_arrow.Active));

        game.Tap(panel.list_equip[0]);
        game.Tap("卸下");
        game.Wait(1);
        // With the helmet off, the power is back to the hero's own 100. The opener has heard
        // nothing yet, because two changes are reported as one call on closing.
        Assert.Equal(("100", 0), (panel.text_zhanli.Text, told));
        game.Tap("close");
        Assert.Equal(1, told);
    }

    /// <summary>
    /// The bag shows at least 30 cells and grows by rows of six: 31 items need a sixth row, hence
    /// 36.
    /// </summary>
    [Theory]
    [InlineData(0, 30)]
    [InlineData(30, 30)]
    [InlineData(31, 36)]
    public void The_bag_has_whole_rows_and_leaves_offers_out(int items, int cells)
    {
        for (var i = 0; i < items; i++)
            Helmet();
        // A temporary item is still only on offer, so it must take no cell and is left out of the
        // expected count.
        Helmet().f_is_temp = true;

        var bag = OpenPanel().scroll_item;

        Assert.Equal((cells, items), (bag.ItemCount, bag.items.Count(cell => cell.zhuangbei != null)));
    }

    [Fact]
    public void A_slot_switched_off_by_the_boss_shows_its_lock_and_still_opens()
    {
        var boss = DB.NewRow<M_S_GuaiWu>();
        (boss.f_guaiwu, boss.f_param_int) = (M_G_GuaiWu.Named("独眼巨人"), 1);
        Limit.Init(boss);
        var helmet = Helmet(("力量", 1));
        helmet.Equip();

        // Single also proves that no other slot is locked. That it is the helmet's slot follows
        // from the tap below, which opens that helmet.
        var locked = Assert.Single(OpenPanel().list_equip, slot => slot.Lock.Active);
        Assert.Equal([$"{locked.type}失效"], Driver.TextsOf(locked.Lock));
        game.Tap(locked);

        Assert.Same(helmet, game.Await<W_ZhuangBeiDetail>().equip.zhuangbei);
    }

    [Fact]
    public void An_artifact_opens_on_a_tap_but_not_after_a_long_press_and_the_slots_go_back_to_their_owner()
    {
        game.Equip(M_G_ShenQi.All[0].f_name);
        Action<W_StagePlayer_ShenQi> owner = _ => Assert.Fail("The window below was told.");
        // These handlers are static and shared by all artifact slots. The panel must replace them
        // while open, or a tap would reach this owner and fail the test, and must put them back on
        // closing.
        W_StagePlayer_ShenQi.action_click = W_StagePlayer_ShenQi.action_longpress = owner;
        var panel = OpenPanel();

        // Held long enough to count as a long press, so letting go must not also count as a click
        // and open the detail.
        game.Hold(panel.shenqis[0].Node.WorldPosition, 1.2f);
        Assert.Same(panel, game.TopWindow);
        game.Tap(panel.shenqis[0]);
        Assert.IsType<W_ShenQiDetail>(game.TopWindow);

        panel.Close();
        Assert.Equal((owner, owner), (W_StagePlayer_ShenQi.action_click, W_StagePlayer_ShenQi.action_longpress));
    }

    [Fact]
    public void An_improved_item_sums_and_caps_its_points_and_closes_only_by_one_confirm()
    {
        var item = Helmet(("雷霆", 4), ("力量", 1), ("勇气", 0), ("闪避", 0.05f), ("闪避", 0.1f), ("生命上限", 1));
        // Improving takes the affix from 4 to 9 points, above the cap, so the window should light
        // 6 pips.
        var (added, confirmed) = (item.Improve(Word("雷霆"), 5), 0);
        // Set after Helmet, which puts each affix back to mastery 1. Mastery 2 at six points reads
        // the sixth value below, 1.5.
        M_S_ZhuJueWord.Find(Word("雷霆"))!.f_lv = 2;
        Word("雷霆").Override("f_lv2_values", "1.1|1.2|1.3|1.4|1.45|1.5");
        var window = GameManager.ShowWindow<W_ZhuangBeiDetail>();
        window.InitGaiLiang(game.Hero, item, () => confirmed++, added);

        var lines = window.Node.GetAll<W_ZhuangBeiDetail_CiTiao>();
        Assert.Equal(
            [("力量 Lv.1", 1, false), ("雷霆 Lv.2", 6, true)],
            lines.Select(line => (line.text_showname.Text, line.pips.Lit, line.obj_chuizi.Active))
        );
        Assert.Equal(
            "<sprite name=icon_zhanli> <font=\"Normal\"><mark=#B34A36>x1.5</mark>",
            lines[1].text_dianshu.Text
        );
        // Plain attributes keep a line for each entry, so the two dodge values are not added
        // together. The affix with 0 points appears in neither list.
        Assert.Equal(["闪避 +5%", "闪避 +10%", "生命上限 +1"], Driver.TextsOf(window.notequip.obj_shuxing));

        game.TapAt(new Vector2(0, -940));
        Assert.True(window.IsAlive);
        game.Tap("确定");
        // Called directly on the closed window, as a second click would do; the callback must
        // still have run only once.
        window.Confirm();
        Assert.Equal((1, false), (confirmed, window.IsAlive));
    }

    [Fact]
    public void The_overview_adds_up_what_is_worn_and_unfolds_one_table_below_its_row()
    {
        // Three affixes count as worn: the helmet's 1 and the weapon's 2 make 3 points of 锋锐. The
        // affix with 0 points and the spare helmet's 永恒 belong with the others.
        Helmet(("力量", 2), ("锋锐", 1), ("雷霆", 1), ("勇气", 0)).Equip();
        Helmet(("永恒", 1));
        M_S_ZhuangBei.EquippedIn(ZhuangBeiType.武器)!.AddWord(Word("锋锐"), 2);
        var window = GameManager.ShowWindow<W_CiTiaoDetail>();
        window.Init();

        var worn = window.Node.GetAll<W_CiTiaoDetail_Option1>();
        var others = window.Node.GetAll<W_CiTiaoDetail_Option0>();
        Assert.Equal([("雷霆", 1), ("锋锐", 3), ("力量", 2)], worn.Select(row => (row.text_showname.Text, row.qty)));
        Assert.Equal(M_S_ZhuJueWord.All.Count - 3, others.Count);

        // The order makes the shared table move down, back up, and then to the last row, which has
        // no points. There no line is lit and the highlight index is 0 - 1 = -1, which is also
        // what FindIndex returns for no match.
        foreach (var row in new AffixRow[] { worn[0], worn[1], worn[0], others[^1] })
        {
            game.Tap(row);
            var table = window.Node.GetAll<W_CiTiaoDetail_DetailOption>();
            Assert.Same(window.detail_node, row.Node.Parent!.Children.SkipWhile(node => node != row.Node).ElementAt(1));
            Assert.Equal(row.qty, table.Count(line => line.Node.Alpha == 1));
            Assert.Equal(row.qty - 1, table.FindIndex(line => line.obj_highlight.Active));
            // The table's last line must lie inside the visible area, so unfolding the bottom row
            // has to scroll the list as well.
            Assert.True(
                window.detail_node.GetInParents<ScrollView>()!.WorldArea.Contains(table[^1].Node.WorldPosition)
            );
        }
        game.Tap(others[^1]);
        Assert.Equal((null, false), (window.current_word, window.detail_node.Active));
    }

    [Fact]
    public void A_forged_affix_shows_its_own_class_mastery_and_reports_only_the_players_locking()
    {
        var forged = DB.NewRow<M_Q_WeaponWord>();
        (forged.f_juese, forged.f_citiao, forged.f_value, forged.f_is_lock) = (JueSeZhiYe.法师, Word("力量"), 2, true);
        M_G_ZhuJueWord.Of(JueSeZhiYe.法师, Word("力量")).Override("f_lv", "3");
        var reports = new List<(M_Q_WeaponWord, bool)>();
        W_ZhuangBeiDetail_CiTiao.action_lock = (word, on) => reports.Add((word, on));
        var line = View.Create<W_ZhuangBeiDetail_CiTiao>(GameManager.instance.node_window);

        // The row starts locked, so Init sets the toggle on. That must not be reported; only the
        // tap, which turns it off, may add an entry.
        line.Init(forged, has_lock: true);
        game.Tap(line);
        Assert.Equal("力量 Lv.3", line.text_showname.Text);
        Assert.Equal([(forged, false)], reports);

        line.Init(null, has_lock: true);
        Assert.Equal(("空位", false, 0), (line.text_showname.Text, line.toggle_lock.Active, line.pips.Children.Count));
    }

    [Fact]
    public void A_hero_without_a_weapon_level_shows_the_first_weapon()
    {
        // Level 0 has no weapon of its own to show, so the window falls back to the level 1 row.
        game.Hero.zhujue.f_weapon_lv = 0;
        OpenPanel();

        game.Tap("weapon");

        var window = game.Await<W_WeaponDetail>();
        Assert.Equal(M_G_WeaponLv.Find(JueSeZhiYe.战士, 1)!.f_showname, window.header.text_showname.Text);
        Assert.False(window.title_citiao.Active);
    }

    [Fact]
    public void The_attribute_list_shows_the_factors_of_the_power_and_capped_chances()
    {
        // Power is 200 x (1 + 0.5) x 1.25 = 375, and a dodge chance of 0.9 is cut to its 60%
        // limit. CountAttr has to run afterwards to work these into the totals.
        var core = game.Hero.attr.core;
        (core.zhanli_a, core.zhanli_b, core.zhanli_c, core.shanbi) = (200, 0.5f, 1.25f, 0.9f);
        game.Hero.CountAttr();
        OpenPanel();

        game.Tap("属性");

        var list = game.Await<W_PlayerShuXIng>();
        Label[] shown =
        [
            list.text_zongzhanli,
            list.text_zhanlia,
            list.text_zhanlib,
            list.text_zhanlic,
            list.text_shanbi,
        ];
        Assert.Equal(["375", "200", "+50%", "x1.25", "60% / 60%"], shown.Select(label => RichText.Strip(label.Text)));
    }

    private static M_G_ZhuangBeiWord Word(string name) => M_G_ZhuangBeiWord.Named(name);

    /// <summary>A spare helmet with just these affixes, each at the first mastery.</summary>
    private static M_S_ZhuangBei Helmet(params (string Name, float Value)[] affixes)
    {
        var item = M_S_ZhuangBei.Create(M_G_ZhuangBei.Require(kind => kind.f_type == ZhuangBeiType.头盔));
        // Removes the affixes the new item came with, so that only the given ones count.
        item.Words().DeleteAll();
        foreach (var (name, value) in affixes)
        {
            item.AddWord(Word(name), value);
            // The null-conditional assignment skips affixes that have no mastery row.
            M_S_ZhuJueWord.Find(Word(name))?.f_lv = 1;
        }
        return item;
    }

    private W_StagePlayer OpenPanel(Action? closed = null)
    {
        var panel = GameManager.ShowWindow<W_StagePlayer>();
        panel.Init(game.Hero, closed);
        return panel;
    }
}
