/*
 * Checks the talent page: how prices rise with each purchase, what a reset refunds, and how
 * locked, unaffordable and finished talents behave. Tests start from OnPage, which replaces the
 * prices with round numbers, clears chapters and fills the wallet before the tab is opened. The
 * sums in the asserts depend on those prices.
 */
namespace Shiji.Tests;

public sealed class TalentTests
{
    [Fact]
    public void Each_purchase_makes_every_talent_dearer_and_shows_in_the_next_run()
    {
        using var game = OnPage(gold: 10_000);

        game.TapInTurn("铜皮");
        game.Tap("学习");
        // Two plain taps in a row buy a single level: 10000 falls only to 9000. TapInTurn is what
        // buys level after level.
        game.Tap("学习");
        Assert.Equal(9_000, ZiYuan.Gold);
        game.TapInTurn("close", "赌徒", "学习");

        game.Relaunch();
        // The second talent is also at level 1 with a base price of 1000, but costs 1200 because
        // one purchase was made before it.
        Assert.Equal(9_000 - 1_000 - 1_200, ZiYuan.Gold);
        game.EnterRun();
        Assert.Equal(7, M_S_ZhuJue.Only.f_dice);
    }

    [Fact]
    public void A_reset_pays_everything_back_and_leaves_no_later_level_on_sale()
    {
        using var game = OnPage(gold: 4_200);
        var (first, third) = (M_G_ShenQi.GetEntity(0), M_G_ShenQi.All[^1]);
        (first.f_pos, third.f_pos) = (1, 3);
        game.TapInTurn("铜皮", "学习", "学习");
        Assert.Equal((0, false), (ZiYuan.Gold, JuWaiManager.instance.redpoint_tianfu.Active));

        game.TapInTurn("重置");

        // The reset returns 1000 and 3200, the two sums spent, and empties position 3 while
        // position 1 is kept.
        Assert.Equal((4_200, 1, 0), (ZiYuan.Gold, first.f_pos, third.f_pos));
        Assert.Null(game.FindButton("学习"));
        game.TapInTurn("铜皮", "学习");
        Assert.Equal(3_200, ZiYuan.Gold);
        Assert.Equal([1], M_Q_JueSeTianFu.FindEntities(row => row.f_ison).Select(row => row.f_lv));

        // A refund that pays for a talent only at its first price still lights the tab.
        Progress.SetWallet(0, 0);
        game.TapInTurn("重置");
        Assert.True(JuWaiManager.instance.redpoint_tianfu.Active);
    }

    [Fact]
    public void Locked_and_unaffordable_talents_are_refused_and_a_finished_one_is_off_sale()
    {
        using var game = OnPage(gold: 0);
        var page = game.Find<W_TianFu>()!;
        Assert.Equal(
            M_Q_JueSeTianFu.All.Select(row => row.f_type).ToHashSet(),
            [.. page.options.Select(cell => cell.type)]
        );

        game.TapInTurn("强健");
        Assert.Equal(["天赋未解锁"], GameResult.Lines);
        // Unaffordable is handled differently from locked: the ad window opens and the purchase
        // count stays 0.
        game.TapInTurn("冥想", "学习");
        Assert.IsType<W_Ads1>(game.TopWindow);
        Assert.Equal(0, M_Q_Option.Only.f_tianfu_qty);

        Progress.SetWallet(1_000_000, 0);
        game.TapInTurn("close");
        Assert.All(page.options, cell => Assert.Equal(cell.tianfus[0].f_unlock, cell.redpoint.Active));
        game.TapInTurn("学习", "学习", "学习");
        Assert.Equal(
            (false, true, "法力+60"),
            (page.detail.btn.Active, page.detail.gou.Active, page.detail.text_value0.Text)
        );
    }

    private static Driver OnPage(long gold)
    {
        var game = Driver.InHub(() =>
        {
            // Prices follow the level, so a level 2 row starts from 2000 before the rise for
            // earlier purchases.
            foreach (var talent in M_Q_JueSeTianFu.All)
                talent.Override("f_cost", $"{1000 * talent.f_lv}");
            Progress.ClearChapters(3);
            Progress.SetWallet(gold, 0);
        });
        game.OpenTab("天赋");
        return game;
    }
}
