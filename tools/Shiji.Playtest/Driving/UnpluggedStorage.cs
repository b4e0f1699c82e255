namespace Shiji.Playtest;

/// <summary>A data folder that can be made to fail as a worn, full or lost drive does.</summary>
public sealed class UnpluggedStorage(IStorage inner) : ForwardingStorage(inner)
{
    private readonly IStorage inner = inner;

    public UnpluggedStorage()
        : this(new MemoryStorage()) { }

    /// <summary>The files, whatever fails.</summary>
    public IStorage Inner => inner;

    public bool ReadsFail { get; set; }
    public bool WritesFail { get; set; }

    /// <summary>What the last write that failed would have written.</summary>
    public byte[]? Refused { get; private set; }

    public override byte[] Read(string name) => ReadsFail ? throw Fault() : base.Read(name);

    public override void Write(string name, ReadOnlySpan<byte> bytes)
    {
        if (WritesFail)
        {
            Refused = bytes.ToArray();
            throw Fault();
        }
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
