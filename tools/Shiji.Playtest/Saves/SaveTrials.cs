/*
 * Damages save files and fails storage steps on purpose. DamageFiles and FailEachStep compare what
 * is then loaded, byte for byte, with four states encoded in the constructor; ForgeFiles checks
 * only how decoding refuses. FailEachStep drives FailSave, FailLoad and FailRecovery, and these
 * use Restart to imitate a new start of the game. DB and Storage.Current are global, so trials
 * must not run in parallel, and each leaves them changed. Failed checks do not throw: Require
 * collects them in Faults, which the caller must read afterwards.
 */
namespace Shiji.Playtest;

/// <summary>Attacks the save file as a database is attacked. Whatever happens, a load must give one whole state.</summary>
public sealed class SaveTrials
{
    private readonly byte[] fresh;
    private readonly byte[] oldest;
    private readonly byte[] older;
    private readonly byte[] newer;
    private readonly List<string> faults = [];
    private int refusedSaves;

    public SaveTrials()
    {
        // The states build on one another in the live database, so the order of changes and
        // snapshots counts. All four must encode to different bytes, or a check could not tell
        // which save was loaded.
        DB.Reset();
        fresh = State();
        var hero = MidRunState.Build();
        oldest = State();
        hero.f_gold += 100;
        older = State();
        M_S_ZhuangBei.All[^1].Discard();
        M_Q_ZiYuan.All[0].f_qty += 500;
        newer = State();
    }

    public IReadOnlyList<string> Faults => faults;

    /// <summary>How many trials of <see cref="FailEachStep"/> failed first at each kind of step.</summary>
    public Dictionary<StepKind, int> FailedAt { get; } = [];

    private static string SaveName => DB.ToKeyString(DB.savepath);

    /// <summary>Loads that many cut, flipped, zeroed and padded saves, some of them with the backup damaged too.</summary>
    public void DamageFiles(int count, int seed)
    {
        var random = new SeededRandom(seed);
        for (var trial = 0; trial < count; trial++)
        {
            var folder = new MemoryStorage();
            // Trials 9, 19, 29 and so on damage the backup too, leaving nothing to load but the
            // fresh state.
            var both = trial % 10 == 9;
            byte[][] files = [Damage(newer, random), both ? Damage(older, random) : older];
            folder.Write(SaveName, files[0]);
            folder.Write(SaveName + ".bak", files[1]);
            var what = $"damaged file {trial}";
            Require(
                Restart(folder).SequenceEqual(both ? fresh : older),
                what,
                "loaded something else than the last good state"
            );
            Require(DB.TakeNotice() != null, what, "was not reported to the player");
            // One save may leave a damaged file under the backup name, where the next would
            // replace it, so two saves run before the search. Holds accepts any name, so setting
            // the file aside passes.
            DB.Save();
            DB.Save();
            Require(files.Take(both ? 2 : 1).All(file => Holds(folder, file)), what, "was overwritten");
        }
    }

    /// <summary>Loads damaged saves whose checksum was made to fit, so that the lengths and counts inside are on trial.</summary>
    /// <returns>How many were refused. The others differ only in values.</returns>
    public int ForgeFiles(int count, int seed)
    {
        var random = new SeededRandom(seed);
        var refused = 0;
        for (var trial = 0; trial < count; trial++)
        {
            // The last four bytes are the checksum. They are cut off before the damage and
            // computed anew after it, so Decode cannot refuse the file by its checksum and must
            // check the contents.
            var body = Damage(newer[..^sizeof(uint)], random);
            try
            {
                DB.Database.Restore(DB.Database.Decode([.. body, .. BitConverter.GetBytes(StableHash.Checksum(body))]));
            }
            catch (InvalidDataException)
            {
                refused++;
            }
            catch (Exception fault)
            {
                faults.Add($"forged file {trial} threw {fault.GetType().Name}: {fault.Message}");
            }
        }
        return refused;
    }

