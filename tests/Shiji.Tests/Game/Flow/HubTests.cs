/*
 * Checks the hub between runs: stamina, wallet, tabs, red points, the gift button and the idle
 * chest. Each test enters the hub through Driver, often with a callback that prepares progress,
 * then changes rows or advances the game's clock and reads the texts and marks on screen. The hub
 * is reached through JuWaiManager.instance, read afresh through the Hub property because a
 * relaunch can replace it. The idle scene is found separately as the GuaJi in Scene.World. Times
 * and prices are worked out exactly, so most cases sit right at a limit.
 */
namespace Shiji.Tests;

public sealed class HubTests
{
    private static JuWaiManager Hub => JuWaiManager.instance;

    /// <summary>
    /// One point returns every 600 seconds up to 60. From 50, 3,100 seconds give 5 points and leave
    /// 100 seconds towards the next, so 500 remain. 59 stops at 60 with a full 600 on the timer,
    /// and 64 is neither raised nor cut. A clock set back by 900 seconds takes no points but
    /// lengthens the wait to 600 + 900 = 1,500.
    /// </summary>
    [Theory]
    [InlineData(50, 3100, 55, 500)]
    [InlineData(59, 9000, 60, 600)]
    [InlineData(64, 9000, 64, 600)]
    [InlineData(50, -900, 50, 1500)]
    public void Stamina_comes_back_while_the_game_is_closed(int before, int away, int after, int nextIn)
    {
        using var game = Driver.InHub();
        M_Q_Option.Only.f_tili = before;
        DB.Save();

        game.Clock.Advance(TimeSpan.FromSeconds(away));
        game.Relaunch();
        game.Step(6);

        Assert.Equal(($"{after}/60", nextIn), (Hub.text_tili.Text, GameManager.tili_time));
    }

    [Fact]
    public void The_stamina_panel_counts_down_and_any_press_closes_it()
    {
        using var game = Driver.InHub();
        (M_Q_Option.Only.f_tili, M_Q_Option.Only.f_tili_time) = (57, Util.Ticks - 100);

        game.Tap("stamina");
        // With 100 of 600 seconds gone, the next point is 500 seconds away, or 8:20. Three points
        // are missing, so a full bar takes 1,800 - 100 = 1,700 seconds, or 28:20.
        Assert.Equal(("00 : 08 : 20", "00 : 28 : 20"), (Hub.tili_detail.text_next.Text, Hub.tili_detail.text_all.Text));
        game.TapAt(Vector2.Zero);
        Assert.False(Hub.tili_detail.IsActive);
    }

    [Fact]
    public void The_wallet_stops_at_its_limits_and_the_counters_follow()
    {
        using var game = Driver.InHub(() => Progress.SetWallet(gold: 300, ore: 20));

        // Spending 500 out of 300 stops at zero, and adding long.MaxValue to 20 stops at
        // long.MaxValue instead of wrapping to a negative sum. That limit is about 9,223 × 10^15,
        // hence the text 9223Qa.
        ZiYuan.Use(JuWaiZiYuan.金币, 500);
        ZiYuan.Add(JuWaiZiYuan.矿石, long.MaxValue);
        game.Wait(0.5f);

        Assert.Equal(("0", "9223Qa"), (Hub.text_gold.Text, Hub.text_kuangshi.Text));
    }

    [Fact]
    public void A_locked_tab_explains_itself_and_an_open_one_replaces_the_page()
    {
        using var game = Driver.InHub(() => Progress.ClearChapters(1));

        game.OpenTab("角色");
        game.OpenTab("天赋");
        Assert.Equal(["通关普通难度第三章解锁"], GameResult.Lines);
        // The refused tab must not keep the selection, so the first toggle is still the one that
        // is on.
        Assert.Equal([true, false, false, false, false], Hub.toggles.Select(tab => tab.IsOn));

        game.OpenTab("成就");
        // Assert.Single also proves that the former page was removed, not just covered.
        Assert.NotNull(Assert.Single(Hub.node_window.Children).Get<W_ChengJiu>());
        game.OpenTab("冒险");
        game.Tap("开始游戏");
        Assert.IsType<W_EnterStage>(game.TopWindow);
    }

