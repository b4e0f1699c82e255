namespace Shiji.Tests;

/// <summary>Gives a test the shipped tables and an empty data folder, and takes its changes back afterwards.</summary>
public abstract class DataFixture : IDisposable
{
    protected DataFixture() => Clear();

    public void Dispose() => Clear();

    /// <summary>The shipped files, with one table's text edited.</summary>
    protected static Func<string, string?> Edited(string table, Func<string, string> edit) =>
        file => file == $"tables/{table}.csv" ? edit(Content.ReadText(file)) : Database.ReadShipped(file);

    protected static void Restart(Func<string, string?>? files = null)
    {
        DB.Reset(files);
        DB.Load();
    }

    private static void Clear()
    {
        Log.Reset();
        Storage.Current = new MemoryStorage();
        DB.Reset();
    }
}