    /// <summary>Fails each storage step of a save, of a load and of a recovery, in each way.</summary>
    /// <param name="emptyFolder">Makes a new, empty data folder, whose system calls it may pass through those given.</param>
    /// <returns>The number of trials.</returns>
    public int FailEachStep(Func<FileCalls, IStorage> emptyFolder)
    {
        var trials = 0;
        foreach (var trial in (Func<IStorage, FaultyStorage, string, bool>[])[FailSave, FailLoad, FailRecovery])
        foreach (var point in Enum.GetValues<FaultPoint>())
        foreach (var staysDown in (bool[])[false, true])
        {
            // Runs until a trial ends without reaching its failing step. A trial of five steps
            // fails at 0 to 4, then runs unharmed with step 5; that run is checked too, but break
            // skips the increment, so 5 are counted.
            for (var step = 0; ; step++, trials++)
            {
                var fault = new StorageFault(step, point, staysDown);
                var folder = emptyFolder(new FaultyCalls(fault));
                var what = $"{trial.Method.Name} at step {step} ({point}, stays down: {staysDown})";
                var reached = trial(folder, new FaultyStorage(folder, fault), what);
                if (fault.FailedAt is { } kind)
                {
                    what += $", failing {kind}";
                    FailedAt[kind] = FailedAt.GetValueOrDefault(kind) + 1;
                }
                Require(SetAsideAreDamaged(folder), what, "set a readable save aside");
                if (!reached)
                    break;
            }
        }
        return trials;
    }

    private static byte[] State() => DB.Database.Encode().ToArray();

    private static byte[] Restart(IStorage folder) => Restart(folder, out _);

    /// <param name="read">Whether the load could read what it needed.</param>
    private static byte[] Restart(IStorage folder, out bool read)
    {
        // Resetting first makes the result come from the folder alone, not from rows still in
        // memory. Storage.Current stays on this folder afterwards, which matters to callers that
        // save again.
        Storage.Current = folder;
        DB.Reset();
        read = DB.Load();
        return State();
    }

    private static void Become(byte[] state) => DB.Database.Restore(DB.Database.Decode(state));

    private static bool Holds(IStorage folder, byte[] file) =>
        folder.List("").Any(name => folder.Read(name).SequenceEqual(file));

    /// <summary>Whether the folder holds these files under these names, and no other saves but a temporary one.</summary>
    private static bool IsUntouched(IStorage folder, params (string Name, byte[] Bytes)[] files) =>
        files.All(file => folder.Exists(file.Name) && folder.Read(file.Name).SequenceEqual(file.Bytes))
        && folder.List("").Count(name => name.StartsWith(SaveName) && !name.EndsWith(".tmp")) == files.Length;

    private static bool SetAsideAreDamaged(IStorage folder) =>
        folder
            .List("")
            .Where(name => name.Contains(".damaged-"))
            .All(name =>
            {
                try
                {
                    DB.Database.Decode(folder.Read(name));
                    return false;
                }
                catch (InvalidDataException)
                {
                    return true;
                }
            });

    private static MemoryStorage CopyOf(IStorage folder)
    {
        var copy = new MemoryStorage();
        foreach (var name in folder.List(""))
            copy.Write(name, folder.Read(name));
        return copy;
    }

    /// <summary>
    /// Returns a copy that always differs from the input, which must be longer than 15 bytes. Cases
    /// 0 to 3 change the length; the rest end at the comparison below.
    /// </summary>
    private static byte[] Damage(byte[] whole, IRandom random)
    {
        var bytes = whole.ToArray();
        var at = random.Range(0, bytes.Length);
        var run = bytes.AsSpan(at, Math.Min(bytes.Length - at, random.Range(1, 512)));
        switch (random.Range(0, 7))
        {
            case 0:
                return bytes[..at];
            case 1:
                return bytes[..random.Range(0, 16)];
            case 2:
                return [.. bytes, .. run];
            case 3:
                return [.. bytes[..at], .. bytes[(at + run.Length)..]];
            case 4:
                run.Clear();
                break;
            case 5:
                run[..Math.Min(run.Length, 9)].Fill(0xFF);
                break;
        }
        // Clearing bytes that were already zero, or a draw without a case, leaves the copy as it
        // was, so one bit is flipped.
        if (bytes.SequenceEqual(whole))
            bytes[at] ^= (byte)(1 << random.Range(0, 8));
        return bytes;
    }

