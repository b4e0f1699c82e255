/*
 * Copies the save to an archive or back, and shows both records with the time until each transfer
 * may run again. Awake reads the two rows and requests the list; ShangChuan and XiaZai only raise
 * the question, and Confirm starts the transfer that isUpload names. Await then registers the
 * handler in CS.action, turns loading on and sets a time limit, and the handler turns loading off.
 * While is_loading is set, Close and Confirm do nothing and both transfer buttons are disabled.
 */
namespace Shiji.Game;

/// <summary>Uploads the save as the one archive, or brings that archive back, each behind a confirmation and a cool-down.</summary>
public sealed partial class W_CloudSave : Window
{
    private const float AnswerLimit = 10;

    /// <summary>
    /// The cool-down in seconds, ten minutes, which applies to uploads and downloads separately.
    /// </summary>
    public int tili_intervel = 600;
    public bool is_loading = true;
    public bool isUpload = true;
    public M_Q_CloudSave local_save = null!;
    public M_Q_CloudSave cloud_save = null!;

    /// <summary>
    /// The second that the cool-downs were last drawn for. Update compares it with the clock, so
    /// the labels are rebuilt once a second and not on each frame.
    /// </summary>
    private long shownSecond;

    /// <summary>
    /// Decides whether an upload updates or creates, which details the archive card shows, and
    /// whether a download is offered.
    /// </summary>
    private bool HasArchive => cloud_save.f_uuid != "";

    public static string GetChnNumber(int number) => M_Q_FuBen.Numeral(number);

    public void ShangChuan() => AskFirst(upload: true, "确定上传当前本地存档并覆盖云端存档吗？");

    public void XiaZai() => AskFirst(upload: false, "确定下载云端存档并覆盖当前本地存档吗？");

    public void CloseDetail()
    {
        SE.click.Play();
        node_confirm.Active = false;
    }

    public void Confirm()
    {
        if (is_loading)
            return;
        node_confirm.Active = false;
        if (!isUpload)
        {
            SaveDownload.Request(cloud_save);
            Await(CloudSaveData.Download, DownloadFinish);
            return;
        }
        if (HasArchive)
            CS.UpdateArchive(
                cloud_save.f_uuid,
                DB.getSavePath(),
                cloud_save.f_name,
                local_save.f_desc,
                local_save.f_extra
            );
        else
            CS.CreateArchive(DB.getSavePath(), cloud_save.f_name, local_save.f_desc, local_save.f_extra);
        Await(CloudSaveData.Upload, UploadFinish);
    }

    /// <summary>
    /// Loading ends whatever the answer was, but only a list answer that names a save is written to
    /// the archive's row.
    /// </summary>
    public void GetListBack(CloudSaveData data)
    {
        if (data.type == CloudSaveData.List && data.save_name != "")
            Remember(data);
        SetLoading(false);
    }

    public void UploadFinish(CloudSaveData data)
    {
        if (data is { type: CloudSaveData.Upload, issuccess: true })
        {
            // Starts the upload cool-down, which is kept on the local row. Remember saves it along
            // with the archive's description.
            local_save.f_send_time = Util.Ticks;
            Remember(data);
        }
        else if (data.type == CloudSaveData.Upload)
            GameResult.Show("上传云端存档失败，请稍候再试！", ResultType.NORMAL);
        SetLoading(false);
    }

    public void DownloadFinish(CloudSaveData data)
    {
        // An answer to another call leaves loading on, so the download still waits for its own
        // answer or the time limit.
        if (data.type != CloudSaveData.Download)
            return;
        // Once the player is told that it failed, no later answer may replace the game.
        CS.action = null;
        if (!data.issuccess || !SaveDownload.Install())
        {
            GameResult.Show("下载云端存档失败，请稍候再试！", ResultType.NORMAL);
            SetLoading(false);
            return;
        }
        // Install has reloaded the game from the downloaded save, so the rows must be fetched
        // again before the time is written. Written earlier, the download cool-down would go to a
        // row of the replaced save.
        ReadRows();
        cloud_save.f_send_time = Util.Ticks;
        DB.Save();
        // The window may not have survived the reload, and only a living one should ask for the
        // list.
        if (IsAlive)
            RequestList();
    }

