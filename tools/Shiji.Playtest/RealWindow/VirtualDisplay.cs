using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Shiji.Playtest;

/// <summary>An X display of its own, on which the game opens at 540x960, and an empty data folder.</summary>
public sealed class VirtualDisplay : IDisposable
{
    public const int Width = 540;
    public const int Height = 1024;

    private readonly string folder = Directory.CreateTempSubdirectory("shiji-").FullName;
    private readonly Process server;

    public VirtualDisplay()
    {
        string[] options = ["-nocursor", "-noreset", "-nolisten", "tcp"];
        server = Start(
            "Xvfb",
            ["-displayfd", "1", "-screen", "0", $"{Width}x{Height}x24", "-fbdir", folder, .. options]
        );
        Name = ":" + (server.StandardOutput.ReadLine() ?? throw new IOException(server.StandardError.ReadToEnd()));
    }

    public string Name { get; }

    /// <summary>The names of the files that the game keeps in its data folder.</summary>
    public IEnumerable<string> DataFiles
    {
        get
        {
            var data = Path.Combine(folder, "Shiji");
            return Directory.Exists(data) ? Directory.EnumerateFiles(data).Select(path => Path.GetFileName(path)) : [];
        }
    }

    /// <summary>Rows of the screen, by default all, as pixels of 0x00RRGGBB.</summary>
    public int[] Picture(int firstRow = 0, int rows = Height)
    {
        // The server keeps the screen in this file, after a header and a colour table.
        using var dump = File.OpenHandle(Path.Combine(folder, "Xvfb_screen0"));
        var pixels = new int[Width * rows];
        var start = RandomAccess.GetLength(dump) - Width * (Height - firstRow) * sizeof(int);
        RandomAccess.Read(dump, MemoryMarshal.AsBytes(pixels.AsSpan()), start);
        return pixels;
    }

    public Process Start(string command, params string[] arguments) => Process.Start(Info(command, arguments))!;

    /// <summary>Starts the game as a player would, with whatever sound device SDL finds, or none.</summary>
    public Process StartAsPlayed(string program)
    {
        var info = Info(program, []);
        info.Environment.Remove("SDL_AUDIO_DRIVER");
        return Process.Start(info)!;
    }

    private ProcessStartInfo Info(string command, string[] arguments) =>
        new(command, arguments)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            Environment =
            {
                ["DISPLAY"] = Name,
                ["XDG_DATA_HOME"] = folder,
                ["SDL_VIDEO_DRIVER"] = "x11",
                ["SDL_AUDIO_DRIVER"] = "dummy",
            },
        };

    public void Dispose()
    {
        // Asked politely, the server takes its socket with it.
        Start("bash", "-c", $"kill {server.Id}").WaitForExit();
        server.WaitForExit();
        Directory.Delete(folder, recursive: true);
    }
}