    /// <returns>Whether the failing step was reached.</returns>
    private bool FailSave(IStorage folder, FaultyStorage faulty, string what)
    {
        folder.Write(SaveName, older);
        folder.Write(SaveName + ".bak", oldest);
        faulty.Fault.IsOn = true;
        Storage.Current = faulty;
        DB.Reset();
        Become(newer);
        var saved = DB.Save();
        // Any failure must be reported, even one that struck after the step had done its work,
        // such as a rename that took place but returned an error. Save may not hide it by a retry,
        // as Load must.
        Require(saved != faulty.Fault.HasFailed && DB.IsFailing != saved, what, "was not reported as it went");
        var renamed = !IsUntouched(folder, (SaveName, older), (SaveName + ".bak", oldest));
        // A new file whose bytes may not have reached the disk must not take the save's name. When
        // Move or FlushFolder failed, the rename may already have happened, so they are left out.
        if (faulty.Fault.FailedAt is StepKind.Write or StepKind.Flush or StepKind.Close && renamed)
            Require(false, what, $"renamed a file whose {faulty.Fault.FailedAt} failed");

        // Holds what a crash right after the save would leave. It is checked last, because Restart
        // replaces the live state and storage that the steps in between still need.
        var afterCrash = CopyOf(folder);
        faulty.Fault.IsOn = false;
        // Half the saves that failed catch up as the game does by itself, by writing the refused bytes again.
        if (!saved && refusedSaves++ % 2 == 0)
        {
            Require(DB.EndWrites() && !DB.IsFailing, what, "was not made good by writing it again");
            Require(Restart(CopyOf(folder)).SequenceEqual(newer), what, "was not made good by writing it again");
            // The Restart above left Storage.Current on a copy, while the next save must go to the
            // trial's own folder.
            Storage.Current = faulty;
        }
        Require(DB.Save() && !DB.IsFailing, what, "was not made good by the next save");
        Require(Restart(folder).SequenceEqual(newer), what, "was not made good by the next save");
        var state = Restart(afterCrash);
        // A reported success must have left newer on disk. After a refusal either state is right,
        // since a failure past the rename leaves newer, but oldest or fresh never is.
        Require(state.SequenceEqual(newer) || (!saved && state.SequenceEqual(older)), what, "left neither state");
        return faulty.Fault.HasFailed;
    }

    /// <summary>A start on a good save: whatever fails, it loads the newest or nothing, and leaves every file as it is.</summary>
    private bool FailLoad(IStorage folder, FaultyStorage faulty, string what)
    {
        folder.Write(SaveName, newer);
        folder.Write(SaveName + ".bak", older);
        faulty.Fault.IsOn = true;
        var loaded = Restart(faulty, out var read);
        var failed = faulty.Fault.HasFailed;
        if (read)
            Require(loaded.SequenceEqual(newer) && DB.TakeNotice() == null, what, "did not load the newest save");
        else
            Require(failed && loaded.SequenceEqual(fresh), what, "did not wait for a save it could not read");
        // A fault that strikes once must be overcome within Load; only a lasting one may make it
        // return false.
        Require(read || faulty.Fault.StaysDown, what, "gave up on a passing fault");
        Require(IsUntouched(folder, (SaveName, newer), (SaveName + ".bak", older)), what, "touched a readable save");
        if (read)
            return failed;

        faulty.Fault.IsOn = false;
        // After a failed load the memory holds the fresh state, so a save now would replace the
        // player's progress.
        Require(
            !DB.Save() && IsUntouched(folder, (SaveName, newer), (SaveName + ".bak", older)),
            what,
            "wrote over a save it could not read"
        );
        Require(Restart(faulty).SequenceEqual(newer), what, "did not load the newest save once the disk was back");
        return failed;
    }

    /// <summary>A start on a damaged save, and the save that follows it.</summary>
    private bool FailRecovery(IStorage folder, FaultyStorage faulty, string what)
    {
        var damaged = newer[..^1];
        folder.Write(SaveName, damaged);
        folder.Write(SaveName + ".bak", older);
        faulty.Fault.IsOn = true;
        var loaded = Restart(faulty, out var read);
        if (read)
        {
            Require(loaded.SequenceEqual(older), what, "did not load the backup");
            Require(DB.TakeNotice() != null, what, "was not reported to the player");
        }
        else
        {
            Require(faulty.Fault.StaysDown, what, "gave up on a passing fault");
            Require(loaded.SequenceEqual(fresh), what, "loaded half a state");
            Require(
                IsUntouched(folder, (SaveName, damaged), (SaveName + ".bak", older)),
                what,
                "touched the files it could not read"
            );
        }
        // The fault is still on, so the failing step may fall in this save and its result is left
        // open. Whether it succeeds or not, both files must remain under some name.
        DB.Save();
        Require(Holds(folder, damaged) && Holds(folder, older), what, "lost a file");

        faulty.Fault.IsOn = false;
        if (!read)
            Require(Restart(faulty).SequenceEqual(older), what, "did not load the backup once the disk was back");
        // Another save could push out a damaged file that was kept only as the backup.
        Become(newer);
        DB.Save();
        Require(Holds(folder, damaged), what, "overwrote the damaged file later");
        Require(Restart(folder).SequenceEqual(newer), what, "was not made good by the next save");
        return faulty.Fault.HasFailed;
    }

    private void Require(bool holds, string trial, string otherwise)
    {
        if (!holds)
            faults.Add($"{trial} {otherwise}");
    }
}
