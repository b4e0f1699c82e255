using System.Diagnostics;

namespace Shiji.Playtest;

/// <summary>The real program on a <see cref="VirtualDisplay"/>.</summary>
public sealed class VirtualDesktop : IDisposable
{
    private readonly VirtualDisplay display = new();
    private readonly string program;
    private readonly bool asPlayed;
    private long launched;
    private Process game;
    private Task<string> gameErrors;

    /// <param name="asPlayed">Leaves the sound device to SDL, as a player's start does, rather than to a silent one.</param>
    public VirtualDesktop(string program, bool asPlayed = false)
    {
        (this.program, this.asPlayed) = (program, asPlayed);
        (launched, game, gameErrors) = Launch();
    }

    /// <summary>Starts the program again on the same display and data folder, killing the last one if it still runs.</summary>
    public void Relaunch()
    {
        game.Kill();
        game.WaitForExit();
        game.Dispose();
        (launched, game, gameErrors) = Launch();
    }

    /// <summary>The names of the files in the data folder.</summary>
    public IEnumerable<string> SavedFiles => display.DataFiles;

    /// <summary>What the program wrote to its error stream; nothing while it runs.</summary>
    public string Errors => game.HasExited ? gameErrors.Result : "";

    /// <summary>Rows of the screen, by default all, as pixels of 0x00RRGGBB.</summary>
    public int[] Picture(int firstRow = 0, int rows = VirtualDisplay.Height) =>
        game.HasExited
            ? throw new IOException($"The game ended by itself with code {game.ExitCode}: {gameErrors.Result}")
            : display.Picture(firstRow, rows);

    /// <summary>From the launch until the window first shows something.</summary>
    public TimeSpan TimeToFirstFrame()
    {
        while (Picture(VirtualDisplay.Height / 2, rows: 1).All(pixel => (pixel & 0xFFFFFF) == 0))
            Thread.Sleep(2);
        return Stopwatch.GetElapsedTime(launched);
    }

    /// <summary>Presses and releases at once, as a tap on a touchpad does.</summary>
    public void Click(int x, int y) => Xdotool("mousemove", $"{x}", $"{y}", "mousedown", "1", "mouseup", "1");

    /// <summary>Whether a search by the window's title finds the game's window.</summary>
    public bool IsFoundByName(string title)
    {
        try
        {
            return Xdotool("search", "--name", $"^{title}$").Contains(GameWindowId());
        }
        catch (IOException)
        {
            return false; // xdotool fails a search that finds nothing.
        }
    }

    /// <summary>Unmaps the window for a while, as a window manager does to minimise it, and then maps it again.</summary>
    /// <returns>Whether the game was still running when the window came back.</returns>
    public bool OutlastsUnmapping(TimeSpan time)
    {
        var window = GameWindowId();
        Xdotool("windowunmap", "--sync", window);
        if (display.Picture().Any(pixel => (pixel & 0xFFFFFF) != 0))
            throw new IOException("The window was unmapped, and the screen still shows it.");
        if (game.WaitForExit(time))
            return false;
        Xdotool("windowmap", "--sync", window);
        return true;
    }

    /// <summary>Does what the window's close button does.</summary>
    /// <returns>The exit code, none when the game did not end, and what it wrote to its error stream.</returns>
    public (int? ExitCode, string Errors) CloseGame()
    {
        X11.AskToClose(display.Name, GameWindow());
        return game.WaitForExit(TimeSpan.FromSeconds(20)) ? (game.ExitCode, gameErrors.Result) : (null, "");
    }

    /// <summary>Sends the program a signal, as a logout or a shutdown does.</summary>
    public void Signal(string name) => display.Start("kill", $"-{name}", $"{game.Id}").WaitForExit();

    /// <summary>Destroys the game's window, as a task manager may.</summary>
    public void DestroyWindow() => Xdotool("windowclose", $"{GameWindow()}");

    /// <summary>The exit code, none if the game did not end in that time, and how long it took.</summary>
    public (int? ExitCode, TimeSpan Took) WaitForEnd(TimeSpan patience)
    {
        var watch = Stopwatch.StartNew();
        return (game.WaitForExit(patience) ? game.ExitCode : null, watch.Elapsed);
    }

    private nuint GameWindow() => nuint.Parse(GameWindowId());

    private string GameWindowId() => Xdotool("search", "--onlyvisible", "--limit", "1", "--pid", $"{game.Id}").Trim();

    private (long, Process, Task<string>) Launch()
    {
        var started = asPlayed ? display.StartAsPlayed(program) : display.Start(program);
        return (Stopwatch.GetTimestamp(), started, started.StandardError.ReadToEndAsync());
    }

    public void Dispose()
    {
        game.Kill();
        game.WaitForExit();
        display.Dispose();
    }

    private string Xdotool(params string[] arguments)
    {
        using var tool = display.Start("xdotool", arguments);
        var output = tool.StandardOutput.ReadToEnd();
        tool.WaitForExit();
        return tool.ExitCode == 0
            ? output
            : throw new IOException($"xdotool {arguments[0]} failed: {tool.StandardError.ReadToEnd()}");
    }
}
