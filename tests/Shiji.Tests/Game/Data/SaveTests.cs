/*
 * Exercises saving end to end: when a save asked for in a step reaches the storage, which calls to
 * the outside wait for it, what a failing disk or a second copy does to it, and what a load
 * restores, repairs or drops. Tests swap Storage.Current or start the game through GameBoot, save
 * from inside a step with InAStep, then restart and compare rows. Writes behind run apart from the
 * test's thread, so a test calls WaitForWrites before it looks at the disk. The nested storages
 * count or stall writes, and Listener notes the save as it stood at each outside call.
 */
using System.Collections;

namespace Shiji.Tests;

public sealed class SaveTests : DataFixture
{
    /// <summary>
    /// The name is pinned as a literal because a build that worked out another one would not find
    /// the player's save.
    /// </summary>
    [Fact]
    public void The_file_keeps_its_name_from_build_to_build() => Assert.Equal("1156227090", DB.getSavePath());

    // The text's hash is the least int, which has no positive twin.
    [Fact]
    public void A_key_is_made_in_32_bit_arithmetic() => Assert.Equal("-2147252601", DB.ToKeyString("eu42早"));

    [Fact]
    public void Without_a_file_a_load_changes_nothing()
    {
        M_Q_Option.Only.f_tili = 7;
        DB.Load();
        // A missing file is no trouble to report: the row keeps its 7 and no notice is left.
        Assert.Equal((false, 7, null), (DB.HasSave(), M_Q_Option.Only.f_tili, DB.TakeNotice()));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Saves_asked_for_in_a_step_are_written_once_with_all_that_the_step_changed(bool behind)
    {
        var disk = new CountingStorage();
        Storage.Current = disk;
        DB.Reset();
        DB.WritesBehind = behind;
        Scene.Reset();
        // Stays at -1 until the callback has run, then holds the saves counted inside it. The
        // check on it keeps later steps from changing f_tili again.
        var writtenMeanwhile = -1;
        Scene.Ui.Add(
            new Element().Animated(
                (_, _) =>
                {
                    if (writtenMeanwhile >= 0)
                        return;
                    foreach (var tili in (int[])[5, 6])
                    {
                        M_Q_Option.Only.f_tili = tili;
                        DB.Save();
                    }
                    // Set after both requests, yet 7 is what the file must hold: the one save
                    // takes the state at the end of the step, not at the time of asking.
                    M_Q_Option.Only.f_tili = 7;
                    writtenMeanwhile = disk.Saves;
                }
            )
        );
        Scene.Step(Time.FixedDelta);
        DB.WaitForWrites();
        Assert.Equal((0, 1), (writtenMeanwhile, disk.Saves));
        Restart();
        Assert.Equal(7, M_Q_Option.Only.f_tili);

        // Outside a step nothing waits.
        M_Q_Option.Only.f_tili = 8;
        DB.Save();
        Assert.Equal(2, disk.Saves);
        Restart();
        Assert.Equal(8, M_Q_Option.Only.f_tili);
        M_Q_Option.Only.f_tili = 7;
        // This step asks for no save, so the 7 is lost and the restart brings back 8.
        Scene.Step(Time.FixedDelta);
        Restart();
        Assert.Equal(8, M_Q_Option.Only.f_tili);
    }

    // An ad's in-flight mark, or a save copied to an archive, must be on the disk before the outside hears of it.
    [Fact]
    public void A_save_asked_for_in_a_step_is_written_before_the_outside_is_called()
    {
        var outside = new Listener();
        GameBoot.Start(new Outside(new SystemClock(), 1, new MemoryStorage(), new SilentOutput(), outside));
        InAStep(() =>
        {
            // Forgets the saves made at start-up, so that the 1 noted by the listener can only be
            // the save asked for on the next line.
            HeavyWork.Clear();
            DB.Save();
            LB.OpenLeaderboard();
        });
        Assert.Equal([("openLeaderboard", 1)], outside.Calls);
        Assert.Equal(1, HeavyWork.Saves);
    }

    [Fact]
    public void A_save_written_behind_is_on_the_disk_before_the_outside_is_called()
    {
        var disk = new StalledStorage();
        var outside = new Listener { SaveOf = disk.Inner };
        GameBoot.Start(new Outside(new SystemClock(), 1, disk, new SilentOutput(), outside) { WritesBehind = true });
        DB.WaitForWrites();
        SaveInAStep(5);
        Assert.True(disk.Entered.Wait(TimeSpan.FromSeconds(10)), "The writer never began.");
        // Opens the gate from another thread after 100 ms. Called outside a step, OpenLeaderboard
        // blocks this thread until the save is written, so the test could not open it itself.
        using var letGo = new Timer(_ => disk.Gate.Set(), null, 100, Timeout.Infinite);
        LB.OpenLeaderboard();
        // Loads the save as the listener found it during the call; the disk's state at the end
        // would not prove the order.
        LoadOnly(outside.SavesSeen.Single());
        Assert.Equal(5, M_Q_Option.Only.f_tili);
    }

    // The window writes behind: a step that saves and calls the outside is drawn at once, and the call waits for the disk.
    [Fact]
    public void Written_behind_a_step_that_saves_calls_the_outside_only_once_its_save_is_on_the_disk()
    {
        var disk = new StalledStorage();
        var outside = new Listener { SaveOf = disk.Inner };
        GameBoot.Start(new Outside(new SystemClock(), 1, disk, new SilentOutput(), outside) { WritesBehind = true });
        DB.WaitForWrites();
        InAStep(() =>
        {
            HeavyWork.Clear();
            M_Q_Option.Only.f_tili = 5;
            DB.Save();
            LB.OpenLeaderboard();
            // Changed after the save and the call were asked for, yet the call must find 6 on the
            // disk: both are put off until the step's work is done.
            M_Q_Option.Only.f_tili = 6;
        });
        Assert.True(disk.Entered.Wait(TimeSpan.FromSeconds(10)), "The writer never began.");
        Scene.Step(Time.FixedDelta);
        // The writer stands at the gate, so the game is held and the call has not gone out.
        Assert.Equal((0, true), (outside.Calls.Count, Scene.IsHeld));

        disk.Gate.Set();
        // Once the writer is done, it takes another step to let the waiting call go.
        SaveWriter.Wait();
        Scene.Step(Time.FixedDelta);
        // The 0 is HeavyWork.Saves, which does not count a save written behind; the proof that it
        // was written is the save loaded next.
        Assert.Equal([("openLeaderboard", 0)], outside.Calls);
        LoadOnly(outside.SavesSeen.Single());
        Assert.Equal(6, M_Q_Option.Only.f_tili);
    }

    // The event sender marks the event sent and saves: a kill while the outside is slow must not send it again.
    [Fact]
    public void An_event_is_saved_as_sent_before_the_outside_hears_of_it()
    {
        var disk = new MemoryStorage();
        var outside = new Listener { SaveOf = disk };
        GameBoot.Start(new Outside(new SystemClock(), 1, disk, new SilentOutput(), outside));
        var name = M_Q_EventUpload.Require(row => !row.f_is_send && !row.f_nolimit).f_name;
        DS.SendEvent(name);
        Assert.Equal("setEvent", outside.Calls.Single().Method);
        // Loading puts fresh rows in place, so the event is looked up again by the name kept
        // above.
        LoadOnly(outside.SavesSeen.Single());
        Assert.True(M_Q_EventUpload.Require(row => row.f_name == name).f_is_send);
    }

    [Fact]
    public void Written_behind_a_step_a_save_holds_no_frame_and_the_game_waits_for_it_before_going_further()
    {
        var disk = new StalledStorage();
        Storage.Current = disk;
        DB.Reset();
        DB.WritesBehind = true;
        Scene.Reset();
        var pressed = 0;
        Scene.Ui.Add(new Button { Clicked = () => pressed++ }.Covering());

        SaveInAStep(5);
        Assert.True(disk.Entered.Wait(TimeSpan.FromSeconds(10)), "The writer never began.");
        // The disk stands still: the frames go on, but not the game, and a tap waits for it.
        Assert.Equal(TimeSpan.Zero, Scene.HeldFor);
        Pointer.Press(Vector2.Zero);
        Pointer.Release(Vector2.Zero);
        // This step is held, so its callback does not run and f_tili stays 5. InAStep then removes
        // the element, so the 6 is not made up for later.
        SaveInAStep(6);
        Scene.Step(Time.FixedDelta);
        Assert.True(Scene.IsHeld);
        Assert.True(Scene.HeldFor > TimeSpan.Zero);
        Assert.Equal((0, 5), (pressed, M_Q_Option.Only.f_tili));
        // The writer has entered Write but not passed the gate, so no save file exists yet.
        Assert.False(disk.Inner.Exists(DB.ToKeyString(DB.savepath)));

        disk.Gate.Set();
        DB.WaitForWrites();
        Scene.Step(Time.FixedDelta);
        // The waiting tap arrives once, and the disk has seen one write, the save of 5.
        Assert.Equal((false, 1, 1), (Scene.IsHeld, pressed, disk.Writes));
        SaveInAStep(7);
        DB.WaitForWrites();
        Assert.Equal(2, disk.Writes);
        Restart();
        Assert.Equal(7, M_Q_Option.Only.f_tili);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Nothing_is_written_over_a_save_that_could_not_be_read(bool behind)
    {
        var disk = new UnpluggedStorage();
        Storage.Current = disk;
        DB.Reset();
        // Puts a good save on the disk, the one that must stay untouched.
        DB.Save();
        disk.ReadsFail = true;
        Assert.False(DB.Load());
        // Goes to Inner because reads through the disk itself fail.
        var before = disk.Inner.Read(DB.ToKeyString(DB.savepath));
        DB.WritesBehind = behind;
        Scene.Reset();

        SaveInAStep(5);
        DB.WaitForWrites();
        M_Q_Option.Only.f_tili = 6;
        // Only reads fail on this disk, so the write would have gone through: Save refuses because
        // the last load failed.
        Assert.False(DB.Save());
        Assert.Equal(before, disk.Inner.Read(DB.ToKeyString(DB.savepath)));

        // A load that succeeds lifts the refusal.
        disk.ReadsFail = false;
        Assert.True(DB.Load());
        Assert.True(DB.Save());
    }

    [Fact]
    public void A_save_written_behind_that_fails_is_told_as_one_that_fails_in_the_frame()
    {
        var disk = new UnpluggedStorage { WritesFail = true };
        Storage.Current = disk;
        DB.Reset();
        DB.Load();
        DB.WritesBehind = true;
        Log.Received += Logged.Add;
        Scene.Reset();

        SaveInAStep(5);
        DB.WaitForWrites();
        Assert.Equal((true, 1), (DB.IsFailing, DB.FailingSpell));
        Assert.Single(Logged, entry => entry.Text.Contains("Saving fails"));

        // The next save that gets through ends the failure, without a load or a restart in
        // between.
        disk.WritesFail = false;
        SaveInAStep(6);
        DB.WaitForWrites();
        Assert.False(DB.IsFailing);
        Restart();
        Assert.Equal(6, M_Q_Option.Only.f_tili);
    }

    // Started on a folder that could not be written, this copy read the save; another copy then played and ended.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_copy_never_writes_over_a_save_that_another_copy_changed_since_it_read_it(bool behind)
    {
        using var folder = new LateFolder();
        Storage.Current = folder.Storage;
        // This copy reads the save as it stands before the other one plays.
        Restart();
        using (var other = InstanceLock.TryAcquire(folder.Folder))
        {
            Storage.Current = new DiskStorage(folder.Folder, other);
            M_Q_ZiYuan.Only.f_qty = 4321;
            DB.Save();
        }
        var theirs = folder.Files();

        // The other copy's lock was released at the end of its block, so what must stop this copy
        // is the changed save and not a folder in use.
        Storage.Current = folder.Storage;
        DB.Reset();
        DB.WritesBehind = behind;
        Scene.Reset();
        // Two saves are tried, so the refusal has to outlast the first.
        foreach (var tili in (int[])[5, 6])
            if (behind)
                SaveInAStep(tili);
            else
                DB.Save();
        DB.WaitForWrites();

        // Being a second copy is told apart from a failing disk.
        Assert.Equal((true, false), (DB.IsSecondCopy, DB.IsFailing));
        Assert.Equal(theirs, folder.Files());
    }

    private List<LogEntry> Logged { get; } = [];

    private static void SaveInAStep(int tili) =>
        InAStep(() =>
        {
            M_Q_Option.Only.f_tili = tili;
            DB.Save();
        });

    /// <summary>Runs one step in which the work is done once, as a callback would do it.</summary>
    internal static void InAStep(Action work)
    {
        // An animation callback may come again on a later step; the flag keeps the work to a
        // single run.
        var done = false;
        var asker = Scene.Ui.Add(
            new Element().Animated(
                (_, _) =>
                {
                    if (done)
                        return;
                    done = true;
                    work();
                }
            )
        );
        Scene.Step(Time.FixedDelta);
        // Removed whether or not the callback ran: work whose step was held is dropped with it.
        asker.Destroy();
    }

    /// <summary>A disk that counts the saves that reach it.</summary>
    private sealed class CountingStorage() : ForwardingStorage(new MemoryStorage())
    {
        public int Saves { get; private set; }

        public override void Move(string from, string to, string? backup = null)
        {
            base.Move(from, to, backup);
            // A save takes its place by a move onto its own name, so that move is counted and not
            // the writes before it. Counting after the base call leaves out a move that throws.
            Saves += to == DB.ToKeyString(DB.savepath) ? 1 : 0;
        }
    }

    /// <summary>A disk whose writes wait until it is let go.</summary>
    private sealed class StalledStorage(MemoryStorage inner) : ForwardingStorage(inner)
    {
        public StalledStorage()
            : this(new MemoryStorage()) { }

        public MemoryStorage Inner => inner;
        public ManualResetEventSlim Entered { get; } = new();
        public ManualResetEventSlim Gate { get; } = new();
        public int Writes { get; private set; }

        public override void Write(string name, ReadOnlySpan<byte> bytes)
        {
            // Tells the test that the writer has arrived, before the wait starts. Once opened the
            // gate stays open, so later writes pass straight through; a gate left shut lets the
            // write go on after 5 seconds instead of hanging the run.
            Entered.Set();
            Gate.Wait(TimeSpan.FromSeconds(5));
            Writes++;
            base.Write(name, bytes);
        }
    }

    /// <summary>Notes each call, and what the save on the disk held when it came.</summary>
    private sealed class Listener : IActivity
    {
        public MemoryStorage? SaveOf { get; init; }
        public List<(string Method, int SavesBefore)> Calls { get; } = [];
        public List<byte[]?> SavesSeen { get; } = [];

        public void Start(Element screen, ActivityMessage send) { }

        public void Call(string method, object[] args)
        {
            Calls.Add((method, HeavyWork.Saves));
            // Null means that no storage was given or that it held no save yet; LoadOnly then
            // starts on an empty folder.
            SavesSeen.Add(SaveOf?.Exists(SaveName) == true ? SaveOf.Read(SaveName) : null);
        }
    }

    private static string SaveName => DB.ToKeyString(DB.savepath);

    /// <summary>Starts afresh on a folder that holds only that save.</summary>
    private static void LoadOnly(byte[]? save)
    {
        var disk = new MemoryStorage();
        if (save != null)
            disk.Write(SaveName, save);
        // Must come before Restart, which loads from the current storage.
        Storage.Current = disk;
        Restart();
    }

    [Fact]
    public void Every_writable_cell_survives_a_restart_and_nothing_later_does()
    {
        // Beside the plain cells, the save gets an emptied list, a row made in play, references to
        // other rows and the gap left by a discarded item.
        MidRunState.Build().f_lvups = [];
        DB.NewRow<M_Q_WeaponWord>().f_citiao = M_G_ZhuangBeiWord.GetEntity(2);
        M_S_GuaJi.Only.f_fuben = M_Q_FuBen.GetEntity(5);
        M_S_ZhuangBei.GetEntity(3).Discard();
        ChangeEveryPlainCell();
        var saved = Dump();
        DB.Save();

        // From here on nothing is saved, so the load must drop the new row as well as undo the
        // second round of changes.
        DB.NewRow<M_S_Buff>();
        ChangeEveryPlainCell();
        DB.Load();
        Assert.Equal(saved, Dump());

        // The load above went over live rows; this one starts afresh and must end in the same
        // state.
        Restart();
        Assert.Equal(saved, Dump());
    }

    [Fact]
    public void A_save_survives_rows_being_added_reordered_and_rebalanced()
    {
        const string header = "name,type,set,gailiang,unlock";
        DB.Reset(Edited("G_ZhuangBei", _ => $"{header}\ncap,头盔,a,1,false\nboots,靴子,a,1,false"));
        DB.NewRow<M_S_ZhuJue>();
        M_G_ZhuangBei.Named("boots").f_add_gailiang = 2;
        M_S_ZhuangBei.Create(M_G_ZhuangBei.Named("boots"));
        DB.Save();

        Restart(Edited("G_ZhuangBei", _ => $"{header}\nboots,靴子,a,5,false\nbelt,腰带,a,1,true\ncap,头盔,a,1,false"));

        // The boots get the new base of 5 plus the saved 2. The belt is unknown to the save and
        // keeps its table values, and the cap has moved from first place to last.
        Assert.Equal(
            [("boots", 7, false), ("belt", 1, true), ("cap", 1, false)],
            M_G_ZhuangBei.All.Select(kind => (kind.f_name, kind.ImprovementSlots, kind.f_unlock))
        );
        // The boots moved from second place to first, so the item's reference cannot rest on a
        // row's position.
        Assert.Same(M_G_ZhuangBei.Named("boots"), M_S_ZhuangBei.Only.f_zhuangbei);
        // Souls and affixes that the saved run did not know have joined it.
        Assert.Equal(M_G_CanHun.All, M_S_CanHun.All.Select(row => row.f_canhun));
        Assert.Equal(M_G_ZhuangBeiWord.Count(word => word.f_is_basic), M_S_ZhuJueWord.CountEntities);
        Assert.Null(DB.TakeNotice());
    }

    [Fact]
    public void A_run_that_needs_a_removed_row_is_dropped_and_progress_kept()
    {
        MidRunState.Build();
        M_Q_ZiYuan.Only.f_qty = 4321;
        DB.Save();

        // Leaves a single row, other, so the monsters that the saved run refers to are gone.
        Restart(Edited("G_GuaiWu", _ => "name\nother"));

        // The run goes as a whole: tables made in play end up empty, not just the rows that lost
        // their monster.
        Assert.All(DB.Database.Tables.Where(table => table.MadeInPlay), table => Assert.Empty(table.Rows));
        Assert.Equal(4321, M_Q_ZiYuan.Only.f_qty);
        Assert.NotNull(DB.TakeNotice());
    }

    [Fact]
    public void A_damaged_archive_never_replaces_the_save()
    {
        M_Q_Option.Only.f_tili = 11;
        var archive = DB.Database.Encode().ToArray();
        M_Q_Option.Only.f_tili = 22;
        DB.Save();

        // With its last 9 bytes cut off the archive must be refused, and the save that holds 22
        // stays as it was.
        Assert.False(DB.ReplaceSave(archive[..^9]));
        Restart();
        Assert.Equal(22, M_Q_Option.Only.f_tili);

        Assert.True(DB.ReplaceSave(archive));
        DB.Load();
        Assert.Equal(11, M_Q_Option.Only.f_tili);
    }

    [Fact]
    public void Whatever_fails_a_load_gives_one_whole_state()
    {
        var trials = new SaveTrials();

        Assert.True(trials.FailEachStep(_ => new MemoryStorage()) > 0);
        trials.DamageFiles(150, seed: 0);
        Assert.True(trials.ForgeFiles(300, seed: 0) > 0);

        // The trials gather their faults instead of stopping at the first, so one check at the end
        // covers failed steps, damaged files and forged ones.
        Assert.Empty(trials.Faults);
    }

    // A level is s when shown, g when claimed, b when both.
    [Theory]
    [InlineData(5, "b-s", "gs-")]
    [InlineData(5, "ggg", "ggb")]
    [InlineData(5, "b--", "b--")]
    [InlineData(6, "b-s", "b-s")]
    [InlineData(9, "ggg", "ggg")]
    public void The_migration_repairs_only_old_saves(int version, string before, string after)
    {
        // The chain is listed out of order so that the repair must go by lv. At version 5, b-s
        // shows two levels and becomes gs-, with only the first unclaimed one shown; ggg shows
        // none and gets its last one back; b-- already shows one and stays.
        const string rows = "name,type,lv\nc,战士武器强化,3\na,战士武器强化,1\nb,战士武器强化,2\nx,战士武器洗练,1";
        var files = Edited("Q_ChengJiu", _ => rows);
        List<M_Q_ChengJiu> Chain() => [.. "abc".Select(name => M_Q_ChengJiu.Named($"{name}"))];
        DB.Reset(files);
        foreach (var (row, mark) in Chain().Zip(before))
            (row.f_is_show, row.f_is_get) = (mark is 's' or 'b', mark is 'g' or 'b');
        M_G_ZhuangBei.Named(Game.Version.GrantedKind).f_unlock = false;
        M_Q_Option.Only.f_version = version;

        Game.Version.UpdateVersion();
        // The test asks for no save itself, so the repair survives this only if UpdateVersion
        // saved it.
        Restart(files);

        // Shown adds 1 and claimed adds 2, so a level with both picks the b at index 3.
        Assert.Equal(
            after,
            string.Concat(Chain().Select(row => "-sgb"[(row.f_is_show ? 1 : 0) + (row.f_is_get ? 2 : 0)]))
        );
        // A chain of one level that was neither shown nor claimed is shown after the repair, in
        // old saves only.
        Assert.Equal(version <= 5, M_Q_ChengJiu.Named("x").f_is_show);
        Assert.Equal(version <= 5, M_G_ZhuangBei.Named(Game.Version.GrantedKind).f_unlock);
        // The version ends at 8 from 5, 6 and 9 alike.
        Assert.Equal(8, M_Q_Option.Only.f_version);
    }

    /// <summary>
    /// Columns without a setter are left out, since they cannot be changed or restored on their
    /// own.
    /// </summary>
    private static IEnumerable<(TableRow Row, System.Reflection.PropertyInfo Column)> WritableCells() =>
        from table in DB.Database.Tables
        from row in table.Rows
        from column in row.GetType().GetProperties()
        where column.Name.StartsWith("f_") && column.CanWrite
        select (row, column);

    private static void ChangeEveryPlainCell()
    {
        // Names stay as they are, because a load finds its rows by them.
        foreach (var (row, column) in WritableCells().Where(cell => cell.Column.Name != "f_name"))
        {
            // The row's index goes into the numbers and texts so that values mixed up between rows
            // show: an int of 5 in row 2 becomes -69997. The long has its sign bit flipped, which
            // takes small values beyond the range of an int. References, lists and nulls stay as
            // they are.
            var changed = column.GetValue(row) switch
            {
                bool flag => !flag,
                int number => number - 70_000 - row.Index,
                long number => number ^ long.MinValue ^ row.Index,
                string text => $"{text}改{row.Index}",
                var other => other,
            };
            column.SetValue(row, changed);
        }
    }

    /// <summary>
    /// Gives one text per cell in the order of tables, rows and columns, so a lost or moved row
    /// shows as well. Lists are spelled out item by item, since their own text would name only the
    /// type.
    /// </summary>
    private static List<string> Dump() =>
        [
            .. from cell in WritableCells()
            let value = cell.Column.GetValue(cell.Row)
            select $"{cell.Row} {cell.Column.Name} {(value is IList list ? $"[{string.Join('|', list.Cast<object>())}]" : value)}",
        ];
}
