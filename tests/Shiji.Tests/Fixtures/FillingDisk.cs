namespace Shiji.Tests;

/// <summary>A disk that fills and empties: while it is full every write fails, and the last bytes it refused are kept.</summary>
public sealed class FillingDisk(IStorage files) : ForwardingStorage(files)
{
    private readonly IStorage files = files;

    public bool IsFull { get; set; }
    public bool ReadsFail { get; set; }

    /// <summary>What the last refused write would have written.</summary>
    public byte[]? Refused { get; private set; }

    /// <summary>The files, whatever fails.</summary>
    public IStorage Inner => files;

    public override byte[] Read(string name) =>
        ReadsFail ? throw new IOException("Input/output error") : base.Read(name);

    public override void Write(string name, ReadOnlySpan<byte> bytes)
    {
        if (IsFull)
        {
            Refused = bytes.ToArray();
            throw Full();
        }
        base.Write(name, bytes);
    }

    public override void Append(string name, ReadOnlySpan<byte> bytes)
    {
        if (IsFull)
            throw Full();
        base.Append(name, bytes);
    }

    public override void Move(string from, string to, string? backup = null)
    {
        if (IsFull)
            throw Full();
        base.Move(from, to, backup);
    }

    private static IOException Full() => new("No space left on device");
}
