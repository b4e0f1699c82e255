namespace Shiji.Playtest;

/// <summary>The process that is killed: it plays in a real folder and tells its killer of every load and save.</summary>
public static class Victim
{
    /// <summary>A download goes back to an older game on purpose.</summary>
    private static readonly string[] Shunned = ["云存档"];

    /// <summary>What keeps a life in the hub, where runs would take up most of its saves.</summary>
    private static readonly string[] RunEntries = ["挑战"];

    public enum Moment
    {
        Loaded,
        Saving,
        Saved,

        /// <summary>A download begins to replace the save: the next load may be either.</summary>
        Installing,

        /// <summary>The game stands still before the player, who may quit now.</summary>
        Settled,

        /// <summary>The disk holds the save under way back, for as long as the life was given.</summary>
        Stalled,
    }

    /// <summary>One line of its output.</summary>
    /// <param name="Scene">What was on show, and the last deed that led there.</param>
    /// <param name="Behind">Whether the game writes its saves behind the frames, as the window does.</param>
    public sealed record Statement(
        Moment Moment,
        string Rows = "",
        Ledger? Ledger = null,
        string? Scene = null,
        bool Behind = false
    );

    /// <summary>Which write of the save, on the writer's thread and counted from 1, the disk holds back, and how long.</summary>
    public sealed record Stall(int At, int Milliseconds);

    /// <summary>Ends only with a fault, or when nobody is left to kill it.</summary>
    /// <param name="life">How often this game was killed before.</param>
    /// <param name="stall">The disk, slow once in this life; none for a sound one.</param>
    /// <param name="inHub">Whether the life enters no run, so that its saves are those of the hub's windows.</param>
    public static void Play(string folder, int seed, int life, Stall? stall, bool inHub)
    {
        new Thread(EndWithKiller) { IsBackground = true }.Start();
        using var onlyCopy = InstanceLock.TryAcquire(folder) ?? throw new PlayFault("A dead process holds the folder.");
        var storage = new WitnessedStorage(
            new StallingStorage(new DiskStorage(folder), stall, () => Tell(new(Moment.Stalled)))
        );
        // As in the window: what the kill may cut short is a save that the writer's thread holds.
        Driver.WritesBehind = true;
        var game = new Driver(seed * 1000 + life, storage);
        game.Clock.Advance(TimeSpan.FromHours(5 * life));
        // What was on show when the save was handed over, which is what a restart should bring back.
        SaveWriter.HandedOver += () => Tell(new(Moment.Saving, Fingerprint.Now(), Ledger.Now()));
        storage.Saved += () => Tell(new(Moment.Saved));
        storage.Installing += () => Tell(new(Moment.Installing));

        game.Step();
        if (game.Find<W_SaveNotice>() is { } notice)
            throw new PlayFault($"The save was damaged: {notice.text_desc.Text}");
        Tell(new(Moment.Loaded, Fingerprint.Now(), Ledger.Now(), Behind: DB.WritesBehind));
        if (!DB.HasSave())
            StartingSaves.Begin(game, seed);
        var monkey = new Monkey(game, seed * 1000 + life)
        {
            Upsets = false,
            Shuns = inHub ? [.. Shunned, .. RunEntries] : Shunned,
        };
        TellWhenSettled(game, monkey);
        monkey.Play(int.MaxValue);
    }

    /// <summary>Once for every stretch of frames in which the game stands still.</summary>
    private static void TellWhenSettled(Driver game, Monkey monkey)
    {
        var wasSettled = false;
        game.Stepped += () =>
        {
            var isSettled = game.IsSettled;
            if (isSettled && !wasSettled)
                Tell(
                    new(
                        Moment.Settled,
                        Fingerprint.Now(),
                        Scene: $"{Shown(game)}, after {monkey.Trail.LastOrDefault()}"
                    )
                );
            wasSettled = isSettled;
        };
    }

    private static string Shown(Driver game) =>
        game.TopWindow == null
            ? "no window"
            : string.Join(" over ", game.Windows.Reverse().Select(window => window.GetType().Name));

    private static void Tell(Statement statement) => Console.WriteLine(Json.Write(statement));

    private static void EndWithKiller()
    {
        Console.In.ReadToEnd();
        Environment.Exit(1);
    }
}
