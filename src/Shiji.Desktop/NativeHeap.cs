using System.Runtime.InteropServices;

namespace Shiji.Desktop;

internal static unsafe class NativeHeap
{
    private const int TrimThreshold = -1;
    private const int MapThreshold = -3;
    private const int MostArenas = -8;

    /// <summary>
    /// A software graphics driver takes and frees megabytes in every frame. Left alone, the GNU C library hands them
    /// back to the system each time, which can take ten times as long as the frame itself.
    /// </summary>
    public static void Tune()
    {
        if (
            !NativeLibrary.TryLoad("libc.so.6", out var libc)
            || !NativeLibrary.TryGetExport(libc, "mallopt", out var found)
        )
            return;
        var set = (delegate* unmanaged<int, int, int>)found;
        set(TrimThreshold, 16 << 20);
        set(MapThreshold, 128 << 10);
        set(MostArenas, 1);
    }
}
