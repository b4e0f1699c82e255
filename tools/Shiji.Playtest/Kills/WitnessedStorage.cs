namespace Shiji.Playtest;

/// <summary>A data folder that tells when the game begins to write its save, and when it has.</summary>
public sealed class WitnessedStorage(IStorage real) : ForwardingStorage(real)
{
    public event Action? Saving;
    public event Action? Saved;

    /// <summary>A save is read. The argument says whether it is an older one: the backup or a download.</summary>
    public event Action<bool>? Loading;

    private static string SaveName { get; } = DB.ToKeyString(DB.savepath);

    public override byte[] Read(string name)
    {
        if (name.StartsWith(SaveName))
            Loading?.Invoke(name != SaveName);
        return base.Read(name);
    }

    /// <summary>The newest save, unwitnessed.</summary>
    public byte[] ReadSave() => base.Read(SaveName);

    public override void Write(string name, ReadOnlySpan<byte> bytes)
    {
        if (name == SaveName || name == SaveName + ".tmp")
            Saving?.Invoke();
        base.Write(name, bytes);
        if (name == SaveName)
            Saved?.Invoke();
    }

    public override void Move(string from, string to, string? backup = null)
    {
        base.Move(from, to, backup);
        if (to == SaveName)
            Saved?.Invoke();
    }
}
