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
        try
        {
            StartingSaves.Begin(game, seed);
            CheckEverySave(storage);
            plant?.Invoke(game);
            monkey.Play(taps);
        }
        catch (PlayFault fault)
        {
            found = string.Join("\n  ", monkey.Trail.Prepend(fault.Message));
            if (picture != null)
                game.Screenshot(picture);
        }
        Log.Reset();
        return new(seed, monkey.Taps, found, [.. monkey.WindowsSeen], [.. monkey.PagesSeen]);
    }

    private static void CheckEverySave(WitnessedStorage storage)
    {
        var audit = new Audit();
        storage.Loading += audit.Resume;
        storage.Installing += () => audit.Resume(fromOlder: true);
        storage.Saved += () =>
        {
            // Logged and not thrown, so that the game's own handlers cannot swallow it.
            Log.Guard(() => DB.Database.Decode(storage.ReadSave()));
            if (audit.Enter(Ledger.Now()) is { } fault)
                Log.Error(fault);
        };
    }
}
