/*
 * Gives developers buttons that call the login and leaderboard functions of LB with fixed
 * arguments. LB gets this panel's result label in Awake and loses it in OnDestroy, so it must not
 * count on the label outside that span.
 */
namespace Shiji.Game;

/// <summary>The developers' panel for the login and leaderboard calls.</summary>
public sealed class W_TestPaiHangBang : DeveloperPanel
{
    public void Login() => LB.LoginWithScopes();

    public void LoginInfo() => LB.GetCurrentTapAccount();

    public void OpenUserInfo() => LB.ShowTapUserProfile();

    public void Send1() => LB.SubmitScores(100);

    public void Send2() => LB.SubmitScores(100_000);

    public void Send3() => LB.SubmitScores(100_000_000);

    /// <summary>
    /// A trillion, labelled 1000B on its button, is past the 32-bit integer limit of about 2.1
    /// billion, so the score must stay in a wider type along the way.
    /// </summary>
    public void Send4() => LB.SubmitScores(1_000_000_000_000);

    public void OpenPaiHangBang() => LB.OpenLeaderboard();

    public void OpenHaoYouBang() => LB.OpenFriendboard();

    public void GetPaiHangBangData() => LB.LoadLeaderboardScores();

    public void GetUserFenShu() => LB.LoadCurrentPlayerLeaderboardScore();

    public void GetXiangJinFenShu() => LB.LoadPlayerCenteredScores();

    /// <summary>Bound to no button: <see cref="LoginInfo"/> asks for the login state.</summary>
    public void isLogin() { }

    public void Close() => Dismiss();

    protected override Node Build() =>
        Layout(
            "排行榜测试",
            Close,
            ("登录", Login),
            ("登录状态", LoginInfo),
            ("提交 100", Send1),
            ("提交 100K", Send2),
            ("提交 100M", Send3),
            ("提交 1000B", Send4),
            ("打开排行榜", OpenPaiHangBang),
            ("打开好友榜", OpenHaoYouBang),
            ("榜单数据", GetPaiHangBangData),
            ("我的分数", GetUserFenShu),
            ("相近分数", GetXiangJinFenShu),
            ("用户资料", OpenUserInfo)
        );

    /// <summary>
    /// The label has to exist by now, as LB receives the object itself and not a way to look it up.
    /// </summary>
    protected override void Awake() => LB.text_result = text_result;

    protected override void OnDestroy() => LB.text_result = null;
}
