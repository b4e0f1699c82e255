using System.Diagnostics;
using Shiji.Desktop;

namespace Shiji.Playtest;

/// <summary>The desktop program's window, loop and sound device, lent to every driver while this lives.</summary>
public sealed class TimedWindow : IDisposable
{
    private readonly GameWindow window = new(height: 960);
    private readonly SoundDevice sound = new();
    private readonly Action<float> headlessFrame = Driver.RunFrame;
    private readonly FrameLoop loop;

    public TimedWindow()
    {
        Preloader.Start();
        loop = new FrameLoop(window);
        (Driver.RunFrame, Driver.Speakers) = (Frame, sound.Output);
    }

    /// <summary>The milliseconds of each frame, from input to the picture on screen, without the wait for the next.</summary>
    public List<double> Times { get; } = new(1 << 16);

    /// <summary>Above 1 the game is hurried: only one frame of so many is drawn, and none is waited for.</summary>
    public int Stride { get; set; } = 1;

    /// <summary>The time that this share of the frames does not exceed.</summary>
    public double Percentile(double share) => Times.Order().ElementAt((int)Math.Ceiling(Times.Count * share) - 1);

    public void Dispose()
    {
        (Driver.RunFrame, Driver.Speakers) = (headlessFrame, null);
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
        var start = Stopwatch.GetTimestamp();
        loop.Frame(seconds);
        if (Stride > 1)
            return;
        Times.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
        loop.WaitForNextFrame();
    }
}
