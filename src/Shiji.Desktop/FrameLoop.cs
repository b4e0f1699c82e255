using System.Diagnostics;
using static SDL.SDL3;

namespace Shiji.Desktop;

/// <summary>Runs the scene in a window at sixty frames a second, whatever the display's own rate.</summary>
public sealed class FrameLoop(GameWindow window)
{
    private static readonly TimeSpan Period = TimeSpan.FromSeconds(1 / 60.0);

    /// <summary>Out of sight the game goes on, in fewer steps and without drawing.</summary>
    private static readonly TimeSpan HiddenPeriod = TimeSpan.FromSeconds(1 / 20.0);

    private readonly Stopwatch watch = Stopwatch.StartNew();
    private TimeSpan due;

    /// <summary>How far the last wait for a frame overran the moment it was due: a pause that the player sees too.</summary>
    public TimeSpan Lateness { get; private set; }

    public void Run()
    {
        var lastStep = watch.Elapsed;
        while (window.IsOpen)
        {
            var now = watch.Elapsed;
            Frame((float)(now - lastStep).TotalSeconds);
            lastStep = now;
            WaitForNextFrame();
        }
    }

    /// <summary>One frame's work: input, a step by the time that has passed, and the picture.</summary>
    /// <param name="ends">Is given the moment at which each of the four parts ended, for a benchmark.</param>
    public void Frame(float seconds, Span<long> ends = default)
    {
        window.HandleEvents();
        Note(ends, 0);
        Scene.Step(seconds);
        Note(ends, 1);
        if (window.IsInSight)
        {
            window.Draw();
            Note(ends, 2);
            window.Present();
        }
        Note(ends, 3);
    }

    private static void Note(Span<long> ends, int part)
    {
        if (!ends.IsEmpty)
            ends[part..].Fill(Stopwatch.GetTimestamp());
    }

    public void WaitForNextFrame()
    {
        due += window.IsInSight ? Period : HiddenPeriod;
        BetweenFrames.Spend(due - watch.Elapsed);
        var spare = due - watch.Elapsed;
        Lateness = TimeSpan.Zero;
        if (spare > TimeSpan.Zero)
        {
            SDL_DelayNS((ulong)spare.TotalNanoseconds);
            Lateness = watch.Elapsed > due ? watch.Elapsed - due : TimeSpan.Zero;
        }
        else
            due -= spare; // Lost time is not made up for with a burst of frames.
    }
}
