/*
 * Builds tweens that read and write a node through closures. Most go through Between, which hands
 * Tween.From a function that reads the starting value only when the first step is due, so changes
 * made during a delay count. Jump and Punch compute their own steps, since they do more than go
 * from one value to another.
 */
namespace Shiji.Platform;

/// <summary>The usual tweens. Each has the node as its target and starts from the state at the end of its delay.</summary>
public static class NodeTweens
{
    public static Tween TweenWorldPosition(this Node node, Vector2 to, float duration) =>
        Between(node, () => node.WorldPosition, to, duration, value => node.WorldPosition = value);

    public static Tween TweenPosition(this Node node, Vector2 to, float duration) =>
        Between(node, () => node.Position, to, duration, value => node.Position = value);

    public static Tween TweenScale(this Node node, Vector2 to, float duration) =>
        Between(node, () => node.Scale, to, duration, value => node.Scale = value);

    public static Tween TweenScale(this Node node, float to, float duration) =>
        node.TweenScale(new Vector2(to), duration);

    public static Tween TweenAlpha(this Node node, float to, float duration) =>
        node.TweenValue(() => node.Alpha, to, duration, value => node.Alpha = value);

    /// <summary>
    /// Carries the number in both components of a vector, so that Between serves single values too.
    /// </summary>
    public static Tween TweenValue(this Node node, Func<float> get, float to, float duration, Action<float> set) =>
        Between(node, () => new Vector2(get()), new Vector2(to), duration, value => set(value.X));

    /// <summary>Hops to a world point in arcs of the given height.</summary>
    public static Tween Jump(this Node node, Vector2 to, float height, int jumps, float duration) =>
        Tween.From(
            node,
            duration,
            () =>
            {
                var from = node.WorldPosition;
                return t =>
                {
                    // The fraction of the current hop: with 2 jumps, t = 0.25 gives 0.5, where the
                    // parabola reaches the full height. At t = 1 it is 0, so the node lands.
                    var arc = t * jumps % 1;
                    node.WorldPosition = Vector2.Lerp(from, to, t) + new Vector2(0, 4 * height * arc * (1 - arc));
                };
            }
        );

    /// <summary>Swells by a share of the node's scale and springs back. Overlapping punches leave no trace.</summary>
    public static Tween Punch(this Node node, float strength, float duration)
    {
        var applied = 1f;
        return Tween
            .To(
                node,
                duration,
                t =>
                {
                    // Swells, dips and swells again, ever weaker: a strength of 0.2 gives 0.9 at
                    // half time. At t = 1 it is 1, which takes the whole effect back.
                    var factor = 1 + strength * MathF.Sin(t * 3 * MathF.PI) * (1 - t);
                    // Divides out this punch's previous factor, so scale changes made by others in
                    // between survive.
                    node.Scale *= factor / applied;
                    applied = factor;
                }
            )
            .SetEase(Ease.Linear);
    }

    private static Tween Between(Node node, Func<Vector2> get, Vector2 to, float duration, Action<Vector2> set) =>
        Tween.From(
            node,
            duration,
            () =>
            {
                var from = get();
                // Lands exactly on the target at 1. Values above 1 must still reach Lerp, which
                // extrapolates, or OutBack would lose its overshoot.
                return t => set(t == 1 ? to : Vector2.Lerp(from, to, t));
            }
        );
}
