/*
 * Runs the benchmark in two roles. With --trial, Run measures one trial in this process through a
 * TimedWindow; without it, RunAll measures everything and judges the results. RunAll times
 * launches of both programs, then starts this same executable anew for each window trial, with the
 * bare program measured before and after the scenes. Measure reads each child's figures from its
 * standard output. They become Target rows, and the outcome succeeds only if every row is met.
 */
using System.Text.Json;
using Figures = System.Collections.Generic.Dictionary<string, double>;

namespace Shiji.Playtest;

/// <summary>
/// Measures the real window beside a bare program. Each trial has a process of its own, so that none inherits
/// another's warm caches or peak memory. It takes some minutes, and wants a machine with nothing else to do.
/// </summary>
public sealed class BenchVerb : IVerb
{
    /// <summary>The bare window and the game, each published to a folder beside the benchmark's own.</summary>
    private static readonly string Baseline = Published("baseline", "Shiji.Baseline");

    private static readonly string Game = Published("game", "Shiji");
    private const int Launches = 7;

    /// <summary>
    /// The keys serve as the values of --trial and appear in the usage text. RunAll names its
    /// trials itself, so an entry added here is not part of the full run until it is called there.
    /// </summary>
    private static readonly Dictionary<string, Func<TimedWindow, Figures>> Trials = new()
    {
        ["scenes"] = SceneTrial.Run,
        ["chapter"] = PlayTrials.Chapter,
        ["endless"] = PlayTrials.Endless,
    };

    public string Usage => $"bench [--trial {string.Join('|', Trials.Keys)} [--show-above MS]]";

    public Outcome Run(Arguments arguments)
    {
        if (arguments.Text("--trial") is not { } name)
            return RunAll();
        var trial = Trials.GetValueOrDefault(name) ?? throw new UsageException($"There is no trial {name}.");
        using var window = new TimedWindow { ShowAbove = arguments.Number("--show-above", int.MaxValue) };
        return new Outcome(true, trial(window));
    }

    private static Outcome RunAll()
    {
        // The first number is the load average over one minute. It is read before the launches,
        // which would raise it, and is only reported, not judged.
        var load = double.Parse(File.ReadAllText("/proc/loadavg").Split()[0]);
        var (bareStarts, starts) = (new List<double>(), new List<double>());
        // The two programs take turns, so that a slow spell of the machine falls on both.
        for (var i = 0; i < Launches; i++)
        {
            bareStarts.Add(SecondsToFirstFrame(Baseline));
            starts.Add(SecondsToFirstFrame(Game));
        }
        // The element at index 3 of seven sorted times is the median, so a single slow launch does
        // not decide the ratio. This needs an odd number of launches.
        var (bareStart, start) = (bareStarts.Order().ElementAt(Launches / 2), starts.Order().ElementAt(Launches / 2));
        var before = Measure(Baseline);
        var scenes = Trial("scenes");
        var after = Measure(Baseline);
        var chapter = Trial("chapter");
        var endless = Trial("endless");
        var speed = PlayTrials.HeadlessSpeed();

        // The mean of both runs evens out a drift during the scenes. With 4 ms before and 5 ms
        // after, the base is 4.5 ms, and a scene may take 6.75 ms.
        var bareFrame = (before["frame_ms"] + after["frame_ms"]) / 2;
        var barePeak = (before["peak_mib"] + after["peak_mib"]) / 2;
        // The keys must match those that the trials return, for a missing one throws instead of
        // counting as a missed target.
        Target[] targets =
        [
            new("frame_ratio", Math.Max(scenes["boss_ms"], scenes["panel_ms"]) / bareFrame, 1.5),
            new("frame_p99_ms", chapter["p99_ms"], 16.7),
            new("frame_longest_ms", chapter["longest_ms"], 16.7),
            new("frames_over_33_ms", chapter["over_33_ms"], 0),
            new("start_ratio", start / bareStart, 1.5),
            new("memory_ratio", chapter["peak_mib"] / barePeak, 2),
            new("memory_growth", endless["floor_100_mib"] / endless["floor_20_mib"], 1.1),
            new("idle_bytes_per_frame", Math.Max(scenes["hub_bytes"], scenes["floor_bytes"]), 1024),
            new("headless_speed", speed, 200, IsLeast: true),
        ];
        var figures = new Dictionary<string, object>();
        foreach (var target in targets)
        {
            Console.WriteLine(target);
            // Only the report is rounded. A ratio of 1.504 is shown as 1.5 and still misses a
            // limit of 1.5.
            figures[target.Key] = Math.Round(target.Measured, 2);
        }
        figures["baseline"] = Rounded(
            new()
            {
                ["frame_ms"] = bareFrame,
                ["start_s"] = bareStart,
                ["peak_mib"] = barePeak,
            }
        );
        // The trials must not share a key, since building the dictionary throws on a duplicate.
        figures["game"] = Rounded(new([.. scenes, .. chapter, .. endless, new("start_s", start)]));
        figures["load_before"] = load;
        return new Outcome(targets.All(target => target.IsMet), figures);
    }

    private static Figures Rounded(Figures figures) =>
        figures.ToDictionary(pair => pair.Key, pair => Math.Round(pair.Value, 2));

    /// <summary>
    /// With the benchmark in /out/bench, the game is /out/game/Shiji.
    /// </summary>
    private static string Published(string folder, string program) =>
        Path.GetFullPath(
            Path.Combine(AppContext.BaseDirectory, "..", folder, program + (OperatingSystem.IsWindows() ? ".exe" : ""))
        );

    private static double SecondsToFirstFrame(string program)
    {
        using var desktop = new VirtualDesktop(program);
        return desktop.TimeToFirstFrame().TotalSeconds;
    }

    private static Figures Trial(string name) => Measure(Environment.ProcessPath!, "bench", "--trial", name);

    private static Figures Measure(string program, params string[] arguments)
    {
        Console.Error.WriteLine($"Measuring {arguments.LastOrDefault() ?? "the baseline"}...");
        using var display = new VirtualDisplay();
        using var process = display.Start(program, arguments);
        // Read alongside the output: a child that filled an unread error pipe would block, and the
        // read below would never end.
        var errors = process.StandardError.ReadToEndAsync();
        var output = process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        // Only the last line is parsed, as a flat JSON object of numbers, so a program may print
        // other lines before it. Trimming keeps a final line break from making that line empty.
        return process.ExitCode == 0
            ? JsonSerializer.Deserialize<Figures>(output.TrimEnd().Split('\n')[^1])!
            : throw new IOException($"{program} failed: {errors.Result}");
    }

    private sealed record Target(string Key, double Measured, double Limit, bool IsLeast = false)
    {
        public bool IsMet => IsLeast ? Measured >= Limit : Measured <= Limit;

        public override string ToString() =>
            $"{Key, -22}{Measured, 9:F2}   at {(IsLeast ? "least" : "most")} {Limit}{(IsMet ? "" : "   MISSED")}";
    }
}
