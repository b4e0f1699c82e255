/*
 * Gives developers a button for creating, updating, listing, downloading and deleting a cloud
 * archive. The requests go through CS, and answers come back to ShowAnswer by way of the shared
 * CS.action, which is held from Awake to OnDestroy. ShowAnswer stores the archive's ids in the
 * Record row, where the update, delete and download buttons find them.
 */
namespace Shiji.Game;

/// <summary>The developers' panel for the archive calls.</summary>
public sealed class W_TestCloudSave : DeveloperPanel
{
    /// <summary>
    /// Resolves to the table's first row and adds that row when the table is empty, so the buttons
    /// share one record across visits.
    /// </summary>
    private static M_Q_CloudSave Record => M_Q_CloudSave.CountEntities > 0 ? M_Q_CloudSave.GetEntity(0) : NewRecord();

    public void CreateSave()
    {
        Record.f_info = Util.DayTime;
        CS.CreateArchive(DB.getSavePath(), Record.f_name, Record.f_info, Record.f_info);
        DB.Save();
    }

    public void UpdateSave()
    {
        Record.f_info = Util.DayTime;
        CS.UpdateArchive(Record.f_uuid, DB.getSavePath(), Record.f_name, Record.f_info, Record.f_info);
        DB.Save();
    }

    public void GetList() => CS.GetArchiveList();

    public void DownLoadSave() => SaveDownload.Request(Record);

    public void DeleteSave() => CS.DeleteArchive(Record.f_uuid);

    public void Close() => ClickAndDismiss();

    protected override Node Build() =>
        Layout(
            "云存档测试",
            Close,
            ("创建存档", CreateSave),
            ("更新存档", UpdateSave),
            ("存档列表", GetList),
            ("下载存档", DownLoadSave),
            ("删除存档", DeleteSave)
        );

    protected override void Awake() => CS.action = ShowAnswer;

    protected override void OnDestroy() => CS.action = null;

    private static M_Q_CloudSave NewRecord()
    {
        var record = M_Q_CloudSave.NewEntity();
        (record.f_name, record.f_desc) = ("save_test", "test");
        return record;
    }

    private void ShowAnswer(CloudSaveData data)
    {
        // The space after each comma gives the one-line JSON places to break.
        text_result.Text = Json.Write(data).Replace(",", ", ");
        if (!data.issuccess)
            return;
        // Install runs just for a successful download answer. If it fails, this message replaces
        // the JSON, but the ids below are stored all the same.
        if (data.type == CloudSaveData.Download && !SaveDownload.Install())
            text_result.Text = "下载的存档无法读取";
        // The other buttons need the archive's ids, and the restart after a download empties the callback.
        (Record.f_uuid, Record.f_fileid) = (data.uuid, data.fileid);
        CS.action = IsAlive ? ShowAnswer : null;
    }
}
