using System.Security.Cryptography;

namespace Shiji.Platform;

/// <summary>Keeps a second copy of the program off a data folder. The system lets go of it when the process dies.</summary>
public sealed class InstanceLock : IDisposable
{
    private const string FileName = "instance.lock";
    private const int HeldOnLinux = 11;
    private const int HeldOnMac = 35;
    private const int HeldOnWindows = unchecked((int)0x80070020);

    private readonly string folder;
    private readonly Lock gate = new();

    /// <summary>What the folder held when the lock could not be taken, to be found unchanged when it is.</summary>
    private readonly string? seen;

    private FileStream? file;
    private bool refused;

    private InstanceLock(string folder, FileStream? file, string? seen) =>
        (this.folder, this.file, this.seen) = (folder, file, seen);

    /// <summary>Whether this copy holds the folder. One that could not be written at the start does not yet.</summary>
    public bool IsHeld
    {
        get
        {
            lock (gate)
                return file != null;
        }
    }

    /// <summary>None when another copy holds the folder; one that is not held yet when the folder cannot be written.</summary>
    public static InstanceLock? TryAcquire(string folder)
    {
        try
        {
            Directory.CreateDirectory(folder);
            return new(folder, Open(folder), null);
        }
        catch (IOException fault) when (IsTaken(fault))
        {
            return null;
        }
        catch (Exception fault) when (Storage.IsFault(fault))
        {
            // Nothing can be written in the folder now; before anything is, the lock is taken.
            return new(folder, null, Fingerprint(folder));
        }
    }

    /// <summary>
    /// Throws unless this copy holds the folder. A lock that could not be taken at the start is taken now, unless
    /// another copy holds it or has changed the folder meanwhile: then this copy never writes there again.
    /// </summary>
    /// <exception cref="SecondCopyException">Another copy holds the folder, or has written in it.</exception>
    public void Confirm()
    {
        lock (gate)
        {
            if (refused)
                throw new SecondCopyException();
            if (file != null)
                return;
            try
            {
                // A folder that could not be made at the start is made now; one made meanwhile by another copy is
                // found below, held or changed.
                Directory.CreateDirectory(folder);
                file = Open(folder);
            }
            catch (IOException fault) when (IsTaken(fault))
            {
                refused = true;
                throw new SecondCopyException(fault);
            }
            if (Fingerprint(folder) == seen)
                return;
            // What this copy loaded is no longer what is on the disk: writing would undo another copy's play.
            refused = true;
            file.Dispose();
            file = null;
            throw new SecondCopyException();
        }
    }

    public void Dispose()
    {
        lock (gate)
            file?.Dispose();
    }

    private static FileStream Open(string folder) =>
        new(Path.Combine(folder, FileName), FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);

    private static bool IsTaken(IOException fault) => fault.HResult is HeldOnLinux or HeldOnMac or HeldOnWindows;

    /// <summary>Every file of the folder but the lock, by name and content; a file that cannot be read counts as such.</summary>
    private static string Fingerprint(string folder)
    {
        if (!Directory.Exists(folder))
            return "";
        var root = Path.GetFullPath(folder);
        var files =
            from path in Directory.EnumerateFiles(root, "*", SearchOption.AllDirectories)
            let name = Path.GetRelativePath(root, path)
            where name != FileName
            orderby name
            select $"{name} {Content(path)}";
        try
        {
            return string.Join('\n', files);
        }
        catch (Exception fault) when (Storage.IsFault(fault))
        {
            return "unlisted";
        }
    }

    private static string Content(string path)
    {
        try
        {
            using var stream = File.OpenRead(path);
            return Convert.ToHexString(SHA256.HashData(stream));
        }
        catch (Exception fault) when (Storage.IsFault(fault))
        {
            return "unread";
        }
    }
}

/// <summary>A write refused because another copy of the program holds the data folder, or has written in it.</summary>
public sealed class SecondCopyException(Exception? inner = null)
    : IOException("Another copy of the game holds the data folder, or has changed it since this copy read it.", inner);
