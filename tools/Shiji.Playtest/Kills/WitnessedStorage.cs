namespace Shiji.Playtest;

/// <summary>A data folder that tells when the game begins to write its save, and when it has.</summary>
public sealed class WitnessedStorage(IStorage real) : IStorage
{
    public event Action? Saving;
    public event Action? Saved;

    /// <summary>A save is read. The argument says whether it is an older one: the backup or a download.</summary>
    public event Action<bool>? Loading;

    private static string SaveName { get; } = DB.ToKeyString(DB.savepath);

    public string PathOf(string name) => real.PathOf(name);

    public bool Exists(string name) => real.Exists(name);

    public long Length(string name) => real.Length(name);

    public IReadOnlyList<string> List(string folder) => real.List(folder);

    public void Append(string name, ReadOnlySpan<byte> bytes) => real.Append(name, bytes);

    public void Delete(string name) => real.Delete(name);

    public byte[] Read(string name)
    {
        if (name.StartsWith(SaveName))
            Loading?.Invoke(name != SaveName);
        return real.Read(name);
    }

    /// <summary>The newest save, unwitnessed.</summary>
    public byte[] ReadSave() => real.Read(SaveName);

    public void Write(string name, ReadOnlySpan<byte> bytes)
    {
        if (name == SaveName || name == SaveName + ".tmp")
            Saving?.Invoke();
        real.Write(name, bytes);
        if (name == SaveName)
            Saved?.Invoke();
    }

    public void Move(string from, string to, string? backup = null)
    {
        real.Move(from, to, backup);
        if (to == SaveName)
            Saved?.Invoke();
    }
}
