namespace Shiji.Platform;

/// <summary>
/// The player's data folder. A name is relative to it, with forward slashes ("archives/3"), or what
/// <see cref="PathOf"/> gave; one that leads outside is refused. See <see cref="Storage.IsFault"/> for failures.
/// </summary>
public interface IStorage
{
    string PathOf(string name);

    bool Exists(string name);

    /// <summary>The size in bytes; 0 for a missing file.</summary>
    long Length(string name);

    /// <summary>The names of the files directly in a folder ("" is the top), folder included, in order.</summary>
    IReadOnlyList<string> List(string folder);

    byte[] Read(string name);

    /// <summary>
    /// Writes a whole file, making its folder, and returns once the system holds the bytes: they outlive the process,
    /// and reach the disk moments later, in the order written.
    /// </summary>
    void Write(string name, ReadOnlySpan<byte> bytes);

    /// <summary>Adds to the end of a file, making it if need be. Does not wait for the disk.</summary>
    void Append(string name, ReadOnlySpan<byte> bytes);

    /// <summary>Renames a file in one step, over any file of the new name, which is kept as <paramref name="backup"/> if given.</summary>
    void Move(string from, string to, string? backup = null);

    /// <summary>Does nothing for a missing file.</summary>
    void Delete(string name);
}
