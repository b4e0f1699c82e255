/*
 * Builds captures of hub windows that depend on ads, gift packs, cloud saves, login or
 * leaderboards. Helpers first put the option, pack or ad rows into the wanted state, then open the
 * window directly or by tapping its button. Unanswered does the same with the activity set to
 * Silent, for the captures of a request still waiting. Ads.mask and Interlude show the difference,
 * as both make the same Ads.play call.
 */
namespace Shiji.Playtest;

/// <summary>The hub's offers, cloud save and login, the developer panels and the local activity's own screens.</summary>
public sealed class ServiceScreens : IScreens
{
    /// <summary>
    /// The scores of BoardPanel.full come from long.MaxValue &gt;&gt; 5 * n, where the product is
    /// taken first: shifts of 0, 5, 10 and on to 55 run from 9223372036854775807 down to 255, which
    /// covers numbers of very different length.
    /// </summary>
    public IEnumerable<Screen> Screens =>
        [
            Screen.InHub("W_Ads1.stamina", _ => Offer(AdsType.体力, () => M_Q_Option.Only.f_tili = 7)),
            Screen.InHub("W_Ads1.gold", _ => Offer(AdsType.金币, () => M_Q_FuBen.All[^1].SetCleared(JueSeZhiYe.战士))),
            Screen.InHub("W_Ads1.empty", _ => Offer(AdsType.水晶, () => SpendViews(AdsType.水晶))),
            Screen.InHub("W_XianShiLiBao.locked", game => game.Tap("gift")),
            Screen.InHub("W_XianShiLiBao", game => Pack(game, taken: 1)),
            Screen.InHub("W_XianShiLiBao.full", game => Pack(game, taken: 3)),
            Screen.InHub("W_JinBiLiBao", _ => GameManager.ShowWindow<W_JinBiLiBao>()),
            Screen.InHub("W_MianGuangGao", game => NoAds(game, 18)),
            Screen.InHub("W_MianGuangGao.full", game => NoAds(game, 50, "领取")),
            Screen.InHub("W_CloudSave.empty", game => game.TapInTurn("云存档")),
            Screen.InHub("W_CloudSave.confirm", game => game.TapInTurn("云存档", "上传")),
            Screen.InHub("W_CloudSave", game => game.TapInTurn("云存档", "上传", "确定")),
            Unanswered("W_CloudSave.waiting", game => game.TapInTurn("云存档")),
            Screen.InHub("W_DengLuTapTap", game => game.TapInTurn("战力榜")),
            Unanswered("W_DengLuTapTap.waiting", game => Open<W_DengLuTapTap>(game, "登录")),
            Screen.InHub("W_TestCloudSave", game => Open<W_TestCloudSave>(game, "创建存档")),
            Screen.InHub("W_TestPaiHangBang", game => Open<W_TestPaiHangBang>(game, "提交 100K", "我的分数")),
            Unanswered("Ads.mask", _ => Ads.play(AdsType.金币)),
            Screen.InHub("Interlude", _ => Ads.play(AdsType.金币)),
            Screen.InHub("BoardPanel.empty", _ => Board(LB.zhanlibang_id)),
            Screen.InHub("BoardPanel", _ => Board(M_Q_FuBen.GetEntity(0).f_paihangbang_id, 5, 15, 9, 7)),
            Screen.InHub(
                "BoardPanel.full",
                _ => Board(LB.zhanlibang_id, [.. Enumerable.Range(0, 12).Select(n => long.MaxValue >> 5 * n)])
            ),
        ];

    private static Screen Unanswered(string name, Action<Driver> arrange) =>
        Screen.InHub(
            name,
            game =>
            {
                // The mode is switched before arrange runs, so the requests that arrange sends
                // already meet a silent activity.
                game.Activity.Mode = ActivityMode.Silent;
                arrange(game);
            }
        );

    private static void Open<T>(Driver game, params string[] buttons)
        where T : Window
    {
        GameManager.ShowWindow<T>();
        game.TapInTurn(buttons);
    }

    /// <summary>
    /// The prepare step runs before the window is initialised, so the offer is drawn from the
    /// changed rows.
    /// </summary>
    private static void Offer(AdsType type, Action prepare)
    {
        prepare();
        GameManager.ShowWindow<W_Ads1>().Init(type, null);
    }

    /// <summary>Leaves the slot none of today's views.</summary>
    public static void SpendViews(AdsType type)
    {
        // The count is set together with today's day, which marks the views as used today rather
        // than on an earlier day.
        var slot = Ads.GetAds(type);
        (slot.f_value, slot.f_day) = (slot.f_max, Util.Day);
    }

    private static void Pack(Driver game, int taken)
    {
        // The days fill in order: taken 1 marks only the first, 3 marks all three, and 0 would
        // leave the pack unlocked with none taken.
        var pack = M_Q_LiBao.Only;
        (pack.f_unlock, pack.f_day1, pack.f_day2, pack.f_day3) = (true, taken > 0, taken > 1, taken > 2);
        game.Tap("gift");
    }

    private static void NoAds(Driver game, int views, params string[] buttons)
    {
        // The view count is written before the window opens; further buttons are tapped after 免广告.
        M_Q_Option.Only.f_ads_times = views;
        game.TapInTurn(["免广告", .. buttons]);
    }

    /// <summary>
    /// Without scores the loop does nothing and the board opens as it is; otherwise all are
    /// submitted before it opens.
    /// </summary>
    private static void Board(string id, params long[] scores)
    {
        foreach (var score in scores)
            LB.SubmitScores(id, score);
        LB.OpenLeaderboard(id);
    }
}
