/*
 * Covers the forge page and its tools: strengthening, rerolling affixes, adding improvement
 * points, and the codex of known equipment. Tests usually start in a late hub where the tools are
 * unlocked, open one by its label and check prices, red points and saved rows. A reroll has two
 * stages: the draw is paid at once but waits in the window until 保存 or 还原 settles it. Several
 * tests override table values or fix the random source to get exact numbers.
 */
using static Shiji.Game.JueSeZhiYe;

namespace Shiji.Tests;

public sealed class ForgeTests
{
    /// <summary>
    /// Looked up on each use, so after a strengthening it is already the new level. Values to
    /// compare with must be read beforehand.
    /// </summary>
    private static M_G_WeaponLv Weapon => M_G_WeaponLv.Current(战士);

    [Theory]
    [InlineData(4, 1, 战士, "装备", "通关噩梦难度第四章解锁")]
    [InlineData(4, 1, 战士, "法师", "请先前往「角色」界面解锁此角色")]
    [InlineData(4, 1, 战士, "盗贼", "敬请期待")]
    [InlineData(4, 1, 战士, "洗炼", "通关困难难度第二章&", "武器升级至守望者剑盾后解锁")]
    [InlineData(4, 3, 战士, "洗炼", "通关困难难度第二章后解锁")]
    [InlineData(6, 1, 战士, "洗炼", "武器升级至守望者剑盾后解锁")]
    [InlineData(6, 1, 法师, "洗炼", "武器升级至水晶法杖后解锁")]
    public void A_lock_says_what_opens_it(int chapters, int stars, JueSeZhiYe zhiye, string tap, params string[] toast)
    {
        using var game = Driver.InHub(() =>
        {
            Progress.ClearChapters(chapters, zhiye);
            Progress.Train(zhiye, stars);
        });
        game.TapInTurn("工坊", tap);

        var page = game.Find<W_GongFang>()!;
        Assert.Equal(toast, GameResult.Lines);
        // A refused tap must leave the page as it was: same class, first tab on, first node shown.
        Assert.Equal((zhiye, true, true), (page.current_juese, page.toggles[0].IsOn, page.nodes[0].Active));
        Assert.Null(game.TopWindow);
    }

    [Fact]
    public void Red_points_follow_the_ore_the_stars_and_the_empty_slots()
    {
        using var game = Driver.InLateHub();
        Assert.True(JuWaiManager.instance.redpoint_gongfang.Active);
        game.OpenTab("工坊");
        var page = game.Find<W_GongFang>()!;
        (bool, bool, bool) With(long ore)
        {
            Progress.SetWallet(0, ore);
            game.Step();
            return (page.redpoint_qianghua.Active, page.redpoint_xilian.Active, page.juese_cards[0].redpoint.Active);
        }

        // One ore below the reroll price lights nothing, the exact price lights the reroll and the
        // card, and the price of the next level lights strengthening too.
        Assert.Equal((false, false, false), With(Weapon.f_xilian_basecost - 1));
        Assert.Equal((false, true, true), With(Weapon.f_xilian_basecost));
        Assert.Equal((true, true, true), With(Weapon.Next!.f_cost));

        game.TapInTurn("洗炼", "洗炼", "保存", "close");
        // With the slots filled the reroll point stays off however much ore there is, and only
        // strengthening keeps the card lit.
        Assert.Equal((true, false, true), With(1_000_000));
        // The first tap opens the tool and the others buy levels until the stars allow no more,
        // which disables the button.
        game.TapInTurn("强化", "强化", "强化", "强化", "强化");
        Assert.False(game.Find<W_GongFang_QiangHua>()!.btn_qianghua.Interactable);
        // Rolls once more for the stronger weapon, so that neither tool has a reason left to call,
        // even with 2,000,000 ore.
        game.TapInTurn("close", "洗炼", "洗炼", "保存", "close");
        Assert.Equal((false, false, false), With(2_000_000));
        Assert.Equal(("需将角色升至 7 星", false), (page.text_qianghuahint.Text, page.btn_qianghua.Interactable));
    }

    [Theory]
    [InlineData("强化")]
    [InlineData("洗炼")]
    [InlineData("增加改良点")]
    public void A_purchase_pressed_twice_is_paid_once_and_saved(string purchase)
    {
        using var game = Driver.InLateHub();
        var price = OpenTool(game, purchase);
        // The spot is stored before the first press, so the second hits the same place even if the
        // button has changed by then.
        var (before, place) = (ZiYuan.Ore, game.FindButton(purchase)!.WorldPosition);

        game.TapAt(place);
        game.Wait(0.15f);
        game.TapAt(place);

        // Reads the wallet back from the save, so a payment that was only in memory would fail
        // here.
        game.Relaunch();
        Assert.Equal(before - price, ZiYuan.Ore);
    }