    /// <summary>
    /// A spare of -1 leaves the wallet one short of the price and 0 meets it exactly, which pins
    /// the comparison to "at least".
    /// </summary>
    [Theory]
    [InlineData(-1, false)]
    [InlineData(0, true)]
    public void Red_points_light_exactly_when_the_price_can_be_paid(int spare, bool lit)
    {
        using var game = Driver.InHub(() => Progress.ClearChapters(4));
        // With its training rows unlocked the warrior has nothing left to train, so that cannot
        // light the character point in place of the unlock price.
        M_Q_JueSeShengWang.FindEntities(row => row.f_juese == JueSeZhiYe.战士).ForEach(row => row.f_unlock = true);
        M_G_ShenQi.Require(row => row.f_juese == JueSeZhiYe.战士).f_pos = 1;
        M_Q_Option.Only.f_tianfu_qty = 3;

        // The cheapest unlocked talent sets the threshold, since being able to buy any one is
        // enough to light the point.
        var talent = M_Q_JueSeTianFu.All.Where(row => row.f_unlock).Min(row => row.f_cost) + 1728;
        Progress.SetWallet(talent + spare, M_G_WeaponLv.Find(JueSeZhiYe.战士, 2)!.f_cost + spare);
        Assert.Equal((lit, lit), (Hub.redpoint_tianfu.Active, Hub.redpoint_gongfang.Active));

        // The character is paid for in ore, so gold is set to zero. CheckJueSe is called here to
        // refresh that point before it is read.
        Progress.SetWallet(0, M_G_JueSe.Of(JueSeZhiYe.法师).f_cost_unlock + spare);
        JuWaiManager.CheckJueSe();
        Assert.Equal(lit, Hub.redpoint_juese.Active);
    }

    [Fact]
    public void The_character_tab_calls_only_for_training_that_gold_and_difficulty_allow()
    {
        using var game = Driver.InHub(() => Progress.ClearChapters(1));
        Progress.Train(JueSeZhiYe.战士, stars: 1);
        // Holding ore at zero keeps the price of a new character out of the result, so gold for
        // training is what varies.
        bool LitWith(long gold)
        {
            Progress.SetWallet(gold, ore: 0);
            return Hub.redpoint_juese.Active;
        }

        // Even a huge sum does not light the point while only the first chapter is cleared:
        // difficulty holds the training back.
        Assert.False(LitWith(long.MaxValue / 2));
        Progress.ClearChapters(M_Q_FuBen.CountEntities);
        M_G_ShenQi.Require(row => row.f_juese == JueSeZhiYe.战士).f_pos = 1;
        // The tuple is evaluated from left to right, so each value is read directly after its own
        // wallet is set.
        Assert.Equal((true, false), (LitWith(long.MaxValue / 2), LitWith(0)));
    }

    [Theory]
    [InlineData(Ads.FullChannel, true)]
    [InlineData("1", false)]
    public void Board_cloud_and_letter_are_offered_on_the_full_channel_only(string channel, bool offered)
    {
        // The channel is chosen in the preparation callback, along with the progress that the
        // buttons need, rather than after the hub has been entered.
        using var game = Driver.InHub(() =>
        {
            Progress.ClearChapters(1);
            M_Q_Option.Only.f_get_libao = true;
            Ads.SubPackageId(channel);
        });
        var scene = Scene.World.GetAll<GuaJi>()[0];

        Assert.All(
            [scene.btn_zhanlibang, scene.btn_yuncundang, Hub.btn_xinjian],
            button => Assert.Equal(offered, button.Active)
        );
        // Off the full channel the archive list must not even be requested, beyond the button
        // being hidden.
        Assert.Equal(offered, game.Activity.Calls.Contains("getArchiveList"));
    }

    [Fact]
    public void The_gift_button_counts_down_to_midnight_and_calls_while_there_is_something_to_do()
    {
        using var game = Driver.InHub();
        var (scene, pack) = (Scene.World.GetAll<GuaJi>()[0], M_Q_LiBao.Only);
        (bool, string) After(TimeSpan time)
        {
            game.Clock.Advance(time);
            game.Step();
            return (scene.redpoint_libao.Active, scene.text_libao.Text);
        }

        // Starting 61.5 seconds before midnight leaves half a second of slack, so the short frame
        // inside After cannot tip the displayed second.
        var lateEvening = Clock.LocalNow.Date.AddDays(1).AddSeconds(-61.5);
        Assert.Equal((true, "00:01:01"), After(lateEvening - Clock.LocalNow));
        (pack.f_unlock, pack.f_day1, pack.f_day) = (true, true, Util.Day);
        // The first day's gift is now taken, so the mark goes out while 1.5 seconds remain. A
        // minute later midnight is 58.5 seconds past: the count restarts at 23:59:01 and the
        // second gift lights the mark.
        Assert.Equal((false, "00:00:01"), After(TimeSpan.FromMinutes(1)));
        Assert.Equal((true, "23:59:01"), After(TimeSpan.FromMinutes(1)));
        pack.f_day2 = pack.f_day3 = true;
        // With all three gifts taken, the countdown gives way to the plain label.
        Assert.Equal((false, "限时礼包"), After(TimeSpan.FromDays(1)));
    }

