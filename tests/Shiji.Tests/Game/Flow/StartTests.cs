/*
 * Covers the way from launch to hub, with healthy, damaged, unreadable, foreign or replaced saves,
 * and the log that runs beside it. Driver plays the window and the clock, and a storage passed to
 * it can be made to fail reads or writes on demand. A restart keeps that storage, so what one
 * launch wrote is what the next one finds. GameManager.gamestarted tells whether the start was
 * held back, and the notices are found as windows and dismissed by tapping, as a player would.
 */
namespace Shiji.Tests;

public sealed class StartTests
{
    [Theory]
    [InlineData("7")]
    [InlineData("8")]
    public void The_bar_fills_and_the_game_starts_whatever_version_the_tables_carry(string version)
    {
        using var game = new Driver();
        M_Q_Option.Only.Override("f_version", version);
        Progress.SkipTutorials();

        // The start must still be pending after 1.1 seconds and done by 1.6, which brackets the
        // time the bar takes.
        game.Wait(1.1f);
        Assert.False(GameManager.gamestarted);
        game.Wait(0.5f);

        Assert.Null(game.Find<W_Start>());
        Assert.Single(Scene.World.GetAll<GuaJi>());
        Assert.True(DB.HasSave());
    }

    [Fact]
    public void A_damaged_save_holds_the_start_until_its_notice_is_dismissed()
    {
        using var game = Driver.InHub();
        game.DamageFiles();

        game.Restart();
        // Three seconds is well past the normal start, so it is the notice that holds the game
        // back.
        game.Wait(3);
        Assert.False(GameManager.gamestarted);
        Assert.Contains("存档无法读取", game.Find<W_SaveNotice>()!.text_desc.Text);

        game.Tap("知道了");
        game.WaitUntil(() => GameManager.gamestarted, 1);
    }

    [Fact]
    public void A_save_that_the_disk_will_not_give_back_is_waited_for_and_never_written_over()
    {
        var disk = new UnpluggedStorage();
        using var game = new Driver(storage: disk).EnterHub();
        M_Q_ZiYuan.Only.f_qty = 4321;
        DB.Save();
        // The bytes are copied before reads begin to fail, to be compared with the disk after the
        // failed attempts.
        var files = disk.List("").ToDictionary(name => name, disk.Read);
        disk.ReadsFail = true;

        game.Restart();
        game.Wait(3);
        // The restart was the first attempt and this tap is the second, which the text has to
        // count.
        game.Tap("重试");
        game.Step(2);
        Assert.Contains("已经试过 2 次", game.Find<W_SaveUnreadable>()!.text_desc.Text);
        game.Tap("退出游戏");
        // The driver only counts the request to quit, so the same game can go on to retry below.
        Assert.Equal(1, game.Quits);
        Assert.False(GameManager.gamestarted);
        // Read through Inner, because the outer storage is still refusing reads. The log is the
        // one new file allowed.
        Assert.All(files, file => Assert.Equal(file.Value, disk.Inner.Read(file.Key)));
        Assert.DoesNotContain(disk.List(""), name => !files.ContainsKey(name) && name != OutLog.outpath);

        disk.ReadsFail = false;
        game.Tap("重试");
        game.WaitUntil(() => GameManager.gamestarted, 2);
        Assert.Equal(4321, M_Q_ZiYuan.Only.f_qty);
    }

    [Fact]
    public void A_copy_that_finds_another_copys_play_in_its_folder_says_so_writes_nothing_and_quits()
    {
        using var folder = new LateFolder();
        // The other copy plays and is closed completely, lock included, before the second one
        // starts. What the second meets is the play left in the folder, not a lock still held.
        using (var other = InstanceLock.TryAcquire(folder.Folder))
        using (new Driver(storage: new DiskStorage(folder.Folder, other)).EnterHub()) { }
        var theirs = folder.Files();

        using var game = new Driver(storage: folder.Storage).EnterHub();
        game.Step(2);

        Assert.Equal(W_SecondCopy.LateReason, game.Find<W_SecondCopy>()!.text_reason.Text);
        // The refusal has its own notice, so the general one about failing saves must not appear
        // beside it.
        Assert.Null(game.Find<W_SaveFailing>());
        game.Tap("知道了");
        Assert.Equal(1, game.Quits);
        Assert.Equal(theirs, folder.Files());
    }

