using System.Diagnostics;

namespace Shiji.Playtest;

/// <summary>The real program on a <see cref="VirtualDisplay"/>.</summary>
public sealed class VirtualDesktop : IDisposable
{
    private readonly VirtualDisplay display = new();
    private readonly long launched = Stopwatch.GetTimestamp();
    private readonly Process game;
    private readonly Task<string> gameErrors;

    /// <param name="asPlayed">Leaves the sound device to SDL, as a player's start does, rather than to a silent one.</param>
    public VirtualDesktop(string program, bool asPlayed = false)
    {
        game = asPlayed ? display.StartAsPlayed(program) : display.Start(program);
        gameErrors = game.StandardError.ReadToEndAsync();
    }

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

    /// <summary>Does what the window's close button does.</summary>
    /// <returns>The exit code, none when the game did not end, and what it wrote to its error stream.</returns>
    public (int? ExitCode, string Errors) CloseGame()
    {
        X11.AskToClose(display.Name, nuint.Parse(GameWindowId()));
        return game.WaitForExit(TimeSpan.FromSeconds(20)) ? (game.ExitCode, gameErrors.Result) : (null, "");
    }

    private string GameWindowId() => Xdotool("search", "--onlyvisible", "--limit", "1", "--pid", $"{game.Id}").Trim();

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
