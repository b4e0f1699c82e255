using SDL;
using Shiji.Game;
using static SDL.SDL3;

namespace Shiji.Desktop;

/// <summary>Why the game cannot start on this computer and what to do about it, in Chinese and in English.</summary>
public sealed class StartFailure(string chinese, string english) : Exception($"{chinese}\n{english}")
{
    public static StartFailure NoDisplay(string? cause) =>
        new(
            "无法打开窗口：请在图形桌面中启动游戏。",
            "No display: start the game from a graphical desktop."
                + OnLinux("Set DISPLAY or WAYLAND_DISPLAY, and install the X libraries (libx11-6, libxext6).")
                + $" ({cause})"
        );

    public static StartFailure NoOpenGL(string? cause) =>
        new(
            "无法使用 OpenGL：请安装或更新显卡驱动。",
            "No OpenGL: install or update the graphics driver."
                + OnLinux("On Debian or Ubuntu, install libgl1 and libgl1-mesa-dri.")
                + $" ({cause})"
        );

    public static StartFailure NoFont() =>
        new(
            "找不到中文字体：请安装 Noto Sans CJK SC。",
            "No Chinese font: install Noto Sans CJK SC."
                + OnLinux("On Debian or Ubuntu, install fonts-noto-cjk and libfontconfig1.")
        );

    /// <summary>On Linux the game is started from a terminal; elsewhere there may be none to read.</summary>
    public unsafe void Show()
    {
        Console.Error.WriteLine(Message);
        if (!OperatingSystem.IsLinux())
            SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, GameInfo.Title, Message, null);
    }

    private static string OnLinux(string advice) => OperatingSystem.IsLinux() ? " " + advice : "";
}
