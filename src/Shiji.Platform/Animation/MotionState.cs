namespace Shiji.Platform;

public enum MotionEnd
{
    Loop,
    Hold,
    Then,

    /// <summary>Plays once on top of the running state.</summary>
    Overlay,
}

/// <summary>One animation of a motion.</summary>
public sealed class MotionState(string name, float length, MotionEnd end, string? next)
{
    public string Name => name;
    public float Length => length;
    public MotionEnd End => end;

    /// <summary>The state that follows one that ends in <see cref="MotionEnd.Then"/>.</summary>
    public string? Next => next;

    public List<MotionTrack> Tracks { get; } = [];
}
