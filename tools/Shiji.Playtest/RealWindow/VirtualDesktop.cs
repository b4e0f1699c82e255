using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Shiji.Playtest;

/// <summary>The real program on an X display of its own, with an empty data folder.</summary>
public sealed class VirtualDesktop : IDisposable
{
    public const int Width = 540;
    public const int Height = 1024;

    private readonly string folder = Directory.CreateTempSubdirectory("shiji-").FullName;
    private readonly Process server;
    private readonly string display;
    private readonly Process game;
    private readonly Task<string> gameErrors;

    public VirtualDesktop(string program)
    {
        server = Start(
            "Xvfb",
            "-displayfd",
            "1",
            "-screen",
            "0",
            $"{Width}x{Height}x24",
            "-fbdir",
            folder,
            "-nocursor",
            "-noreset",
            "-nolisten",
            "tcp"
        );
        display = ":" + (server.StandardOutput.ReadLine() ?? throw new IOException(server.StandardError.ReadToEnd()));
        game = Start("dotnet", program);
        gameErrors = game.StandardError.ReadToEndAsync();
    }

    /// <summary>The screen's pixels as 0x00RRGGBB, row by row.</summary>
    public int[] Picture()
    {
        if (game.HasExited)
            throw new IOException($"The game ended by itself with code {game.ExitCode}: {gameErrors.Result}");
        // The server keeps the screen in this file, after a header and a colour table.
        var dump = File.ReadAllBytes(Path.Combine(folder, "Xvfb_screen0"));
        return MemoryMarshal.Cast<byte, int>(dump.AsSpan()[^(Width * Height * sizeof(int))..]).ToArray();
    }

    /// <summary>Presses and releases at once, as a tap on a touchpad does.</summary>
    public void Click(int x, int y) => Xdotool("mousemove", $"{x}", $"{y}", "mousedown", "1", "mouseup", "1");

    /// <summary>Does what the window's close button does.</summary>
    /// <returns>The exit code, none when the game did not end, and what it wrote to its error stream.</returns>
    public (int? ExitCode, string Errors) CloseGame()
    {
        X11.AskToClose(display, nuint.Parse(Xdotool("search", "--onlyvisible", "--limit", "1", "--pid", $"{game.Id}")));
        return game.WaitForExit(TimeSpan.FromSeconds(20)) ? (game.ExitCode, gameErrors.Result) : (null, "");
    }

    public void Dispose()
    {
        game.Kill();
        game.WaitForExit();
        // Asked politely, the server takes its socket with it.
        Start("bash", "-c", $"kill {server.Id}").WaitForExit();
        server.WaitForExit();
        Directory.Delete(folder, recursive: true);
    }

    private string Xdotool(params string[] arguments)
    {
        using var tool = Start("xdotool", arguments);
        var output = tool.StandardOutput.ReadToEnd();
        tool.WaitForExit();
        return tool.ExitCode == 0
            ? output
            : throw new IOException($"xdotool {arguments[0]} failed: {tool.StandardError.ReadToEnd()}");
    }

    private Process Start(string command, params string[] arguments) =>
        Process.Start(
            new ProcessStartInfo(command, arguments)
            {
                RedirectStandardOutput = true,
                RedirectStandardError = true,
                Environment =
                {
                    ["DISPLAY"] = display,
                    ["XDG_DATA_HOME"] = folder,
                    ["SDL_VIDEO_DRIVER"] = "x11",
                    ["SDL_AUDIO_DRIVER"] = "dummy",
                },
            }
        )!;
}
