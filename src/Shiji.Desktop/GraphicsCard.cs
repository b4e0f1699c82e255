using System.Runtime.InteropServices;
using static SDL.SDL3;

namespace Shiji.Desktop;

/// <summary>
/// Tells a real card from a driver that only imitates one. The imitation shades every pixel of every mark, and keeps
/// each picture a second time; Skia's own drawing does the same work on the same processor in a fraction of the time.
/// </summary>
internal static unsafe class GraphicsCard
{
    private const uint Renderer = 0x1F01;

    /// <summary>Set to 1, any driver counts as a card, so that a machine without one can test that way.</summary>
    private const string Override = "SHIJI_ASSUME_CARD";

    private static readonly string[] Imitations = ["llvmpipe", "softpipe", "software", "basic render"];

    private static bool IsAssumed => Environment.GetEnvironmentVariable(Override) == "1";

    /// <summary>
    /// Whether it is worth asking the driver. On Linux a card is reached through its device files; without them only an
    /// imitation could answer, and loading one takes longer than the whole first frame.
    /// </summary>
    public static bool MayBePresent() =>
        IsAssumed || !OperatingSystem.IsLinux() || Directory.Exists("/dev/dri") || File.Exists("/dev/nvidiactl");

    /// <summary>An OpenGL context must be current.</summary>
    public static bool IsPresent()
    {
        var getString = (delegate* unmanaged<uint, nint>)SDL_GL_GetProcAddress("glGetString"u8);
        var name = Marshal.PtrToStringUTF8(getString(Renderer)) ?? "";
        return IsAssumed || !Imitations.Any(word => name.Contains(word, StringComparison.OrdinalIgnoreCase));
    }
}