    [Fact]
    public void A_double_click_that_opens_a_tool_buys_nothing()
    {
        using var game = Driver.InLateHub();
        var before = ZiYuan.Ore;
        game.OpenTab("工坊");
        game.Tap("强化");
        // Comes straight after the tap that opened the tool, as the second half of a double click
        // would.
        game.Tap(game.Find<W_GongFang_QiangHua>()!.btn_qianghua);
        Assert.Equal(before, ZiYuan.Ore);
    }

    [Theory]
    [InlineData("强化")]
    [InlineData("洗炼")]
    [InlineData("增加改良点")]
    public void A_shortage_offers_ore_and_the_price_follows_the_grant(string purchase)
    {
        using var game = Driver.InLateHub(() => Progress.SetWallet(0, 0));
        var price = OpenTool(game, purchase);
        // The last label in the button carries the price. It is kept to show that the same label
        // changes colour when the ore arrives, with the tool still open.
        var label = game.FindButton(purchase)!.GetAll<Label>()[^1];
        Assert.Equal(Palette.Short, label.Color);

        // One short of the price opens the offer and takes nothing. Further down the exact price
        // is accepted and leaves 0.
        Progress.SetWallet(0, price - 1);
        game.Tap(purchase);
        Assert.Equal((AdsType.水晶, price - 1), (game.Find<W_Ads1>()!.adsType, ZiYuan.Ore));
        game.Tap("观看广告");
        game.WatchAd();
        game.TapInTurn("close");
        Assert.Equal(Color.White, label.Color);

        Progress.SetWallet(0, price);
        game.Tap(purchase);
        Assert.Equal(0, ZiYuan.Ore);
    }

    [Fact]
    public void A_tap_beside_a_tool_closes_it_unless_it_has_just_opened_or_a_draw_awaits_its_answer()
    {
        using var game = Driver.InLateHub();
        // Four units in from the canvas corner, which lies outside the tool's panel.
        var beside = Driver.Canvas.Min + new Vector2(4);
        game.TapInTurn("工坊");
        game.Tap("洗炼");
        // Shorter than the guard time that follows an opening, so this tap must not close the
        // tool.
        game.Wait(0.1f);
        game.TapAt(beside);
        Assert.IsType<W_GongFang_XiLian>(game.TopWindow);

        game.Wait(PressGuard.Seconds);
        game.TapInTurn("洗炼");
        // Now the guard time is over, but the draw is unsettled, and that alone has to keep the
        // tool open.
        game.TapAt(beside);
        Assert.IsType<W_GongFang_XiLian>(game.TopWindow);

        game.TapInTurn("保存");
        game.TapAt(beside);
        Assert.Null(game.Find<W_GongFang_XiLian>());
    }

    [Fact]
    public void What_is_forged_outlasts_a_restart_and_goes_into_the_next_run()
    {
        using var game = Driver.InLateHub();
        var level = Weapon.f_lv + 1;
        game.TapInTurn("工坊", "强化", "强化", "close", "洗炼", "洗炼");
        // Copied as plain names and values, because the window does not outlive the relaunch.
        var draw = game.Find<W_GongFang_XiLian>()!.list_words.ConvertAll(entry => (entry.word.f_name, entry.value));
        game.TapInTurn("保存", "close", "装备");
        game.TapInTurn(game.Find<W_GongFang>()!.scrollview.items[0]);
        var helmet = game.Find<W_GongFang_GaiLiang>()!.zhuangbei.f_name;
        game.TapInTurn("增加改良点", "增加改良点");

        game.Relaunch();
        game.EnterRun();

        // The next run's weapon has to carry the drawn affixes in the same order and with the same
        // values.
        var carried = M_S_ZhuangBei.EquippedIn(ZhuangBeiType.武器)!.Words();
        var kind = M_G_ZhuangBei.Named(helmet);
        Assert.Equal((level, Weapon.f_qty_citiao), (M_S_ZhuJue.Only.f_weapon_lv, draw.Count));
        Assert.Equal(draw, carried.Select(affix => (affix.f_word.f_name, (int)affix.f_value)));
        // Two points were bought, so equipment created from this kind may be improved two times
        // more than the table's own f_gailiang.
        Assert.Equal(kind.f_gailiang + 2, M_S_ZhuangBei.Create(kind).f_gailiang_max);
        // The achievements must have counted the same actions: the weapon's level, one reroll and
        // two points.
        Assert.Equal(
            [level, 1, 2],
            new[] { "战士武器强化", "战士武器洗练", "添加改良点" }.Select(type =>
                (long)M_Q_ChengJiu.All.Where(row => row.f_type == type).Max(row => row.f_current_value)
            )
        );
    }

