using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Shiji.Platform;

/// <summary>
/// The system calls that decide whether written bytes last, each giving the system's error number or 0. The runtime
/// drops the result of some of them, and a save that trusted it would be renamed over a good one.
/// </summary>
public partial class FileCalls
{
    private const int NotSupported = 22; // EINVAL: the file system cannot flush a folder, and needs not to.

    public static FileCalls Real { get; } = new();

    /// <summary>Waits until the file's bytes are on the disk.</summary>
    public virtual int Flush(SafeFileHandle file)
    {
        if (OperatingSystem.IsWindows())
            return Windows(() => RandomAccess.FlushToDisk(file));
        return fsync((int)file.DangerousGetHandle()) == 0 ? 0 : Marshal.GetLastPInvokeError();
    }

    /// <summary>Closes the file. On some file systems this is where a late write fails.</summary>
    public virtual int Close(SafeFileHandle file)
    {
        if (OperatingSystem.IsWindows())
            return Windows(file.Dispose);
        var failed = close((int)file.DangerousGetHandle()) != 0;
        var error = failed ? Marshal.GetLastPInvokeError() : 0;
        // The descriptor is gone even when close fails; the handle must not close it again.
        file.SetHandleAsInvalid();
        return error;
    }

    /// <summary>Makes a rename in the folder last. Windows keeps its folders' entries by itself.</summary>
    public virtual int FlushFolder(string folder)
    {
        if (OperatingSystem.IsWindows())
            return 0;
        var handle = open(folder, 0);
        if (handle < 0)
            return Marshal.GetLastPInvokeError();
        var error = fsync(handle) == 0 ? 0 : Marshal.GetLastPInvokeError();
        close(handle);
        return error == NotSupported ? 0 : error;
    }

    /// <summary>Gives a file a new name in one step, over any file of that name.</summary>
    public virtual int Rename(string from, string to)
    {
        if (OperatingSystem.IsWindows())
            return Windows(() => File.Move(from, to, overwrite: true));
        return rename(from, to) == 0 ? 0 : Marshal.GetLastPInvokeError();
    }

    /// <summary>Gives a file a second name. Some file systems have no such thing.</summary>
    public virtual int Link(string existing, string name)
    {
        if (OperatingSystem.IsWindows())
            return NotSupported;
        return link(existing, name) == 0 ? 0 : Marshal.GetLastPInvokeError();
    }

    private static int Windows(Action call)
    {
        try
        {
            call();
            return 0;
        }
        catch (IOException fault)
        {
            return fault.HResult;
        }
    }

    [LibraryImport("libc", SetLastError = true)]
    private static partial int fsync(int descriptor);

    [LibraryImport("libc", SetLastError = true)]
    private static partial int close(int descriptor);

    [LibraryImport("libc", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int open(string path, int flags);

    [LibraryImport("libc", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int rename(string from, string to);

    [LibraryImport("libc", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int link(string existing, string name);
}
