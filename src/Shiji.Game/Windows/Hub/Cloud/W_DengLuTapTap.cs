namespace Shiji.Game;

/// <summary>The login prompt that stands before a leaderboard.</summary>
public sealed partial class W_DengLuTapTap : Window
{
    public string leadboard_id = "";

    /// <summary>Opens a board, after a login if need be. A late answer is dropped once the asker is gone.</summary>
    public static void OpenBoard(string id, Component asker)
    {
        if (LB.isLogin())
        {
            LB.OpenLeaderboard(id);
            return;
        }
        LB.CheckLogin(loggedIn =>
        {
            if (!asker.IsActive)
                return;
            if (loggedIn)
                LB.OpenLeaderboard(id);
            else
                GameManager.ShowWindow<W_DengLuTapTap>().Init(id);
        });
    }

    public void Init(string id) => leadboard_id = id;

    public void DengLu()
    {
        SE.click.Play();
        ShowWaiting(true);
        LB.LoginWithScopes();
        LB.action_login = LoginFinish;
    }

    public void LoginFinish(bool is_success)
    {
        if (!IsActive)
            return;
        ShowWaiting(false);
        if (!is_success)
            return;
        Dismiss();
        LB.OpenLeaderboard(leadboard_id);
    }

    public void Close() => ClickAndDismiss();

    private void ShowWaiting(bool waiting) => (btn_denglu.Active, btn_dengluzhong.Active) = (!waiting, waiting);
}
