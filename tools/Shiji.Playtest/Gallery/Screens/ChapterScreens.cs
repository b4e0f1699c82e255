/*
 * Lists the chapter and achievement windows, reached from the hub through the controls a player
 * would tap. The last argument of InHub changes the rows before the hub reads them, and the taps
 * follow once it is up.
 */
namespace Shiji.Playtest;

public sealed class ChapterScreens : IScreens
{
    public IEnumerable<Screen> Screens =>
        [
            Screen.InHub("W_EnterStage", Taps("开始游戏")),
            Screen.InHub("W_EnterStage.late", Taps("开始游戏"), Progress.LateGame),
            Screen.InHub("W_EnterStage.full", Taps("开始游戏", "difficulty"), () => Progress.ClearChapters(36)),
            Screen.InHub("W_EnterStageConfirm", Taps("开始游戏", "第一章"), RunOutOfStamina),
            Screen.InHub("W_EnterStageConfirm.full", Taps("开始游戏", "第四章"), () => Progress.ClearChapters(35)),
            Screen.InHub("W_SaoDangFinish", Taps("开始游戏", "第四章", "扫荡"), () => Progress.ClearChapters(36)),
            Screen.InHub("W_NanDuJieSuo", Taps("开始游戏"), OpenHardMode),
            Screen.InHub("W_ChengJiu", game => game.OpenTab("成就")),
            Screen.InHub("W_ChengJiu.late", game => game.OpenTab("成就"), Progress.LateGame),
            Screen.InHub("W_ChengJiu.wordiest", Taps("成就"), ReachWordiest),
            Screen.InHub("W_ChengJiu.claiming", Taps("成就", "领取"), ReachEverything),
            Screen.InHub("W_ChengJiu.full", ClaimEverything, ReachEverything),
        ];

    /// <summary>
    /// Returns an action and taps nothing yet; the buttons are pressed in the given order when the
    /// screen is arranged.
    /// </summary>
    private static Action<Driver> Taps(params string[] buttons) => game => game.TapInTurn(buttons);

    private static void RunOutOfStamina() => (M_Q_Option.Only.f_tili, M_Q_Option.Only.f_tili_time) = (3, Util.Ticks);

    /// <summary>
    /// The chapters are cleared first, then the notice is raised that the tap on the start button
    /// brings up.
    /// </summary>
    private static void OpenHardMode()
    {
        Progress.ClearChapters(4);
        M_Q_FuBen.Of(NanDu.困难, 1).SetUnlockNotice(JueSeZhiYe.战士, true);
    }

    private static void ReachEverything()
    {
        foreach (var row in M_Q_ChengJiu.All)
            (row.f_current_value, row.f_is_clear) = (row.f_max_value, true);
    }

    /// <summary>
    /// Completes just the six achievements with the longest descriptions and makes them visible, to
    /// try the rows at their fullest.
    /// </summary>
    private static void ReachWordiest()
    {
        foreach (var row in M_Q_ChengJiu.All.OrderByDescending(row => row.f_desc.Length).Take(6))
            (row.f_current_value, row.f_is_clear, row.f_is_show) = (row.f_max_value, true, true);
    }

    /// <summary>
    /// Waits 4 seconds beyond the usual settling time, so this shows the state after the claim,
    /// where "W_ChengJiu.claiming" catches it sooner.
    /// </summary>
    private static void ClaimEverything(Driver game)
    {
        game.OpenTab("成就");
        game.Tap("领取");
        game.Wait(4);
    }
}
