/*
 * Sends login and leaderboard requests through Bridge and passes the answers to static callbacks.
 * A request returns nothing itself; its answer arrives on a later frame at SetOpenID or one of the
 * Return methods, which Bridge picks by name. The Return methods also copy the raw text to
 * text_result while that label is set.
 */
namespace Shiji.Game;

/// <summary>Login and leaderboards. Each kind of answer goes to one callback, and the last setter wins.</summary>
public static class LB
{
    /// <summary>The combat-power board.</summary>
    public const string zhanlibang_id = "m4rk9wz2bq6yfn0jce";

    /// <summary>The board that the developer panel uses.</summary>
    public const string leadbordid = "w5gj2cxp7hd0lt3nas";

    /// <summary>
    /// LoginReturn and CheckLoginReturn compare the whole answer with these two texts, so the
    /// activity must send them exactly; any other text is reported as false.
    /// </summary>
    public const string LoginSucceededText = "登录成功";
    public const string LoggedInText = "已登录";

    /// <summary>
    /// Empty means not logged in, and isLogin looks at nothing else.
    /// </summary>
    public static string open_id = "";
    public static Action<bool>? action_login;
    public static Action<bool>? action_checklogin;
    public static Action<PaiHangBangJson>? action_loadscore;

    /// <summary>Shows every answer while the developer panel is open.</summary>
    public static Label? text_result;

    public static bool isLogin() => open_id != "";

    /// <summary>The caller sets <see cref="action_login"/> right after.</summary>
    public static void LoginWithScopes() => Bridge.CallActivity("loginWithScopes");

    public static void CheckLogin(Action<bool>? action)
    {
        // Set before the request goes out. Passing null drops the earlier callback, and the answer
        // then only reaches text_result.
        action_checklogin = action;
        GetCurrentTapAccount();
    }

    public static void OpenLeaderboard(string id = leadbordid) => Bridge.CallActivity("openLeaderboard", id);

    public static void SubmitScores(string leadbord_id, long scrore) =>
        Bridge.CallActivity("submitScores", leadbord_id, scrore);

    public static void LoadCurrentPlayerLeaderboardScore(string id, Action<PaiHangBangJson>? action)
    {
        action_loadscore = action;
        LoadCurrentPlayerLeaderboardScore(id);
    }

    public static void LoadCurrentPlayerLeaderboardScore(string id = leadbordid) =>
        Bridge.CallActivity("loadCurrentPlayerLeaderboardScore", id);

    public static void GetCurrentTapAccount() => Bridge.CallActivity("getCurrentTapAccount");

    public static void OpenFriendboard() => Bridge.CallActivity("openFriendboard");

    public static void ShowTapUserProfile() => Bridge.CallActivity("showTapUserProfile");

    public static void SubmitScores(long scrore) => SubmitScores(leadbordid, scrore);

    public static void LoadLeaderboardScores() => Bridge.CallActivity("loadLeaderboardScores", leadbordid);

    public static void LoadPlayerCenteredScores() => Bridge.CallActivity("loadPlayerCenteredScores", leadbordid);

    public static void LoginReturn(string info)
    {
        text_result?.Text = info;
        action_login?.Invoke(info == LoginSucceededText);
    }

    public static void SetOpenID(string id) => open_id = id;

    public static void CheckLoginReturn(string info)
    {
        text_result?.Text = info;
        action_checklogin?.Invoke(info == LoggedInText);
    }

    /// <summary>A malformed answer arrives as a record of no board.</summary>
    public static void LoadScoreReturn(string info)
    {
        // Shown before parsing, so a malformed answer can still be read in the panel.
        text_result?.Text = info;
        action_loadscore?.Invoke(Bridge.ReadAnswer<PaiHangBangJson>(info) ?? new());
    }

    public static void ReturnInfo(string info)
    {
        text_result?.Text = info;
        // Has no callback: the text goes straight to the player as a notice.
        GameResult.Show(info, ResultType.NORMAL);
    }

    /// <summary>
    /// Without callbacks, an answer that arrives after the reset is dropped by the null checks.
    /// </summary>
    internal static void Reset() =>
        (open_id, action_login, action_checklogin, action_loadscore, text_result) = ("", null, null, null, null);
}
