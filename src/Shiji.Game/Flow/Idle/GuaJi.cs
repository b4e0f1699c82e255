namespace Shiji.Game;

/// <summary>The idle scene, which is the hub's adventure page: its buttons, red points and reward clock.</summary>
public sealed partial class GuaJi : View
{
    public const string Template = "Prefabs/GuaJiPrefab";
    public const long max_guajitime = M_S_GuaJi.MaxSeconds;

    /// <summary>The chest has not been opened since the launch, and calls for attention.</summary>
    public static bool isFirst = true;

    /// <summary>There was no save at the launch, and the cloud has not been heard from yet.</summary>
    public static bool isNewGame;

    public M_S_GuaJi guaji = null!;
    public Element canvas = null!;
    public Element node_baoxiang = null!;
    public Element node_baoxiangalert = null!;
    public Label text_guajitime = null!;
    public Label text_libao = null!;
    public Button btn_zhanlibang = null!;
    public Button btn_yuncundang = null!;
    public Node redpoint_libao = null!;
    public Node redpoint_yuncundang = null!;
    public Node redpoint_noads = null!;

    private long shownAt;

    public static string GetRemainingTimeOfDay()
    {
        var now = Clock.LocalNow;
        var left = now.Date.AddDays(1) - now;
        return $"{(int)left.TotalHours:00}:{left.Minutes:00}:{left.Seconds:00}";
    }

    /// <summary>Idle time as the chest and its window show it: 2:46:40.</summary>
    public static string TimeText(long seconds) => $"{seconds / 3600}:{seconds % 3600 / 60:D2}:{seconds % 60:D2}";

    public void Init()
    {
        guaji = M_S_GuaJi.Only;
        SetScene(guaji.f_fuben.f_ditutype);
        GameManager.instance.node_guaji_canvas.Add(canvas);
        ShowChapter(guaji.f_fuben);
        ChapterLook.PaintSoon();
        node_baoxiang.Parent!.Active = ChengJiu.isUnlock(ChengJiu._角色);
        ShowClocks();

        var hasPlatform = btn_zhanlibang.Active = btn_yuncundang.Active = Ads.OnFullChannel;
        if (hasPlatform && !LB.isLogin())
            LB.CheckLogin(null);
        if (hasPlatform && isNewGame)
        {
            CS.GetArchiveList();
            CS.action = CloudSaveList;
        }
    }

    /// <summary>Lets a new player know that an archive of an earlier game exists.</summary>
    public void CloudSaveList(CloudSaveData data)
    {
        isNewGame = false;
        if (string.IsNullOrEmpty(data.uuid))
            return;
        M_Q_CloudSave.Cloud.Describe(data);
        DB.Save();
        redpoint_yuncundang.Active = true;
    }

    public void StartGame()
    {
        GameManager.ClickOpen<W_EnterStage>();
        GameManager.instance.tutor.Next();
    }

    public void ShowGuaJiBaoXiang()
    {
        GameManager.ClickOpen<W_GuaJiBaoXiang>();
        isFirst = false;
    }

    public void ShowLiBao() => GameManager.ClickOpen<W_XianShiLiBao>();

    public void ShowTuJian() => GameManager.ClickOpen<W_ZhuangBeiTuJian>();

    public void ShowMianGuangGao() => GameManager.ClickOpen<W_MianGuangGao>();

    public void ShowYunCunDang()
    {
        redpoint_yuncundang.Active = false;
        GameManager.ClickOpen<W_CloudSave>();
    }

    public void ShowZhanLiBang()
    {
        SE.click.Play();
        W_DengLuTapTap.OpenBoard(LB.zhanlibang_id, this);
    }

    internal static void Reset() => (isFirst, isNewGame) = (true, false);

    protected override void Update()
    {
        ShowClocks();
        Play();
    }

    protected override void OnDestroy()
    {
        CS.action = null;
        canvas.Destroy();
    }

    private void ShowClocks()
    {
        var pack = M_Q_LiBao.Only;
        node_baoxiangalert.Active = isFirst || guaji.IsFull;
        if (guaji.IsFull)
            JuWaiManager.CheckMaoXian();
        redpoint_libao.Active = !pack.f_unlock || pack.CanClaim;
        redpoint_noads.Active = W_MianGuangGao.CanClaim;

        // The texts are made once a second.
        if (shownAt == Util.Ticks)
            return;
        shownAt = Util.Ticks;
        text_guajitime.Text = TimeText(guaji.AccruedSeconds);
        chestFill.FillAmount = guaji.AccruedSeconds / (float)max_guajitime;
        text_libao.Text = pack.IsEmpty ? "限时礼包" : GetRemainingTimeOfDay();
    }
}