    [Theory]
    [InlineData(10, 10)]
    [InlineData(10, 35, Rare.神话)]
    [InlineData(10, 40, Rare.稀有, Rare.稀有)]
    [InlineData(10, 65, Rare.稀有, Rare.史诗, Rare.传奇)]
    [InlineData(5, 12, Rare.史诗)] // halves round to the even neighbour
    [InlineData(3, 8, Rare.史诗)]
    public void Locks_raise_the_price_of_a_reroll(int basePrice, long price, params Rare[] locked)
    {
        using var game = Driver.Blank();
        Weapon.Override("f_xilian_basecost", $"{basePrice}");
        foreach (var (slot, rare) in locked.Index())
            Progress.ForgeAffix(战士, slot, M_G_ZhuangBeiWord.Require(kind => kind.f_rare == rare)).f_is_lock = true;
        // A lock on the mage's weapon, which must not raise the warrior's price.
        Progress.ForgeAffix(法师, 0, M_G_ZhuangBeiWord.All[0]).f_is_lock = true;

        Assert.Equal(price, W_GongFang.GetXiLianCost(战士));
    }

    [Theory]
    [InlineData(0f, "锋锐 3", "力量 5", "灵思 3", "勇气 3")]
    [InlineData(0.999f, "混沌 2", "力量 5", "永恒 2", "星辰 2")]
    public void A_draw_spends_each_budget_and_repeats_no_kind(float share, params string[] expected)
    {
        using var game = Driver.InLateHub(() =>
        {
            Progress.Train(战士, stars: 9);
            // Overridden so that the expected values below do not depend on the table's budgets.
            Weapon.Override("f_xilian_cost", "7|16");
            Progress.ForgeAffix(战士, 0, M_G_ZhuangBeiWord.Named("锋锐"));
            // The locked 力量 5 must come back unchanged in the second slot, and no other slot may
            // draw that kind. The unlocked 锋锐 in the first slot may be drawn again.
            Progress.ForgeAffix(战士, 1, M_G_ZhuangBeiWord.Named("力量"), 5).f_is_lock = true;
        });
        // Set only after the hub is up, so that the setup does not run on the fixed value.
        Rng.Rules = new FixedRandom(share);
        game.TapInTurn("工坊", "洗炼", "洗炼");

        Assert.Equal(expected, game.Find<W_GongFang_XiLian>()!.list_words.Select(w => $"{w.word.f_name} {w.value}"));
    }

    [Fact]
    public void A_draw_must_be_settled_and_never_replaces_a_locked_affix()
    {
        using var game = Driver.InLateHub();
        game.TapInTurn("工坊", "洗炼", "洗炼", "保存", "洗炼");
        var window = game.Find<W_GongFang_XiLian>()!;
        // Turns the stored rows into the type the window uses for a draw, so that both can be
        // compared directly.
        List<W_GongFang_XiLian.Word> Kept() =>
            [.. M_Q_WeaponWord.All.Select(row => new W_GongFang_XiLian.Word(row.f_citiao!, row.f_value))];
        // Read while a second draw is pending and already paid. Kept still gives the first one, as
        // only 保存 writes to the rows.
        var (first, paid) = (Kept(), ZiYuan.Ore);

        // Has no effect while a draw is pending: the window is still there for 还原, which brings
        // back the kept affixes but does not refund the ore.
        window.Close();
        game.TapInTurn("还原");
        Assert.Equal(first, Kept());
        Assert.Equal(paid, ZiYuan.Ore);

        game.TapInTurn("洗炼");
        var draw = window.list_words;
        Assert.NotEqual(first[0], draw[0]);
        // Locks the first line while a new draw is waiting. Saving must then keep the old affix in
        // that slot and take the others from the draw.
        game.Tap(window.card.lines[0].toggle_lock);
        game.TapInTurn("保存");
        Assert.Equal([first[0], .. draw[1..]], Kept());

        // With the remaining lines locked too there is nothing to reroll, so the price gives way
        // to a message and the button is disabled.
        window.card.lines[1..].ForEach(line => game.Tap(line.toggle_lock));
        Assert.Equal(("所有词条被锁定", false), (window.text_cost.Text, window.btn_xilian.Interactable));
        game.Relaunch();
        Assert.Equal(first.Count, M_Q_WeaponWord.Locked(战士).Count);
    }