    [Fact]
    public void While_saves_fail_the_player_is_told_once_in_plain_words_until_one_works()
    {
        var disk = new UnpluggedStorage();
        using var game = new Driver(storage: disk).EnterHub();
        int Told() => Scene.Ui.GetAll<W_SaveFailing>().Count;

        disk.WritesFail = true;
        DB.Save();
        game.Step(2);
        Assert.Equal(1, Told());
        game.Tap("知道了");
        // A second failure after the notice was dismissed stays quiet, since no save has worked in
        // between.
        DB.Save();
        game.Step(2);
        Assert.Equal(0, Told());
        Assert.False(game.Find<OutLog>()!.Back.Active);

        disk.WritesFail = false;
        // One successful save ends the first spell of failures, so the next failure is announced
        // again.
        DB.Save();
        disk.WritesFail = true;
        DB.Save();
        game.Step(2);
        Assert.Equal(1, Told());
        disk.WritesFail = false;
        DB.Save();
        game.Step(2);
        // The notice goes away by itself once a save works, without a tap.
        Assert.Equal(0, Told());
    }

    [Fact]
    public void A_tutorial_run_that_was_cut_off_pays_its_gold_and_ends_in_the_hub()
    {
        using var game = Driver.InRun();
        (M_S_ZhuJue.Only.f_fuben, M_S_ZhuJue.Only.f_gold) = (null, 35);
        var gold = ZiYuan.Gold;
        DB.Save();

        game.Relaunch();

        Assert.Equal((gold + 35, 0), (ZiYuan.Gold, M_S_ZhuJue.CountEntities));
        Assert.Single(Scene.World.GetAll<GuaJi>());
    }

    [Fact]
    public void A_replaced_save_takes_over_at_once_with_the_run_that_it_holds()
    {
        using var game = Driver.InRun(chapter: 2);
        // The archive is taken during the run and before ExitStage, so it holds a hero that the
        // current game no longer has.
        var archive = DB.Database.Encode().ToArray();
        GameManager.ExitStage();

        DB.ReplaceSave(archive);
        GameManager.LoadSave();
        game.Step(2);

        Assert.Empty(Scene.World.GetAll<GuaJi>());
        Assert.Equal(2, Assert.Single(Scene.World.GetAll<Stage>()).zhujue.f_fuben!.f_total_index);
        Assert.Equal((false, FloorCamera.Size), (JuWaiManager.instance.IsActive, Scene.Camera.Size));
        // The options row is also cached in GameManager. Unless that reference follows the load,
        // settings would be read from a row outside the current tables.
        Assert.Same(M_Q_Option.Only, GameManager.msoption);
    }

    [Fact]
    public void A_replaced_save_with_the_music_off_stops_it()
    {
        using var game = Driver.InHub();
        Assert.NotEmpty(game.Sound.Playing);
        // The switch is changed in the data alone, so the music still plays until LoadSave applies
        // it.
        M_Q_Option.Only.f_close_bgm = true;
        DB.Save();

        GameManager.LoadSave();

        Assert.Empty(game.Sound.Playing);
    }

