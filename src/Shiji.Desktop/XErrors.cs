using System.Runtime.InteropServices;

namespace Shiji.Desktop;

internal static unsafe class XErrors
{
    /// <summary>
    /// Left alone, Xlib ends the process at its first error, and a missing graphics driver causes one. With this the
    /// call only fails, and the player can be told what to install.
    /// </summary>
    public static void Survive()
    {
        if (!OperatingSystem.IsLinux() || !NativeLibrary.TryLoad("libX11.so.6", out var xlib))
            return;
        var setHandler = (delegate* unmanaged<delegate* unmanaged<nint, nint, int>, nint>)
            NativeLibrary.GetExport(xlib, "XSetErrorHandler");
        setHandler(&Ignore);
    }

    [UnmanagedCallersOnly]
    private static int Ignore(nint display, nint error) => 0;
}
