namespace Shiji.Platform;

public enum MotionChannel
{
    X,
    Y,
    Rot,
    Sx,
    Sy,
    Scale,
    Alpha,
    Flash,
}

/// <summary>One value of one part over time.</summary>
/// <param name="ValueAt">Takes the seconds since the state began.</param>
public sealed record MotionTrack(string Part, MotionChannel Channel, Func<float, float> ValueAt)
{
    /// <summary>The part name that stands for the figure as a whole.</summary>
    public const string WholeFigure = "figure";

    /// <param name="Ease">How the value arrives at this key.</param>
    internal readonly record struct Key(float Time, float Value, Ease Ease);

    internal static float Interpolate(Key[] keys, float time)
    {
        if (time <= keys[0].Time)
            return keys[0].Value;
        for (var i = 1; i < keys.Length; i++)
        {
            var (from, to) = (keys[i - 1], keys[i]);
            if (time < to.Time)
                return float.Lerp(from.Value, to.Value, to.Ease.Apply((time - from.Time) / (to.Time - from.Time)));
        }
        return keys[^1].Value;
    }
}