    /// <summary>
    /// Damaged and deleted saves both lead to a new start and should point to the archive made
    /// before; a kept save should not.
    /// </summary>
    [Theory]
    [InlineData("kept", false)]
    [InlineData("deleted", true)]
    [InlineData("damaged", true)]
    public void Only_a_player_who_starts_anew_is_pointed_to_an_earlier_archive(string save, bool pointed)
    {
        using var game = Driver.InHub();
        CS.CreateArchive(DB.getSavePath(), "cloud_save", "progress", "time");
        CS.action = null;
        game.Step(3);
        if (save == "deleted")
            game.Storage.List("").ToList().ForEach(game.Storage.Delete);
        else if (save == "damaged")
            game.DamageFiles();

        game.Restart();
        game.Step(3);
        // Only a damaged save raises this notice, hence the null check for the other cases.
        game.Find<W_SaveNotice>()?.Close();
        game.EnterHub();

        Assert.Equal(pointed, Scene.World.GetAll<GuaJi>()[0].redpoint_yuncundang.Active);
        // After a reload the archive's description must still be there, so it was stored and not
        // just shown.
        DB.Load();
        Assert.Equal(pointed, M_Q_CloudSave.Cloud.f_desc == "progress");
    }

    [Fact]
    public void Timed_events_are_sent_when_their_play_time_has_passed()
    {
        using var game = Driver.InHub();
        var timed = M_Q_EventUpload.All.Where(row => row.f_time > 0).OrderBy(row => row.f_time).ToList();

        // The jump makes the first two events due at once. One frame sends just the first, and the
        // second follows within the next frames.
        game.Clock.Advance(TimeSpan.FromSeconds(timed[1].f_time));
        game.Step();
        Assert.Equal(timed[..1], timed.Where(row => row.f_is_send));
        game.Step(5);
        Assert.Equal(timed[..2], timed.Where(row => row.f_is_send));
    }

    [Fact]
    public void Errors_reach_the_console_and_every_message_reaches_the_file_of_this_launch()
    {
        using var game = Driver.InHub();
        Log.Message("an earlier launch");
        game.Step();
        game.Relaunch();
        var console = game.Find<OutLog>()!;

        Log.Warning("a warning");
        game.Step();
        Assert.False(console.Back.Active);
        game.CollectErrors(() => Enumerable.Range(0, 12).ToList().ForEach(i => Log.Error($"fault {i}")));
        game.Step();

        var lines = game.Storage.ReadText(OutLog.outpath).Split('\n', StringSplitOptions.RemoveEmptyEntries);
        // One warning and twelve errors make 13 lines. The message from before the relaunch is
        // missing, because each launch begins its file anew.
        Assert.Equal((13, "a warning"), (lines.Length, lines[0]));
        Assert.Equal(21, OutLog.mLines.Count);
        Assert.Contains("fault 11", console.text.Text);
        game.Tap("close");
        game.Step();
        Assert.False(console.Back.Active);
    }

    [Fact]
    public void A_line_the_log_file_will_not_take_waits_for_it_and_meanwhile_goes_once_to_the_error_stream()
    {
        var disk = new UnpluggedStorage();
        using var game = new Driver(storage: disk).EnterHub();
        var (errors, before) = (new StringWriter(), Console.Error);
        Console.SetError(errors);
        try
        {
            disk.WritesFail = true;
            Log.Message("kept line 1");
            // Several frames pass while writes fail, so a line that was retried each frame would
            // show up more than once in the error stream.
            game.Step(3);
            Log.Message("kept line 2");
            game.Step(3);
            disk.WritesFail = false;
            Log.Message("kept line 3");
            game.Step();
        }
        finally
        {
            // Console.Error belongs to the whole process and must be put back even if the test
            // fails.
            Console.SetError(before);
        }

        var lines = disk.ReadText(OutLog.outpath).Split('\n', StringSplitOptions.RemoveEmptyEntries);
        // The lines held back reach the file in order once it accepts writes. The third met a
        // working disk, so it is absent from the error stream.
        Assert.Equal(["kept line 1", "kept line 2", "kept line 3"], lines[^3..]);
        Assert.Equal(
            ["kept line 1", "kept line 2"],
            errors.ToString().Split('\n').Select(line => line.Trim()).Where(line => line.StartsWith("kept line"))
        );
    }
}
