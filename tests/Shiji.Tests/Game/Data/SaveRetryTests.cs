namespace Shiji.Tests;

/// <summary>A save that the disk refused catches up by itself once there is room, and the end of the program tries it too.</summary>
public sealed class SaveRetryTests : IDisposable
{
    private static readonly string SaveName = DB.ToKeyString(DB.savepath);
    private readonly List<LogEntry> logged = [];

    /// <summary>The game's folder, whose writes fail while it is full.</summary>
    private UnpluggedStorage disk = new();

    public void Dispose() => Driver.WritesBehind = false;

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_refused_save_is_written_again_by_itself_as_it_was_made_once_there_is_room(bool behind)
    {
        using var game = InTheHub(behind);
        disk.WritesFail = true;
        SaveInAStep(5);
        // Changed and not saved, as a choice not yet made: it must not reach the disk.
        M_Q_Option.Only.f_tianfu_qty = 9;
        game.Wait(3 * (float)DB.RetrySeconds);
        Assert.Equal((true, 1, 1), (DB.IsFailing, DB.FailingSpell, Notices()));
        var refused = disk.Refused;

        disk.WritesFail = false;
        game.Wait((float)DB.RetrySeconds + 0.1f);
        DB.WaitForWrites();
        game.Step();
        Assert.Equal((false, 0), (DB.IsFailing, Notices()));
        Assert.Equal(refused, disk.Read(SaveName));
        Assert.Single(logged, entry => entry.Text.StartsWith("Saving fails"));
        Assert.Single(logged, entry => entry.Text.StartsWith("Saving works again"));
        game.Restart();
        game.Step();
        Assert.Equal(5, M_Q_Option.Only.f_tianfu_qty);
    }

    [Theory]
    [InlineData(false, true)]
    [InlineData(true, true)]
    [InlineData(false, false)]
    [InlineData(true, false)]
    public void The_end_tries_a_refused_save_once_more_and_tells_of_the_loss_if_the_disk_still_refuses_it(
        bool behind,
        bool room
    )
    {
        using var game = InTheHub(behind);
        var before = disk.Read(SaveName);
        disk.WritesFail = true;
        SaveInAStep(5);
        var refused = disk.Refused;

        disk.WritesFail = !room;
        var kept = GameBoot.End();
        Assert.Equal(room, kept);
        Assert.Equal(room ? refused : before, disk.Read(SaveName));
        Assert.Equal(!room, logged.Any(entry => entry.Text.StartsWith(GameBoot.Loss)));
        if (room)
            Assert.Contains("Saving works again", disk.ReadText(OutLog.outpath));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void No_refused_save_is_written_again_over_a_save_that_could_not_be_read(bool behind)
    {
        using var game = InTheHub(behind);
        var before = disk.Read(SaveName);
        disk.WritesFail = true;
        SaveInAStep(5);
        disk.ReadsFail = true;
        Assert.False(DB.Load());

        disk.WritesFail = false;
        game.Wait(2 * (float)DB.RetrySeconds);
        Assert.False(GameBoot.End());
        Assert.Equal(before, disk.Inner.Read(SaveName));
    }

    // Started on a folder that it could not write, this copy never took it; another copy then played there and ended.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_copy_refused_the_folder_writes_no_refused_save_again(bool behind)
    {
        using var folder = new LateFolder();
        disk = new UnpluggedStorage(folder.Storage) { WritesFail = true };
        using var game = InTheHub(behind);
        Assert.True(DB.IsFailing);
        using (var other = InstanceLock.TryAcquire(folder.Folder))
            new DiskStorage(folder.Folder, other!).WriteSafely(SaveName, "theirs"u8);
        var theirs = folder.Files();

        disk.WritesFail = false;
        game.Wait(2 * (float)DB.RetrySeconds);
        Assert.Equal((true, false), (DB.IsSecondCopy, GameBoot.End()));
        Assert.Equal(theirs, folder.Files());
    }

    /// <summary>A game in the hub that has saved what its start-up asked for, or failed to.</summary>
    private Driver InTheHub(bool behind)
    {
        Driver.WritesBehind = behind;
        var game = new Driver(storage: disk).EnterHub();
        game.Wait(2);
        DB.WaitForWrites();
        Log.Received += logged.Add;
        return game;
    }

    private static void SaveInAStep(int talents)
    {
        SaveTests.InAStep(() =>
        {
            M_Q_Option.Only.f_tianfu_qty = talents;
            DB.Save();
        });
        DB.WaitForWrites();
    }

    private static int Notices() => GameManager.instance.node_notice.GetAll<W_SaveFailing>().Count();
}
