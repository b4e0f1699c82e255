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
    private TimeSpan lastStep;
    private TimeSpan due;

    public void Run()
    {
        while (window.IsOpen)
        {
            Frame();
            WaitForNextFrame();
        }
    }

    /// <summary>One frame's work: input, a step by the time that has passed, and the picture.</summary>
    public void Frame()
    {
        window.HandleEvents();
        var now = watch.Elapsed;
        Scene.Step((float)(now - lastStep).TotalSeconds);
        lastStep = now;
        if (!window.IsInSight)
            return;
        window.Draw();
        window.Present();
    }

    public void WaitForNextFrame()
    {
        due += window.IsInSight ? Period : HiddenPeriod;
        var spare = due - watch.Elapsed;
        if (spare > TimeSpan.Zero)
            SDL_DelayNS((ulong)spare.TotalNanoseconds);
        else
            due -= spare; // Lost time is not made up for with a burst of frames.
    }
}
