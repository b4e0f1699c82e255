namespace Shiji.Playtest;

/// <summary>A data folder that can be made to fail as a worn, full or lost drive does.</summary>
public sealed class UnpluggedStorage(MemoryStorage inner) : ForwardingStorage(inner)
{
    public UnpluggedStorage()
        : this(new MemoryStorage()) { }

    /// <summary>The files, whatever fails.</summary>
    public MemoryStorage Inner => inner;

    public bool ReadsFail { get; set; }
    public bool WritesFail { get; set; }

    public override byte[] Read(string name) => ReadsFail ? throw Fault() : base.Read(name);

    public override void Write(string name, ReadOnlySpan<byte> bytes)
    {
        if (WritesFail)
            throw Fault();
        base.Write(name, bytes);
    }

    public override void Append(string name, ReadOnlySpan<byte> bytes)
    {
        if (WritesFail)
            throw Fault();
        base.Append(name, bytes);
    }

    public override void Move(string from, string to, string? backup = null)
    {
        if (WritesFail)
            throw Fault();
        base.Move(from, to, backup);
    }

    private static IOException Fault() => new("Input/output error");
}
