/*
 * Checks cloud saves end to end: upload, cooldown, download, and failures of the platform calls,
 * which game.Activity simulates. A transfer goes through Open and Transfer, after which a test
 * compares the window, the wallet, the save bytes or the running stage. UploadThenEarn makes the
 * archive and the local game differ, so that a restored game can be told from an untouched one.
 * The last test covers the login needed before a leaderboard opens.
 */
namespace Shiji.Tests;

public sealed class CloudTests : IDisposable
{
    private const string UploadFailed = "上传云端存档失败，请稍候再试！";
    private const string DownloadFailed = "下载云端存档失败，请稍候再试！";

    /// <summary>
    /// xUnit builds a new instance of the class for each test, so no two tests share a game, and
    /// Dispose ends it.
    /// </summary>
    private readonly Driver game = Driver.InHub();

    /// <summary>
    /// Looked up on each use, because tests close and reopen the window and a kept reference would
    /// go stale.
    /// </summary>
    private W_CloudSave Cloud => game.Find<W_CloudSave>()!;

    public void Dispose() => game.Dispose();

    [Fact]
    public void An_upload_makes_the_archive_and_cools_down_and_the_next_one_replaces_it()
    {
        Open();
        Assert.Equal("进度：「普通」第一章", Cloud.text_bendi_jindu.Text);
        Assert.Equal((true, false), (Cloud.node_yunduan_null.Active, Cloud.btn_xiazai.Interactable));

        Transfer("上传");
        // Puts the clock one second past the send time. Of the 600 seconds of cooldown 599 remain,
        // shown as 09 : 59, and the 599 advanced further down end it exactly.
        game.Clock.Advance(TimeSpan.FromSeconds(Cloud.local_save.f_send_time + 1 - Util.Ticks));
        game.Step();
        Assert.Equal("冷却  09 : 59", Cloud.text_shangchuan_lengque.Text);
        Assert.Equal((false, true), (Cloud.btn_shangchuan.Interactable, Cloud.btn_xiazai.Interactable));

        game.Tap("close");
        game.Clock.Advance(TimeSpan.FromSeconds(599));
        M_Q_FuBen.Of(NanDu.普通, 1).SetCleared(JueSeZhiYe.法师);
        Open();
        Transfer("上传");
        Assert.Equal("进度：「普通」第二章", Cloud.text_yunduan_jindu.Text);
        // The second upload must update the archive under its own id. A second .save file would
        // mean that a new one had been created.
        Assert.StartsWith("updateArchive " + Cloud.cloud_save.f_uuid, game.Activity.Calls[^1]);
        Assert.Single(game.Storage.List("archives"), name => name.EndsWith(".save"));
    }

    [Fact]
    public void A_download_brings_back_the_earlier_game_even_after_a_restart()
    {
        UploadThenEarn();
        game.Relaunch();
        Open();

        Transfer("下载");
        game.Wait(2);

        // The archive was made at 100 gold and the local save held 150, so 100 in both wallet and
        // label proves that data and display were replaced.
        Assert.Equal((100, "100"), (ZiYuan.Gold, JuWaiManager.instance.text_gold.Text));
        Assert.Equal("进度：「普通」第一章", Cloud.text_bendi_jindu.Text);
        Assert.Equal((true, false), (Cloud.node_yunduan_normal.Active, Cloud.btn_xiazai.Interactable));
        game.Tap("close");
        Assert.Empty(game.Windows);
    }

    [Fact]
    public void A_download_resumes_the_run_that_was_in_the_archive()
    {
        GameManager.EnterStage(JueSeZhiYe.战士, M_Q_FuBen.GetEntity(0));
        game.Wait(1);
        // The names are copied into a list before the run is left, as the entities themselves are
        // replaced later.
        var monsters = M_S_GuaiWu.All.Select(monster => monster.f_name).ToList();
        GameManager.ShowWindow<W_CloudSave>();
        game.Step(3);
        Transfer("上传");
        game.Tap("close");
        GameManager.ExitStage(false);
        Open();

        Transfer("下载");
        game.Tap("close");

        Assert.Equal(monsters, M_S_GuaiWu.All.Select(monster => monster.f_name));
        // Exactly one stage and no hub: the download must swap the scene and not put the resumed
        // run on top of it.
        Assert.Single(Scene.World.GetAll<Stage>());
        Assert.Null(game.Find<JuWaiManager>());
    }