    public void UpdateLocalInfo()
    {
        var open = M_Q_FuBen.FindEntities(row => !row.IsClearedByAnyone);
        // The uncleared chapter with the lowest total index is where the player stands. With
        // everything cleared the list is empty, MinBy gives null and the best cleared chapter is
        // shown instead.
        var chapter = open.MinBy(row => row.f_total_index) ?? M_Q_FuBen.BestCleared;
        Log.Message($"Chapters not cleared: {open.Count}");
        text_bendi_jindu.Text = local_save.f_desc =
            $"进度：「{chapter.f_nandu}」第{GetChnNumber(chapter.f_fuben_index)}章";
        text_bendi_shijian.Text = local_save.f_extra = Util.DayTime;
        // What the record says is what a restart shows, and what the next upload sends.
        DB.Save();
    }

    public void UpdateCloudSaveInfo()
    {
        (node_yunduan_normal.Active, node_yunduan_null.Active) = (HasArchive, !HasArchive);
        (text_yunduan_jindu.Text, text_yunduan_shijian.Text) = (cloud_save.f_desc, cloud_save.f_extra);
    }

    public void TestLoad()
    {
        GameManager.LoadSave();
        ReadRows();
    }

    public void Close()
    {
        if (!is_loading)
            ClickAndDismiss();
    }

    protected override void Awake()
    {
        ReadRows();
        RequestList();
    }

    protected override void Update()
    {
        if (shownSecond != Util.Ticks)
            ShowCoolDowns();
    }

    protected override void OnDestroy()
    {
        // The handler is cleared only if it belongs to this window, so one that another object has
        // registered stays in place.
        if (CS.action?.Target == this)
            CS.action = null;
    }

    private void ReadRows()
    {
        (local_save, cloud_save) = (M_Q_CloudSave.Local, M_Q_CloudSave.Cloud);
        UpdateLocalInfo();
        UpdateCloudSaveInfo();
    }

    private void RequestList()
    {
        CS.GetArchiveList();
        Await(CloudSaveData.List, GetListBack);
    }

    /// <summary>A call that stays unanswered fails, so that the window can always be closed.</summary>
    private void Await(int type, Action<CloudSaveData> handler)
    {
        CS.action = handler;
        // SetLoading stops the running routines, so the time limit must be scheduled after it or
        // it would be cancelled at once.
        SetLoading(true);
        this.scheduleOnce(() => handler(new CloudSaveData { type = type }), AnswerLimit);
    }

    private void SetLoading(bool loading)
    {
        // Drops the time limit of the call that was just answered, which would otherwise report a
        // failure later.
        StopRoutines();
        node_loading.Active = is_loading = loading;
        ShowCoolDowns();
    }

    private void AskFirst(bool upload, string question)
    {
        SE.click.Play();
        (isUpload, text_confirm.Text, node_confirm.Active) = (upload, question, true);
        img_confirm.Sprite = Sprites.Load(upload ? UploadIcon : DownloadIcon);
    }

    private void Remember(CloudSaveData archive)
    {
        cloud_save.Describe(archive);
        DB.Save();
        UpdateCloudSaveInfo();
    }

    private void ShowCoolDowns()
    {
        shownSecond = Util.Ticks;
        btn_shangchuan.Interactable = ShowCoolDown(local_save, text_shangchuan_lengque);
        // ShowCoolDown has to stand first, because it also writes the label. Behind a false
        // HasArchive it would be skipped and leave an old text standing.
        btn_xiazai.Interactable = ShowCoolDown(cloud_save, text_xiazai_lengque) && HasArchive;
    }

    /// <returns>Whether the transfer may start.</returns>
    private bool ShowCoolDown(M_Q_CloudSave record, Label text)
    {
        // Sent at second 1000 with a cool-down of 600, a record has 125 seconds left at 1475 and
        // shows 02 : 05. At 1600 nothing is left and the transfer may start.
        var left = record.f_send_time + tili_intervel - shownSecond;
        // More than a whole cool-down is left only when the clock was set back.
        var cooling = !is_loading && left >= 1 && left <= tili_intervel;
        text.Text = cooling ? $"冷却  {left % 3600 / 60:D2} : {left % 60:D2}" : "";
        return !is_loading && !cooling;
    }
}
