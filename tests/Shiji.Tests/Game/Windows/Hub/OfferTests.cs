/*
 * Exercises the hub's reward windows through a simulated game: ads for stamina, gold or crystals,
 * the three-day gift pack, the one-time gold pack and the ad-free mode. Each test taps buttons by
 * their label, then reads the wallet and option rows. Where persistence matters, DB.Load comes
 * before the asserts, so they see what was saved and not just what memory holds. The driver is
 * created per test and disposed after it, and its clock is moved by hand to cross midnight.
 */
namespace Shiji.Tests;

public sealed class OfferTests : IDisposable
{
    private readonly Driver game = Driver.InHub();

    private static (long Gold, long Ore) Wallet => (ZiYuan.Gold, ZiYuan.Ore);

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(AdsType.体力)]
    [InlineData(AdsType.金币)]
    [InlineData(AdsType.水晶)]
    public void An_offer_pays_by_the_best_cleared_chapter_up_to_its_daily_limit(AdsType type)
    {
        var chapter = M_Q_FuBen.Of(NanDu.普通, 3);
        chapter.SetCleared(JueSeZhiYe.法师);
        M_Q_Option.Only.f_tili = 55;
        // The limit comes from the ad row's own f_max, so the loop uses up exactly one day's views
        // whatever that number is.
        var (views, refreshes) = (Ads.GetAds(type).f_max, 0);
        var offer = GameManager.ShowWindow<W_Ads1>();
        offer.Init(type, () => refreshes++);

        for (var i = 0; i < views; i++)
        {
            game.Tap("观看广告");
            game.WatchAd();
        }

        Assert.Equal(
            (false, $"今日已领取 {views}/{views} 次", views),
            (offer.btn.Interactable, offer.text_cishu.Text, refreshes)
        );
        DB.Load();
        // Only the kind under test yields an amount, so the same asserts also prove that the other
        // two rewards stayed untouched.
        long Paid(AdsType kind, long each) => kind == type ? views * each : 0;
        Assert.Equal((Paid(AdsType.金币, chapter.f_ads_gold), Paid(AdsType.水晶, chapter.f_ads_shuijing)), Wallet);
        Assert.Equal(55 + Paid(AdsType.体力, 20), M_Q_Option.Only.f_tili);

        // Left open past midnight, it offers the new day's views.
        game.Clock.Advance(TimeSpan.FromDays(1));
        game.Step();
        Assert.Equal((true, $"今日已领取 0/{views} 次"), (offer.btn.Interactable, offer.text_cishu.Text));
    }

    [Fact]
    public void A_reward_is_paid_though_its_window_has_closed()
    {
        // With f_no_ads set the reward needs no WatchAd. The window is closed straight after the
        // tap, and the gold is looked for only after a further second.
        M_Q_Option.Only.f_no_ads = true;
        GameManager.ShowWindow<W_Ads1>().Init(AdsType.金币, null);

        game.Tap("直接领取");
        game.Tap("close");
        game.Wait(1);

        DB.Load();
        Assert.Equal(M_Q_FuBen.GetEntity(0).f_ads_gold, Wallet.Gold);
    }

    [Fact]
    public void The_pack_pays_one_gift_a_day_on_any_three_days()
    {
        game.Tap("gift");
        game.Tap("观看广告解锁");
        game.WatchAd();

        // Totals are cumulative: 3500 gold, then 2500 more, then 5000 more. The first step stays
        // away two days, which shows that a skipped day loses no gift.
        foreach (var (wallet, daysAway) in new[] { ((3500L, 300L), 2), ((6000, 800), 1), ((11000, 1400), 1) })
        {
            Assert.False(M_G_ShenQi.Named("幸运蹄铁").f_unlock);
            var window = game.Find<W_XianShiLiBao>()!;
            game.Tap("领取");
            // A direct call goes past the button, so a second claim on the same day must leave the
            // wallet as it is.
            window.LingQu();
            Assert.Equal(wallet, Wallet);
            game.Tap(wallet.Item1 < 11000 ? "明天再来" : "已全部领取");
            game.Clock.Advance(TimeSpan.FromDays(daysAway));
            game.Tap("gift");
        }

        Assert.Null(game.FindButton("领取"));
        DB.Load();
        Assert.Equal(((11000, 1400), true), (Wallet, M_G_ShenQi.Named("幸运蹄铁").f_unlock));
    }

    [Fact]
    public void The_pack_left_open_past_midnight_offers_the_next_gift()
    {
        game.Tap("gift");
        game.Tap("观看广告解锁");
        game.WatchAd();
        game.Tap("领取");
        Assert.NotNull(game.FindButton("明天再来"));

        game.Clock.Advance(TimeSpan.FromDays(1));
        game.Step();
        game.Tap("领取");
        Assert.Equal((6000L, 800L), Wallet);
    }

    [Fact]
    public void The_gold_pack_is_paid_once()
    {
        var pack = GameManager.ShowWindow<W_JinBiLiBao>();

        game.Tap("领取");
        pack.Get();

        DB.Load();
        Assert.Equal((5000, true), (Wallet.Gold, M_Q_Option.Only.f_get_libao));
    }

    [Theory]
    [InlineData(49, "49/50", false)]
    [InlineData(50, "50/50", true)]
    [InlineData(64, "50/50", true)]
    public void Fifty_views_earn_the_ad_free_mode(int views, string progress, bool earned)
    {
        // The shown progress stops at the goal: 64 views read 50/50, while 49 earn nothing even
        // though the button is tapped.
        M_Q_Option.Only.f_ads_times = views;
        var window = GameManager.ShowWindow<W_MianGuangGao>();

        game.TapAt(window.btn_lingqu.WorldPosition);

        DB.Load();
        Assert.Equal(
            (progress, earned, earned),
            (window.text_value.Text, M_Q_Option.Only.f_no_ads, window.obj_yilingqu.Active)
        );
    }
}
