namespace Shiji.Playtest;

/// <summary>A data folder that tells when a save has been written, and when one is read or replaced by a download.</summary>
public sealed class WitnessedStorage(IStorage real) : ForwardingStorage(real)
{
    public event Action? Saved;

    /// <summary>A save is read. The argument says whether it is an older one: the backup or a download.</summary>
    public event Action<bool>? Loading;

    /// <summary>A downloaded archive begins to replace the save. Its rows are not those in memory, so no save of them is told.</summary>
    public event Action? Installing;

    /// <summary>The game reads a download only to write it over the save.</summary>
    private bool installing;

    private static string SaveName { get; } = DB.ToKeyString(DB.savepath);

    public override byte[] Read(string name)
    {
        installing |= name.EndsWith(".download");
        if (name.StartsWith(SaveName))
            Loading?.Invoke(name != SaveName);
        return base.Read(name);
    }

    /// <summary>The bytes of the last save that the game wrote, as it wrote them, whatever befell the file since.</summary>
    public byte[]? LastWritten { get; private set; }

    /// <summary>The newest save, unwitnessed.</summary>
    public byte[] ReadSave() => base.Read(SaveName);

    public override void Write(string name, ReadOnlySpan<byte> bytes)
    {
        var isSave = name == SaveName || name == SaveName + ".tmp";
        if (isSave && installing)
            Installing?.Invoke();
        else if (isSave)
            LastWritten = bytes.ToArray();
        base.Write(name, bytes);
        if (name == SaveName)
            Finish();
    }

    public override void Move(string from, string to, string? backup = null)
    {
        base.Move(from, to, backup);
        if (to == SaveName)
            Finish();
    }

    private void Finish()
    {
        if (installing)
            installing = false;
        else
            Saved?.Invoke();
    }
}
