namespace Shiji.Game;

/// <summary>The analytics events, as lines of a file. A full file replaces the one before it.</summary>
internal sealed class LocalEvents(IStorage storage)
{
    private const string FileName = "events.txt";
    private const string OlderFileName = "events.old.txt";
    private const int FullLength = 32 * 1024;

    public void Record(string name)
    {
        if (storage.Length(FileName) >= FullLength)
            storage.Move(FileName, OlderFileName);
        storage.AppendLine(FileName, $"{Util.DayTime} {name}");
    }
}
