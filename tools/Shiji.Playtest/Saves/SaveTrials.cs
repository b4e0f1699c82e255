namespace Shiji.Playtest;

/// <summary>Attacks the save file as a database is attacked. Whatever happens, a load must give one whole state.</summary>
public sealed class SaveTrials
{
    private readonly byte[] fresh;
    private readonly byte[] oldest;
    private readonly byte[] older;
    private readonly byte[] newer;
    private readonly List<string> faults = [];

    public SaveTrials()
    {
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

    private static string SaveName => DB.ToKeyString(DB.savepath);

    /// <summary>Loads that many cut, flipped, zeroed and padded saves, some of them with the backup damaged too.</summary>
    public void DamageFiles(int count, int seed)
    {
        var random = new SeededRandom(seed);
        for (var trial = 0; trial < count; trial++)
        {
            var folder = new MemoryStorage();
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

    /// <summary>Fails each storage step of a save, and of a recovery, in each way.</summary>
    /// <param name="emptyFolder">Makes a new, empty data folder.</param>
    /// <returns>The number of trials.</returns>
    public int FailEachStep(Func<IStorage> emptyFolder)
    {
        var trials = 0;
        foreach (var trial in (Func<IStorage, FaultyStorage, string, bool>[])[FailSave, FailRecovery])
        foreach (var point in Enum.GetValues<FaultPoint>())
        foreach (var staysDown in (bool[])[false, true])
        {
            for (var step = 0; ; step++, trials++)
            {
                var folder = emptyFolder();
                var what = $"{trial.Method.Name} at step {step} ({point}, stays down: {staysDown})";
                if (!trial(folder, new FaultyStorage(folder, step, point, staysDown), what))
                    break;
            }
        }
        return trials;
    }

    private static byte[] State() => DB.Database.Encode().ToArray();

    private static byte[] Restart(IStorage folder)
    {
        Storage.Current = folder;
        DB.Reset();
        DB.Load();
        return State();
    }

    private static void Become(byte[] state) => DB.Database.Restore(DB.Database.Decode(state));

    private static bool Holds(IStorage folder, byte[] file) =>
        folder.List("").Any(name => folder.Read(name).SequenceEqual(file));

    private static MemoryStorage CopyOf(IStorage folder)
    {
        var copy = new MemoryStorage();
        foreach (var name in folder.List(""))
            copy.Write(name, folder.Read(name));
        return copy;
    }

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
        if (bytes.SequenceEqual(whole))
            bytes[at] ^= (byte)(1 << random.Range(0, 8));
        return bytes;
    }

    /// <returns>Whether the failing step was reached.</returns>
    private bool FailSave(IStorage folder, FaultyStorage faulty, string what)
    {
        folder.Write(SaveName, older);
        folder.Write(SaveName + ".bak", oldest);
        Storage.Current = faulty;
        DB.Reset();
        Become(newer);
        var errors = 0;
        void Count(LogEntry entry) => errors += entry.IsFault ? 1 : 0;
        Log.Received += Count;
        var saved = DB.Save();
        Log.Received -= Count;
        Require(saved != faulty.HasFailed && errors == (saved ? 0 : 1), what, "was not reported as it went");

        var afterCrash = CopyOf(folder);
        faulty.IsMended = true;
        DB.Save();
        Require(Restart(folder).SequenceEqual(newer), what, "was not made good by the next save");
        var state = Restart(afterCrash);
        Require(state.SequenceEqual(newer) || (!saved && state.SequenceEqual(older)), what, "left neither state");
        return faulty.HasFailed;
    }

    /// <summary>A start on a damaged save, and the save that follows it.</summary>
    private bool FailRecovery(IStorage folder, FaultyStorage faulty, string what)
    {
        var damaged = newer[..^1];
        folder.Write(SaveName, damaged);
        folder.Write(SaveName + ".bak", older);
        var loaded = Restart(faulty);
        Require(
            loaded.SequenceEqual(older) || (faulty.HasFailed && loaded.SequenceEqual(fresh)),
            what,
            "loaded half a state"
        );
        Require(DB.TakeNotice() != null, what, "was not reported to the player");
        DB.Save();
        Require(Holds(folder, damaged) && Holds(folder, older), what, "lost a file");

        faulty.IsMended = true;
        Become(newer);
        DB.Save();
        Require(Holds(folder, damaged), what, "overwrote the damaged file later");
        Require(Restart(folder).SequenceEqual(newer), what, "was not made good by the next save");
        return faulty.HasFailed;
    }

    private void Require(bool holds, string trial, string otherwise)
    {
        if (!holds)
            faults.Add($"{trial} {otherwise}");
    }
}
