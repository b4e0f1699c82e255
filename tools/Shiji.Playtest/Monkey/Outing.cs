namespace Shiji.Playtest;

/// <summary>One game played by a monkey from its start. The same seed and taps play the same game.</summary>
/// <param name="Behind">Whether its saves were written behind the frames, as in the window.</param>
public sealed record Outing(int Seed, int Taps, string? Fault, string[] Windows, string[] Pages, bool Behind)
{
    /// <param name="plant">Does harm to the game once it has begun, to prove that the harm is found.</param>
    /// <param name="picture">Where to save the screen that a fault leaves.</param>
    public static Outing Play(int seed, int taps, Action<Driver>? plant = null, string? picture = null)
    {
        var storage = new WitnessedStorage(new MemoryStorage());
        var game = new Driver(seed, storage);
        var monkey = new Monkey(game, seed);
        string? found = null;
        var checker = new SaveChecker(storage);
        try
        {
            StartingSaves.Begin(game, seed);
            SaveWriter.HandedOver += checker.HandedOver;
            plant?.Invoke(game);
            monkey.Play(taps);
            DB.WaitForWrites();
            checker.CheckWritten();
            game.Step();
        }
        catch (PlayFault fault)
        {
            found = string.Join("\n  ", monkey.Trail.Prepend(fault.Message));
            if (picture != null)
                game.Screenshot(picture);
        }
        finally
        {
            SaveWriter.HandedOver -= checker.HandedOver;
        }
        Log.Reset();
        return new(seed, monkey.Taps, found, [.. monkey.WindowsSeen], [.. monkey.PagesSeen], DB.WritesBehind);
    }

    /// <summary>
    /// Audits each save as it is handed over, on the main thread, and decodes what was written once it is done: by
    /// then the game hands over the next, or loads.
    /// </summary>
    private sealed class SaveChecker
    {
        private readonly Audit audit = new();
        private readonly WitnessedStorage storage;
        private bool written;

        public SaveChecker(WitnessedStorage storage)
        {
            this.storage = storage;
            storage.Loading += fromOlder =>
            {
                CheckWritten();
                audit.Resume(fromOlder);
            };
            storage.Installing += () => audit.Resume(fromOlder: true);
            // On the writer's thread, perhaps: what it wrote is read on the main thread.
            storage.Saved += () => Volatile.Write(ref written, true);
        }

        public void HandedOver()
        {
            CheckWritten();
            // Logged and not thrown, so that the game's own handlers cannot swallow it.
            if (audit.Enter(Ledger.Now()) is { } fault)
                Log.Error(fault);
        }

        public void CheckWritten()
        {
            if (Volatile.Read(ref written) && storage.LastWritten is { } bytes)
                Log.Guard(() => DB.Database.Decode(bytes));
            Volatile.Write(ref written, false);
        }
    }
}
