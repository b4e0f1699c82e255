namespace Shiji.Tests;

/// <summary>A base for tests of the platform alone: a scene without the game.</summary>
public abstract class EmptyScene
{
    protected EmptyScene()
    {
        Log.Reset();
        Log.Received += Logged.Add;
        Scene.Reset();
        // A game booted by an earlier test would still seem to own the screen, and toasts keep clear of its windows.
        GameManager.instance = null!;
    }

    protected List<LogEntry> Logged { get; } = [];

    protected static void Run(float seconds)
    {
        for (var frame = 0; frame < MathF.Round(seconds * 50); frame++)
            Scene.Step(0.02f);
    }

    protected static void Tap(Vector2 point)
    {
        Pointer.Press(point);
        Pointer.Release(point);
        Run(0.02f);
    }
}
