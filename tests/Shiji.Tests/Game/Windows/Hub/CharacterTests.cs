/*
 * Exercises the character page: training, stars, buying a class, red points and the list of
 * masteries. Tests start from OnPage, which fixes the chapters, the gold and the training prices
 * and then opens the tab. They act through taps and compare the page with the tables behind it,
 * and some relaunch to prove that the result was saved.
 */
namespace Shiji.Tests;

public sealed class CharacterTests
{
    private const JueSeZhiYe Warrior = JueSeZhiYe.战士;
    private const JueSeZhiYe Mage = JueSeZhiYe.法师;

    [Fact]
    public void A_double_tap_trains_once_and_the_next_run_starts_stronger()
    {
        using var game = OnPage(chapters: 1, gold: 50_000);
        // Both are read before training, because Current gives another row once the level has
        // risen.
        var (level, power) = (M_Q_JueSeShengWang.Current(Warrior), M_Q_JueSeShengWang.HubPower(Warrior));
        var gain = level.Next!.f_zhanli - level.f_zhanli;
        Assert.Equal("<sprite name=icon_gold2> 1,000", game.Find<W_JueSe>()!.text_xunliancost.Text);

        game.Tap("训练");
        game.Tap("训练");

        Assert.Equal([$"<sprite name=icon_zhanli> 战力 + {gain}"], GameResult.Lines);
        Assert.Equal($"{power + gain}", game.Find<W_JueSe>()!.text_zhanli.Text);
        // The second tap must neither train again nor open an offer. With a first step at 1,000,
        // the 49,000 left after the relaunch shows that one payment was made and saved.
        Assert.Null(game.TopWindow);
        game.Relaunch();
        Assert.Equal(49_000, ZiYuan.Gold);
        game.EnterRun();
        Assert.Equal(power + gain, M_S_ZhuJue.Only.f_char_zhanli);
    }

    [Theory]
    [InlineData(999, false)]
    [InlineData(1000, true)]
    public void Every_red_point_goes_by_the_price_of_the_next_step(long gold, bool affordable)
    {
        using var game = OnPage(chapters: 1, gold: 0);
        var page = game.Find<W_JueSe>()!;
        // The wallet changes while the page is already open, so the points have to follow it
        // within one step, without the page being opened again.
        Progress.SetWallet(gold, 0);
        game.Step();

        Assert.All(
            [page.redpoint, page.juese_cards[0].redpoint, JuWaiManager.instance.redpoint_juese],
            point => Assert.Equal(affordable, point.Active)
        );
        game.Tap("训练");
        Assert.Equal(affordable ? null : (AdsType?)AdsType.金币, game.Find<W_Ads1>()?.adsType);
        // At 1000 the level goes from 1 to 2 and the gold to 0. At 999 both stay as they were and
        // the gold offer opens.
        Assert.Equal(affordable ? (2, 0) : (1, gold), (page.current_shengwang.f_lv, ZiYuan.Gold));
    }

    [Fact]
    public void A_star_needs_the_class_s_own_clear_and_a_new_look_is_presented()
    {
        // All playable classes stand at two stars, so only the cleared chapters can make the
        // difference between the thief, who is refused, and the warrior, who gets the star.
        using var game = OnPage(8, 50_000, () => Array.ForEach(M_G_JueSe.Playable, zhiye => Progress.Train(zhiye, 2)));
        var page = game.Find<W_JueSe>()!;

        game.TapInTurn("法师", "盗贼", "升星");
        Assert.Equal(["需先通关「困难」难度"], GameResult.Lines);
        Assert.Equal((50_000, false, false), (ZiYuan.Gold, page.redpoint.Active, page.btn_xunlian.Active));

        game.TapInTurn("战士");
        game.Tap("升星");
        var window = game.Find<W_XingXiangShengJi>()!;
        // A tap in the corner right after the window appears must not dismiss it. After a second
        // 确定 does.
        game.TapAt(Vector2.Zero);
        Assert.True(window.IsAlive);
        game.Wait(1);
        game.Tap("确定");
        Assert.Null(game.TopWindow);
        Assert.Equal("Figures/ZhuJue/zhanshi2", page.node_juese.Figure!.Name);
        // Lit stars share the sprite of the first one, so counting that sprite gives the number of
        // stars: two before, three now.
        Assert.Equal(3, page.img_stars.Count(star => star.Sprite == page.img_stars[0].Sprite));
    }

    [Fact]
    public void The_mage_is_bought_with_ore()
    {
        using var game = OnPage(chapters: 1, gold: 0, () => Progress.Train(Warrior, 9));
        var page = game.Find<W_JueSe>()!;
        Assert.True(page.obj_manji.Active);
        game.TapInTurn("神器");
        Assert.Equal(["通关普通难度第二章解锁"], GameResult.Lines);

        game.TapInTurn("法师", "解锁");
        Assert.True(page.text_xunliancost.ActiveInScene);
        Assert.Equal(AdsType.水晶, game.Find<W_Ads1>()!.adsType);
        game.TapInTurn("close");
        // Seven more than the price, so the ore left after the relaunch shows that exactly the
        // price was taken.
        Progress.SetWallet(0, M_G_JueSe.Of(Mage).f_cost_unlock + 7);
        Assert.True(JuWaiManager.instance.redpoint_juese.Active);
        game.Tap("解锁");

        Assert.IsType<W_JieSuoJueSe>(game.TopWindow);
        Assert.Equal((true, false), (page.btn_xunlian.Active, page.juese_cards[1].img_back.Grey));
        game.Relaunch();
        Assert.Equal((true, 7), (M_Q_JueSeShengWang.IsClassUnlocked(Mage), ZiYuan.Ore));
    }

    [Fact]
    public void Masteries_are_listed_best_first_and_unfold_at_the_class_s_level()
    {
        using var game = OnPage(chapters: 1, gold: 0);
        game.TapInTurn("法师", "词条");
        var window = game.Find<W_JueSeCiTiao>()!;
        var cells = window.Node.GetAll<W_JueSeCiTiao_Option>();
        // Tuples compare by rarity first and by level within the same rarity, which is the order
        // the list must have.
        var ranks = cells.Select(cell => (cell.word.f_rare, cell.word.f_lv)).ToList();
        Assert.All(cells, cell => Assert.Equal(Mage, cell.word.f_juese));
        Assert.Equal(ranks.OrderDescending(), ranks);

        // A level-two mastery has to unfold with the values of f_lv2_values, cut to whole numbers.
        // A second tap on the same cell folds the detail away and clears current_word.
        var cell = cells.First(cell => cell.word.f_lv == 2 && cell.word.Kind.f_type == ShuXing.战力加值);
        game.Tap(cell);
        Assert.Equal(
            cell.word.Kind.f_lv2_values.Select(value => $"+{(int)value}"),
            window.Node.GetAll<W_JueSeCiTiaoDetail_Option>().Select(line => RichText.Strip(line.text_value.Text))
        );
        game.Tap(cell);
        Assert.Equal((null, false), (window.current_word, window.detail_node.Active));
    }

    private static Driver OnPage(int chapters, long gold, Action? prepare = null)
    {
        var game = Driver.InHub(() =>
        {
            Progress.ClearChapters(chapters);
            Progress.SetWallet(gold, 0);
            // Makes each step cost 1000 times its level, so the first costs 1,000 whatever the
            // table says.
            foreach (var level in M_Q_JueSeShengWang.All)
                level.Override("f_exp", $"{1000 * level.f_lv}");
            // Runs last, so a test can build on or replace the progress set above.
            prepare?.Invoke();
        });
        game.OpenTab("角色");
        return game;
    }
}
