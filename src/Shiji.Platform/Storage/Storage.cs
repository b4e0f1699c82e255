using System.Text;

namespace Shiji.Platform;

/// <summary>The data folder in use, and what is built from its plain operations.</summary>
public static class Storage
{
    public static IStorage Current { get; set; } = new MemoryStorage();

    /// <summary>Whether an exception is one of the ways a storage operation fails.</summary>
    public static bool IsFault(Exception fault) => fault is IOException or UnauthorizedAccessException;

    public static string ReadText(this IStorage storage, string name) => Encoding.UTF8.GetString(storage.Read(name));

    public static void AppendLine(this IStorage storage, string name, string line) =>
        storage.Append(name, Encoding.UTF8.GetBytes(line + "\n"));

    /// <summary>Writes through a temporary file, so that a crash leaves the whole old file or the whole new one.</summary>
    public static void WriteSafely(this IStorage storage, string name, ReadOnlySpan<byte> bytes, string? backup = null)
    {
        var temporary = name + ".tmp";
        storage.Write(temporary, bytes);
        storage.Move(temporary, name, backup);
    }

    internal static UnauthorizedAccessException Outside(string name) => new($"\"{name}\" is outside the data folder.");
}
