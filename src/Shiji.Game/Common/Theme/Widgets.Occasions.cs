namespace Shiji.Game;

public static partial class Widgets
{
    /// <summary>Darker than a window's backdrop, for a moment that has the whole screen to itself.</summary>
    public static Button Curtain(params IEnumerable<Node> children) => Curtain(null, children);

    /// <summary>A curtain on which a tap beside the content runs <paramref name="tapped"/>.</summary>
    public static Button Curtain(Action? tapped, params IEnumerable<Node> children) =>
        Backdrop(tapped, children).Set(curtain => curtain.Color = Palette.Backdrop.Faded(0.97f));

    /// <summary>Springs up from nothing, a while after it is first shown.</summary>
    public static T Arriving<T>(this T node, float delay)
        where T : Node => node.Having(new Arrival(delay));

    /// <summary>Bobs gently up and down.</summary>
    public static T Hovering<T>(this T node)
        where T : Node => node.Animated((it, seconds) => it.Position = new Vector2(0, 8 * MathF.Sin(2.2f * seconds)));

    private sealed class Arrival(float delay) : Component
    {
        protected override void Awake()
        {
            Node.Scale = Vector2.Zero;
            Node.TweenScale(1, 0.3f).SetEase(Ease.OutBack).SetDelay(delay);
        }
    }
}