    [Theory]
    [InlineData(1, false, true)]
    [InlineData(0, false, false)] // the page is locked in the archive
    [InlineData(1, true, false)] // the archive holds a run
    public void A_download_rebuilds_the_open_page_or_leaves_it(int chapters, bool inRun, bool stays)
    {
        Progress.ClearChapters(chapters);
        // Taken before the training below, so it is the power in the archive. If the page still
        // showed the trained power, it would not have been rebuilt.
        var power = M_Q_JueSeShengWang.HubPower(JueSeZhiYe.战士);
        if (inRun)
            game.EnterRun();
        DB.Save();
        GameManager.ShowWindow<W_CloudSave>();
        game.Step(3);
        Transfer("上传");
        game.Tap("close");
        if (inRun)
            GameManager.ExitStage(false);
        Progress.ClearChapters(1);
        Progress.Train(JueSeZhiYe.战士, stars: 3);
        game.OpenTab("角色");
        GameManager.ShowWindow<W_CloudSave>();
        game.Step(3);

        Transfer("下载");
        game.Tap("close");
        // A downloaded run resumes at once, so it has to be left before the hub's page can be
        // examined.
        if (inRun)
            GameManager.ExitStage(false);

        Assert.Equal(stays ? $"{power}" : null, game.Find<W_JueSe>()?.text_zhanli.Text);
        Assert.True(JuWaiManager.instance.toggles[stays ? 0 : JuWaiManager.AdventurePage].IsOn);
    }

    [Theory]
    [InlineData("damaged")]
    [InlineData("missing")]
    [InlineData("refused")]
    [InlineData("malformed")]
    [InlineData("late")]
    public void A_download_that_goes_wrong_changes_nothing(string fault)
    {
        UploadThenEarn();
        var save = game.Storage.Read(DB.getSavePath());
        // Half of the file is kept, so the archive exists but cannot be read whole.
        if (fault == "damaged")
            game.Storage.Write("archives/1.save", save.AsSpan(0, save.Length / 2));
        if (fault == "missing")
            game.Storage.Delete("archives/1.save");
        game.Activity.Mode = fault == "refused" ? ActivityMode.Failing : ActivityMode.Working;
        // Twelve seconds lies beyond the window's ten-second limit. For "malformed" the delay also
        // keeps the real answer away while the broken JSON is sent by hand.
        game.Activity.Delay = fault is "late" or "malformed" ? 12 : 0;

        Transfer("下载");
        if (fault == "malformed")
            game.Activity.Send("CS", "CloudSaveReturn", "{\"issuccess\":tr");
        game.WaitUntil(() => !Cloud.is_loading, 10);

        Assert.Equal([DownloadFailed], GameResult.Lines);
        // Long enough for the delayed answer to arrive after the failure was reported. It must not
        // be applied any more: gold stays at 150 and the save stays the same byte for byte.
        game.Wait(13);
        Assert.Equal((150, true), (ZiYuan.Gold, Cloud.btn_xiazai.Interactable));
        Assert.Equal(save, game.Storage.Read(DB.getSavePath()));
    }

    [Theory]
    [InlineData(ActivityMode.Silent)]
    [InlineData(ActivityMode.Throwing)]
    public void An_unanswered_call_fails_after_ten_seconds(ActivityMode mode)
    {
        game.Activity.Mode = mode;
        Open();
        // Opening the window already starts a call. At 9.5 seconds it is still pending, so the
        // close is refused and Cloud can still be found. The next half second completes the ten.
        game.Wait(9.5f);
        game.Tap("close");
        Assert.False(Cloud.btn_shangchuan.Interactable);
        game.Wait(0.5f);

        Transfer("上传");
        game.Wait(10);

        Assert.Equal([UploadFailed], GameResult.Lines);
        Assert.True(Cloud.btn_shangchuan.Interactable);
        game.Tap("close");
        // The window can be closed again and no callback is left in CS.action that a later answer
        // could reach.
        Assert.Equal((null, null), (game.TopWindow, CS.action));
    }

    [Fact]
    public void A_board_opens_after_a_login_which_may_be_tried_again()
    {
        game.Tap("战力榜");
        game.Await<W_DengLuTapTap>();
        game.Activity.Mode = ActivityMode.Failing;
        game.Tap("登录");
        game.Step(3);
        Assert.False(LB.isLogin());

        game.Activity.Mode = ActivityMode.Working;
        game.Tap("登录");

        // The board opens by itself after the successful login, without a second tap on 战力榜.
        game.Await<BoardPanel>();
        Assert.Equal("openLeaderboard " + LB.zhanlibang_id, game.Activity.Calls[^1]);
        Assert.Empty(game.Windows);
    }

    private void Open()
    {
        // The steps give the window time to receive the first answer about the archive.
        game.Tap("云存档");
        game.Step(3);
    }

    /// <summary>
    /// Confirms the dialog and steps four frames, enough for an answer without delay. Callers that
    /// slow or silence the platform have to wait longer themselves.
    /// </summary>
    private void Transfer(string direction)
    {
        game.Tap(direction);
        game.Tap("确定");
        game.Step(4);
    }

    private void UploadThenEarn()
    {
        // Leaves 100 gold and no cleared chapter in the archive, but 150 gold and chapter one
        // cleared in the local save. The window stays open.
        ZiYuan.Add(JuWaiZiYuan.金币, 100);
        DB.Save();
        Open();
        Transfer("上传");
        ZiYuan.Add(JuWaiZiYuan.金币, 50);
        M_Q_FuBen.Of(NanDu.普通, 1).SetCleared(JueSeZhiYe.战士);
        DB.Save();
    }
}
