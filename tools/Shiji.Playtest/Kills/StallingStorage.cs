namespace Shiji.Playtest;

/// <summary>A data folder whose disk, once, holds a save that the writer's thread writes back for a while.</summary>
public sealed class StallingStorage(IStorage real, Victim.Stall? stall, Action stalled) : ForwardingStorage(real)
{
    private static string Temporary { get; } = DB.ToKeyString(DB.savepath) + ".tmp";

    private int writes;

    public override void Write(string name, ReadOnlySpan<byte> bytes)
    {
        if (stall != null && name == Temporary && SaveWriter.IsWriterThread && ++writes == stall.At)
        {
            stalled();
            Thread.Sleep(stall.Milliseconds);
        }
        base.Write(name, bytes);
    }
}
