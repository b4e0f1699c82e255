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

    /// <summary>
    /// Writes through a temporary file, so that a crash leaves the whole old file or the whole new one. A temporary
    /// file whose write, flush or close failed is never renamed: its bytes may not be on the disk.
    /// </summary>
    public static void WriteSafely(this IStorage storage, string name, ReadOnlySpan<byte> bytes, string? backup = null)
    {
        var temporary = name + ".tmp";
        try
        {
            storage.Write(temporary, bytes);
        }
        catch (Exception fault) when (IsFault(fault))
        {
            // On a full disk, half a file would keep the room that the next try needs.
            try
            {
                storage.Delete(temporary);
            }
            catch (Exception again) when (IsFault(again)) { }
            throw;
        }
        storage.Move(temporary, name, backup);
    }

    internal static UnauthorizedAccessException Outside(string name) => new($"\"{name}\" is outside the data folder.");
}