    /// <summary>
    /// Payment stops at 8 × 3,600 = 28,800 seconds. So 30,000 seconds away pay as 28,800, and a
    /// clock set back by 5,000 pays nothing instead of taking gold.
    /// </summary>
    [Theory]
    [InlineData(10_000, 10_000, "2:46:40")]
    [InlineData(28_799, 28_799, "7:59:59")]
    [InlineData(30_000, 28_800, "8:00:00")]
    [InlineData(-5_000, 0, "0:00:00")]
    public void The_idle_chest_pays_for_at_most_eight_hours_and_never_for_less_than_none(
        int away,
        int paid,
        string text
    )
    {
        using var game = Driver.InHub(() => Progress.ClearChapters(1));
        // A rate of 2 gold a second makes the expected sum simply twice the paid seconds.
        M_Q_FuBen.Named("普通1").Override("f_guaji_gold", "2");
        var before = ZiYuan.Gold;

        game.Clock.Advance(TimeSpan.FromSeconds(away));
        game.Tap("idle chest");
        Assert.Equal(text, Scene.World.GetAll<GuaJi>()[0].text_guajitime.Text);
        Assert.Equal(paid == 28_800, Hub.redpoint_maoxian.Active);
        game.Tap("领取");

        // Reading the save back shows that the gold and the emptied chest were both stored by the
        // claim.
        DB.Load();
        Assert.Equal((before + 2 * paid, 0), (ZiYuan.Gold, M_S_GuaJi.Only.AccruedSeconds));
        Assert.False(Hub.redpoint_maoxian.Active);
    }

    [Fact]
    public void An_ad_doubles_the_idle_gold_even_if_the_window_has_closed()
    {
        using var game = Driver.InHub(() => Progress.ClearChapters(1));
        M_Q_FuBen.Named("普通1").Override("f_guaji_gold", "2");
        var before = ZiYuan.Gold;
        game.Clock.Advance(TimeSpan.FromHours(9));

        game.Tap("idle chest");
        game.Tap("双倍领取");
        // The window is destroyed before the ad ends, so the reward must not depend on it still
        // being there.
        game.TopWindow!.Node.Destroy();
        game.WatchAd();

        // Nine hours are capped at 28,800 seconds; at 2 gold a second, doubled, that makes 4 ×
        // 28,800.
        Assert.Equal(before + 4 * 28_800, ZiYuan.Gold);
    }

    [Fact]
    public void The_idle_chest_is_doubled_only_as_often_a_day_as_its_slot_allows()
    {
        using var game = Driver.InHub(() => Progress.ClearChapters(1));
        var slot = Ads.GetAds(AdsType.离线双倍);
        for (var view = 0; view < slot.f_max; view++)
        {
            game.Clock.Advance(TimeSpan.FromHours(1));
            game.Tap("idle chest");
            game.Tap("双倍领取");
            game.WatchAd();
        }
        // Full, so that nothing but the date changes while it stays open.
        game.Clock.Advance(TimeSpan.FromHours(9));
        game.Tap("idle chest");
        var chest = game.Find<W_GuaJiBaoXiang>()!;
        Assert.Equal((slot.f_max, false), (slot.f_value, chest.btn_shuangbei.Interactable));

        // The window stays open across the change of date, so the button has to recover during a
        // frame, not just when it is opened.
        game.Clock.Advance(TimeSpan.FromDays(1));
        game.Step();
        Assert.True(chest.btn_shuangbei.Interactable);
    }

    [Fact]
    public void The_idle_scene_runs_on_with_its_backdrop_in_view_and_its_pools_bounded()
    {
        using var game = Driver.InLateHub();
        var scene = Scene.World.GetAll<GuaJi>()[0];

        for (var frame = 0; frame < 7200; frame++)
        {
            game.Step();
            var offsets = scene.backgrounds.Select(picture => picture.Position.X - Scene.Camera.Position.X).ToList();
            // One picture must lie at or left of the camera and one at or right of it, or a gap
            // could show. The small tolerance absorbs float rounding.
            Assert.True(offsets.Min() <= 0.001f && offsets.Max() >= -0.001f);
        }

        // After 7,200 frames the player is still in a narrow band, so the distance run does not
        // pile up in its coordinates. The bounds on the pools likewise show that nodes are reused.
        Assert.InRange(scene.player.Position.X, 60, 180);
        Assert.InRange(scene.pool_enemy.Node.Children.Count, 4, 48);
        Assert.InRange(scene.pool_effect.Node.Children.Count, 4, 120);
    }
}
