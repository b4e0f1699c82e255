/*
 * Drives the hub's achievement tab as a player would and checks what a claim leaves behind. Each
 * test marks rows of M_Q_ChengJiu as reached before it opens the tab, taps 领取, and then reads the
 * toasts, the wallet, the shown rows or the hub's buttons.
 */
namespace Shiji.Tests;

public sealed class AchievementPageTests
{
    [Fact]
    public void One_press_claims_every_reached_level_once_and_shows_the_next()
    {
        using var game = Driver.InHub();
        // Picks a chain of more than two levels whose first two pay gold: two can then be claimed
        // and a third is left to be shown.
        var chain = M_Q_ChengJiu
            .All.GroupBy(row => row.f_type)
            .First(levels => levels.Count() > 2 && levels.Take(2).All(row => row.f_reward_type == "金币"))
            .ToList();
        chain[0].f_is_clear = chain[1].f_is_clear = true;
        Progress.SetWallet(0, 0);
        game.OpenTab("成就");
        var claim = game.FindButton("领取")!.WorldPosition;

        // Both taps go to the same stored spot, so the second lands on whatever the first claim
        // left there and must pay nothing more.
        game.TapAt(claim);
        game.TapAt(claim);

        Assert.Equal([chain[0].f_reward_desc, chain[1].f_reward_desc], GameResult.Lines);
        game.Relaunch();
        Assert.Equal(chain[0].f_reward_value + chain[1].f_reward_value, ZiYuan.Gold);
        Assert.Equal([chain[2]], chain.Where(row => row.f_is_show));
    }

    [Fact]
    public void A_feature_claimed_on_the_page_loses_its_lock_at_once()
    {
        using var game = Driver.InHub(() => Progress.SetWallet(gold: 999_999, ore: 0));
        M_Q_ChengJiu.Require(row => row.f_reward_param == ChengJiu._天赋).f_is_clear = true;
        game.OpenTab("成就");

        game.Tap("领取");

        var hub = JuWaiManager.instance;
        Assert.Equal((false, true, true), (hub.btn_tianfu.isLock, hub.redpoint_tianfu.Active, hub.btn_gongfang.isLock));
    }
}
