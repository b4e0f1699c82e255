namespace Shiji.Platform;

/// <summary>Where agents may walk: a grid in world space, less the obstacles that stand under this node.</summary>
public sealed class NavSurface(NavGrid grid) : Component
{
    private readonly PathFinder finder = new(grid);

    public NavGrid Grid => finder.Grid;

    /// <summary>Takes note of where the obstacles stand now. Paths see no change until it is called again.</summary>
    public void Rebuild()
    {
        finder.Obstacles.Clear();
        foreach (var obstacle in Node.GetAll<NavObstacle>())
        {
            if (obstacle.Enabled)
                finder.Obstacles.Add(new Circle(obstacle.Node.WorldPosition, obstacle.Radius));
        }
    }

    /// <inheritdoc cref="PathFinder.Find"/>
    public void FindPath(Vector2 start, Vector2 goal, float stopShort, List<Vector2> corners) =>
        finder.Find(start, goal, stopShort, corners);
}
