/*
 * Follows a rewarded ad from Ads.play to its single outcome, a grant or a failure message. Play
 * starts a view on the gold slot and registers a counting reward; the outcome then depends on the
 * activity's mode, on reports sent through Report, on window focus and on elapsed time. Counts
 * puts the grant beside the two stored counters, so a test can show that they move together or not
 * at all.
 */
namespace Shiji.Tests;

public sealed class AdsTests : IDisposable
{
    private const string Failed = "广告播放失败";

    private readonly Driver game = Driver.InHub();
    private int grants;

    /// <summary>Grants run, views counted on the slot, and views counted towards the ad-free mode.</summary>
    private (int, int, int) Counts => (grants, Ads.GetAds(AdsType.金币).f_value, M_Q_Option.Only.f_ads_times);

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_interlude_holds_the_focus_for_three_seconds_and_then_pays_once()
    {
        Play();
        game.Wait(2.9f);
        Assert.Equal((false, false, 0), (Scene.Focused, Ads.OK, grants));

        game.Wait(0.5f);
        Assert.Equal((true, true, false), (Scene.Focused, Ads.OK, Ads.instance.Loading.Active));
        // Waits well past the payment to show that it is not repeated.
        game.Wait(5);
        Assert.Equal((1, 1, 1), Counts);
        Assert.Contains("ads_jinbi", game.Storage.ReadText("events.txt"));
    }

    [Theory]
    [InlineData(ActivityMode.Working)] // closed early
    [InlineData(ActivityMode.Failing)]
    [InlineData(ActivityMode.Throwing)]
    public void A_failed_view_releases_the_mask_and_counts_for_nothing(ActivityMode mode)
    {
        game.Activity.Mode = mode;
        Play();
        // Something else saves while the view is in flight, and with it the slot's mark.
        DB.Save();
        // In Working mode the view would succeed, so the test closes the interlude by hand; the
        // other modes fail by themselves.
        if (mode == ActivityMode.Working)
            game.Tap(game.Await<Interlude>());

        game.Wait(0.3f);

        Assert.Equal([Failed], GameResult.Lines);
        Assert.False(Ads.instance.Loading.Active);
        game.Wait(5);
        Assert.Equal((0, 0, 0), Counts);
        // The mark saved in mid-view must not survive a restart, or the slot would still look
        // busy.
        game.Relaunch();
        Assert.DoesNotContain(M_G_Ads.All, slot => slot.f_is_current);
    }

    [Fact]
    public void A_reward_waits_for_the_focus_and_has_one_outcome_however_often_it_returns()
    {
        PlayUnanswered();
        Report(Ads.RewardText);
        // The reward has been reported, but while the window lacks focus it is held back.
        game.Wait(5);
        Assert.Equal(0, grants);

        // Focus comes back twice, yet the reward is paid once.
        Scene.SetFocus(true);
        Scene.SetFocus(false);
        Scene.SetFocus(true);
        game.Wait(0.5f);

        Assert.Equal((1, 1, 1), Counts);
        Assert.Empty(GameResult.Lines);
    }

    [Fact]
    public void A_view_that_ends_in_silence_fails_and_a_late_reward_is_ignored()
    {
        PlayUnanswered();
        Scene.SetFocus(true);
        // Returning focus opens a short grace period for a late report: still open after 3.4
        // seconds, over by 3.8.
        game.Wait(3.4f);
        Assert.Empty(GameResult.Lines);

        game.Wait(0.4f);
        Assert.Equal([Failed], GameResult.Lines);
        Assert.Contains("loadAD", game.Activity.Calls);

        Report(Ads.RewardText);
        game.Wait(1);
        Assert.Equal((0, 0, 0), Counts);
    }

    [Fact]
    public void A_view_that_never_starts_fails_after_ten_seconds_of_its_own()
    {
        // A complete first view comes before the silent one, so that a timer left from it would
        // show up as an early end of the second. It also accounts for the (1, 1, 1) at the end.
        Play();
        game.WatchAd();
        game.Activity.Mode = ActivityMode.Silent;
        Play();
        game.Wait(9.9f);
        Assert.True(Ads.instance.Loading.Active);

        game.Wait(0.4f);
        Assert.False(Ads.instance.Loading.Active);
        Assert.Equal((1, 1, 1), Counts);
    }

    [Fact]
    public void A_kill_just_before_the_reward_does_not_cost_the_view()
    {
        var saved = Array.Empty<byte>();
        Play();
        // Replaces the counting reward with one that copies the save at the moment of payment.
        // Restoring that copy and relaunching imitates a process killed right there.
        Ads.RewardAction = () => saved = game.Storage.Read(DB.getSavePath());
        game.WatchAd();

        game.Storage.Write(DB.getSavePath(), saved);
        game.Relaunch();
        Assert.Equal((0, 0, 0), Counts);
    }

    [Fact]
    public void A_failed_load_is_tried_again_after_ten_seconds()
    {
        Report(Ads.LoadFailedText);
        game.Wait(9.9f);
        Assert.DoesNotContain("loadAD", game.Activity.Calls);
        game.Wait(0.2f);
        Assert.Single(game.Activity.Calls, "loadAD");
    }

    [Fact]
    public void Ad_free_mode_pays_a_double_press_once_and_plays_nothing()
    {
        M_Q_Option.Only.f_no_ads = true;

        Play();
        game.Wait(0.1f);
        Play();
        game.Wait(1);

        // The slot's view is counted, but progress towards the ad-free mode is not.
        Assert.Equal((1, 1, 0), Counts);
        Assert.True(Ads.OK);
        Assert.Empty(GameResult.Lines);
        Assert.DoesNotContain(game.Activity.Calls, call => call.StartsWith("playAD"));
    }

    [Fact]
    public void A_new_day_resets_daily_slots_only_even_in_the_middle_of_a_view()
    {
        foreach (var slot in M_G_Ads.All)
            (slot.f_value, slot.f_day) = (2, Util.Day);

        Play();
        // The day changes between start and reward. The gold slot drops from 2 to 0 and then
        // counts this view, giving 1 and not 3; 体力 ends at 0, and 复活, which is not daily, keeps
        // its 2.
        game.Clock.Advance(TimeSpan.FromDays(1));
        game.WatchAd();

        AdsType[] types = [AdsType.金币, AdsType.体力, AdsType.复活];
        Assert.Equal([1, 0, 2], types.Select(type => Ads.GetAds(type).f_value));
    }

    private void Play()
    {
        Ads.play(AdsType.金币);
        // Set after play has returned, so these tests rely on the reward arriving later and not
        // inside the call.
        Ads.RewardAction = () => grants++;
    }

    private void PlayUnanswered()
    {
        game.Activity.Mode = ActivityMode.Silent;
        Play();
        Scene.SetFocus(false);
    }

    private void Report(string status) => game.Activity.Send("Ads", "ReturnInfo", status);
}
