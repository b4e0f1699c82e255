namespace Shiji.Game;

/// <summary>Lets a window's backdrop darken over a moment, so that the kill which opened it is still seen.</summary>
public sealed class Dimming : Component
{
    private const float Seconds = 0.35f;

    private static long liftedInFrame = -1;

    private double shownAt;

    /// <summary>False while a tap could still be the second half of the double click that opened the window.</summary>
    public bool HasSettled => Time.Now - shownAt >= PressGuard.Seconds;

    internal static void Reset() => liftedInFrame = -1;

    protected override void OnEnable() => shownAt = Time.Now;

    protected override void Start()
    {
        // Between two windows in a row the screen would flash bright.
        if (liftedInFrame == Time.Frame)
            return;
        var backdrop = (Box)Node;
        var dark = backdrop.Color;
        backdrop.Color = dark.Faded(0);
        Tween.To(backdrop, Seconds, share => backdrop.Color = dark.Faded(share)).SetEase(Ease.InOutSine);
    }

    protected override void OnDisable() => liftedInFrame = Time.Frame;
}
