namespace Shiji.Playtest;

/// <summary>One game played by a monkey from its start. The same seed and taps play the same game.</summary>
public sealed record Outing(int Seed, int Taps, string? Fault, string[] Windows, string[] Pages)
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
        return new(seed, monkey.Taps, found, [.. monkey.WindowsSeen], [.. monkey.PagesSeen]);
    }

    /// <summary>
    /// Audits each save as it is handed over, on the main thread, and reads it back from the disk once it is written:
    /// by then the game has handed over the next, or loads.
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
        }

        public void HandedOver()
        {
            CheckWritten();
            written = true;
            // Logged and not thrown, so that the game's own handlers cannot swallow it.
            if (audit.Enter(Ledger.Now()) is { } fault)
                Log.Error(fault);
        }

        public void CheckWritten()
        {
            if (written && storage.Exists(DB.ToKeyString(DB.savepath)))
                Log.Guard(() => DB.Database.Decode(storage.ReadSave()));
            written = false;
        }
    }
}