    [Fact]
    public void A_fully_improved_kind_moves_to_the_end_of_the_list()
    {
        using var game = Driver.InHub(() =>
        {
            Progress.ClearChapters(12);
            Progress.SetWallet(0, 100_000);
        });
        game.TapInTurn("工坊", "装备", "腰带");
        var cells = game.Find<W_GongFang>()!.scrollview.items;
        // Taken now, because the cells are reused: after the list is sorted again the first cell
        // shows another kind.
        var kind = cells[0].zhuangbei!;
        Assert.Equal(M_G_ZhuangBei.Count(row => row.f_unlock && row.f_type == ZhuangBeiType.腰带), cells.Count);

        game.TapInTurn(cells[0]);
        game.TapInTurn("增加改良点", "close");
        // After one point the cell must already show the second price.
        Assert.EndsWith($" {kind.f_cost_jiakong[1]}", cells[0].text_cost.Text);
        game.TapInTurn(cells[0]);
        game.TapInTurn("增加改良点", "增加改良点");
        // Calls the purchase directly, past the button, after the third and last point. It must
        // neither add a point nor take ore, so the total stays the sum of the price list.
        game.Find<W_GongFang_GaiLiang>()!.GaiLiang();
        game.TapInTurn("close");

        Assert.Equal((3, 100_000 - kind.f_cost_jiakong.Sum()), (kind.f_add_gailiang, ZiYuan.Ore));
        Assert.Equal(
            (kind, true, false),
            (cells[^1].zhuangbei, cells[^1].obj_disabled.Active, cells[^1].button.Interactable)
        );
    }

    [Fact]
    public void The_codex_lists_known_kinds_first_and_opens_only_those()
    {
        using var game = Driver.InHub();
        var gloves = M_G_ZhuangBei.FindEntities(kind => kind.f_type == ZhuangBeiType.手套);
        // Moves the surplus gloves to another type, leaving exactly five whatever the table holds.
        gloves[5..].ForEach(kind => kind.Override("f_type", "戒指"));
        // Knows the second and the fifth, so that listing the known ones first differs from the
        // table's order.
        gloves.ForEach(kind => kind.f_unlock = kind == gloves[1] || kind == gloves[4]);
        game.TapInTurn("图鉴", "手套");
        var codex = game.Find<W_ZhuangBeiTuJian>()!;
        var cells = codex.scrollview.items;

        // The grid has 28 cells for five kinds, and those beyond the fifth stay empty.
        Assert.Equal(
            ("手套", "【 2 / 5 】", 28),
            (codex.text_type.Text, codex.text_qty.Text, codex.scrollview.ItemCount)
        );
        Assert.Equal(
            [gloves[1], gloves[4], gloves[0], gloves[2], gloves[3], null],
            cells[..6].Select(cell => cell.zhuangbei)
        );
        Assert.Equal(cells[..2], cells.Where(cell => cell.button.Interactable));
        game.Tap(cells[1]);
        Assert.Contains(gloves[4].f_showname, Driver.TextsOf(game.Find<W_ZhuangBeiDetail>()!.Node));

        // Refills an empty cell with a known kind, as reuse would. The dimmed look of its earlier
        // state must not remain.
        cells[5].InitTuJian(gloves[1]);
        Assert.Equal((Color.White, Color.White), (cells[5].tile.img_back.Color, cells[5].tile.img_icon.Color));
    }

    [Theory]
    [InlineData("工坊页", "强化武器", "确认强化")]
    [InlineData("工坊页", "装备页签", "改良装备")]
    public void A_tutorial_can_be_followed_through_the_forge(params string[] anchors)
    {
        using var game = Driver.InLateHub();
        // Builds one page for each anchor, in the order in which a player would reach them.
        Lessons.Start([.. anchors.Select(anchor => new Lessons.Page(TutorShowType.圈, anchor))]);

        foreach (var anchor in anchors)
        {
            game.Wait(0.3f);
            Assert.Equal(anchor, GameManager.instance.tutor.Page!.f_pos_key);
            // The tap goes to the middle of the highlighted area, so it has to reach the real
            // button and also move the lesson on to its next page.
            game.TapAt(TutorManager.FindPos(anchor)!.Area.Center);
        }

        Assert.True(TutorManager.isShow(Lessons.Name));
    }

    /// <summary>Opens the tool that has this button, and returns what a press costs.</summary>
    private static long OpenTool(Driver game, string purchase)
    {
        // Strengthening and rerolling open from a page button with the same label as the tool's
        // own. Improvement points are reached through the first cell of the equipment list. The
        // price is read before any purchase, since it changes with the level.
        if (purchase != "增加改良点")
        {
            game.TapInTurn("工坊", purchase);
            return purchase == "强化" ? Weapon.Next!.f_cost : Weapon.f_xilian_basecost;
        }
        game.TapInTurn("工坊", "装备");
        var cell = game.Find<W_GongFang>()!.scrollview.items[0];
        game.TapInTurn(cell);
        return cell.zhuangbei!.f_cost_jiakong[0];
    }
}
