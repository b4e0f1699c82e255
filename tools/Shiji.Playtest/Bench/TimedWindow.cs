using System.Diagnostics;
using System.Runtime;
using Shiji.Desktop;

namespace Shiji.Playtest;

/// <summary>The desktop program's window, loop and sound device, lent to every driver while this lives.</summary>
public sealed class TimedWindow : IDisposable
{
    private readonly GameWindow window = new(height: 960);
    private readonly SoundDevice sound = new();
    private readonly Action<float> headlessFrame = Driver.RunFrame;
    private readonly FrameLoop loop;
    private readonly long[] ends = new long[4];
    private TimeSpan paused;
    private (int Young, int Middle, int Old) collected;

    public TimedWindow()
    {
        Preloader.Start();
        loop = new FrameLoop(window);
        (Driver.RunFrame, Driver.Speakers, Driver.WritesBehind) = (Frame, sound.Output, true);
    }

    /// <summary>
    /// The milliseconds of each frame, from input to the picture on screen, and the time by which the wait before it
    /// overran: a collection that a painting thread starts in the wait stops the game as well.
    /// </summary>
    public List<double> Times { get; } = new(1 << 16);

    /// <summary>Where the longest of <see cref="Times"/> went.</summary>
    public FrameParts? Longest { get; private set; }

    /// <summary>Every frame longer than this many milliseconds is described on the error stream.</summary>
    public double ShowAbove { get; set; } = double.PositiveInfinity;

    /// <summary>Above 1 the game is hurried: only one frame of so many is drawn, and none is waited for.</summary>
    public int Stride { get; set; } = 1;

    /// <summary>The time that this share of the frames does not exceed.</summary>
    public double Percentile(double share) => Times.Order().ElementAt((int)Math.Ceiling(Times.Count * share) - 1);

    /// <summary>Forgets the frames timed so far.</summary>
    public void Clear()
    {
        Times.Clear();
        Longest = null;
    }

    public void Dispose()
    {
        (Driver.RunFrame, Driver.Speakers, Driver.WritesBehind) = (headlessFrame, null, false);
        sound.Dispose();
        window.Dispose();
    }

    private void Frame(float seconds)
    {
        if (Time.Frame % Stride != 0)
        {
            headlessFrame(seconds);
            return;
        }
        var compiling = JitInfo.GetCompilationTime(currentThread: true);
        HeavyWork.Clear();
        var start = Stopwatch.GetTimestamp();
        loop.Frame(seconds, ends);
        if (Stride > 1)
            return;
        var late = loop.Lateness.TotalMilliseconds;
        Times.Add(late + Milliseconds(start, ends[3]));
        if (Times[^1] > (Longest?.Ms ?? 0) || Times[^1] > ShowAbove)
            Note(
                new FrameParts(
                    Times.Count,
                    Times[^1],
                    late,
                    Milliseconds(start, ends[0]),
                    Milliseconds(ends[0], ends[1]),
                    Milliseconds(ends[1], ends[2]),
                    Milliseconds(ends[2], ends[3]),
                    (GC.GetTotalPauseDuration() - paused).TotalMilliseconds,
                    Collected(),
                    (JitInfo.GetCompilationTime(currentThread: true) - compiling).TotalMilliseconds,
                    HeavyWork.PaintingMs,
                    HeavyWork.Painted,
                    HeavyWork.SavingMs,
                    HeavyWork.Saves
                )
            );
        // Collections in the wait that follows are the next frame's, if they make it late.
        (paused, collected) = (GC.GetTotalPauseDuration(), Collections());
        loop.WaitForNextFrame();
    }

    private static (int, int, int) Collections() =>
        (GC.CollectionCount(0), GC.CollectionCount(1), GC.CollectionCount(2));

    /// <summary>The oldest generation collected since the last frame was shown, or -1.</summary>
    private int Collected() =>
        Collections() switch
        {
            var (_, _, old) when old > collected.Old => 2,
            var (_, middle, _) when middle > collected.Middle => 1,
            var (young, _, _) when young > collected.Young => 0,
            _ => -1,
        };

    private void Note(FrameParts frame)
    {
        if (frame.Ms > (Longest?.Ms ?? 0))
            Longest = frame;
        if (frame.Ms > ShowAbove)
            Console.Error.WriteLine(frame);
    }

    private static double Milliseconds(long from, long to) => Stopwatch.GetElapsedTime(from, to).TotalMilliseconds;
}

/// <summary>
/// One frame's time by part: how late it began, input, the game's step, drawing and showing the picture. Collecting
/// garbage, compiling, painting pictures that the frame waited for and saving fall inside those parts.
/// </summary>
public sealed record FrameParts(
    int Index,
    double Ms,
    double LateMs,
    double InputMs,
    double StepMs,
    double DrawMs,
    double PresentMs,
    double CollectingMs,
    int Generation,
    double CompilingMs,
    double PaintingMs,
    int Painted,
    double SavingMs,
    int Saves
)
{
    public override string ToString() =>
        $"frame {Index}: {Ms:F1} ms = late {LateMs:F1} + input {InputMs:F1} + step {StepMs:F1} + drawing {DrawMs:F1} + showing {PresentMs:F1};"
        + $" collecting {CollectingMs:F1}{(Generation < 0 ? "" : $" (generation {Generation})")}, compiling {CompilingMs:F1},"
        + $" painting {Painted} in {PaintingMs:F1},"
        + $" saving {Saves} in {SavingMs:F1}";

    public Dictionary<string, double> Figures(string prefix) =>
        new()
        {
            [prefix + "frame"] = Index,
            [prefix + "late_ms"] = LateMs,
            [prefix + "input_ms"] = InputMs,
            [prefix + "step_ms"] = StepMs,
            [prefix + "draw_ms"] = DrawMs,
            [prefix + "present_ms"] = PresentMs,
            [prefix + "gc_ms"] = CollectingMs,
            [prefix + "gc_generation"] = Generation,
            [prefix + "jit_ms"] = CompilingMs,
            [prefix + "painting_ms"] = PaintingMs,
            [prefix + "painted"] = Painted,
            [prefix + "saving_ms"] = SavingMs,
            [prefix + "saves"] = Saves,
        };
}
