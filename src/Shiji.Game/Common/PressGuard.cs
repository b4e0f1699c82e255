namespace Shiji.Game;

/// <summary>Keeps the second half of a double click from buying again. A window keeps one, or a button carries it.</summary>
public sealed class PressGuard : Component
{
    public const float Seconds = 0.3f;

    private double lastAccepted = double.NegativeInfinity;

    /// <summary>False for a press that follows an accepted one too closely.</summary>
    public bool Accepts()
    {
        if (Time.Now - lastAccepted < Seconds)
            return false;
        lastAccepted = Time.Now;
        return true;
    }
}
