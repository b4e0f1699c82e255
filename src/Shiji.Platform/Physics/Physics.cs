namespace Shiji.Platform;

/// <summary>Finds colliders in the world. Nothing here moves or collides.</summary>
public static class Physics
{
    /// <summary>The active colliders, oldest first.</summary>
    internal static List<Collider> Colliders { get; } = [];

    /// <summary>The collider under a world point; of several, the one whose centre is nearest.</summary>
    public static Collider? At(Vector2 point) =>
        Colliders
            .Where(collider => collider.Area.Contains(point))
            .MinBy(collider => Vector2.DistanceSquared(collider.Area.Center, point));

    internal static void Reset() => Colliders.Clear();
}
