/*
 * Maps a tween's linear progress from 0 to 1 onto a curve that starts at 0 and ends at 1.
 */
namespace Shiji.Platform;

/// <summary>How progress is spread over a tween's time.</summary>
public enum Ease
{
    Linear,
    InQuad,
    OutQuad,
    InOutQuad,
    InOutSine,
    InBack,
    OutBack,
    OutBounce,
    Step,
}

public static class Easing
{
    private const float Overshoot = 1.70158f;

    /// <summary>
    /// The Back curves leave the range: at 0.5 InBack gives about -0.09 and OutBack about 1.09, so
    /// setters must bear such values. Step stays 0 until t reaches 1.
    /// </summary>
    public static float Apply(this Ease ease, float t) =>
        ease switch
        {
            Ease.InQuad => t * t,
            Ease.OutQuad => t * (2 - t),
            Ease.InOutQuad => t < 0.5f ? 2 * t * t : 1 - 2 * (1 - t) * (1 - t),
            Ease.InOutSine => (1 - MathF.Cos(MathF.PI * t)) / 2,
            Ease.InBack => t * t * ((Overshoot + 1) * t - Overshoot),
            Ease.OutBack => 1 - Ease.InBack.Apply(1 - t),
            Ease.OutBounce => Bounce(t * 2.75f),
            Ease.Step => MathF.Floor(t),
            _ => t,
        };

    // A fall and three rebounds, each a quarter as high as the one before.
    private static float Bounce(float t)
    {
        // Each piece is a parabola lowest at its peak, where the result is 1 - height: 0.75 at
        // 1.5. Neighbours meet at 1.
        var (peak, height) = t switch
        {
            < 1 => (0f, 1f),
            < 2 => (1.5f, 1 / 4f),
            < 2.5f => (2.25f, 1 / 16f),
            _ => (2.625f, 1 / 64f),
        };
        return 1 - height + (t - peak) * (t - peak);
    }
}
