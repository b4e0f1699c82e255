namespace Shiji.Platform;

/// <summary>Walks its node along a path of a surface.</summary>
public sealed class NavAgent : Component
{
    // Halting a little inside the stopping distance lets callers test for "less than" it.
    private const float HaltShare = 0.9f;

    private readonly List<Vector2> corners = [];

    /// <summary>World units a second.</summary>
    public float Speed { get; set; } = 3;

    /// <summary>The agent halts once less than this is left of the path. Set it before the destination.</summary>
    public float StoppingDistance { get; set; }

    /// <summary>A stopped agent stands still and keeps its path.</summary>
    public bool IsStopped { get; set; }

    public bool HasPath => corners.Count > 1;

    /// <summary>What is left of the path, from the agent's own place to its end.</summary>
    public IReadOnlyList<Vector2> Corners => corners;

    public float RemainingDistance { get; private set; }

    /// <summary>Finds the path at once. It ends at the goal, or at the reachable point nearest to it.</summary>
    public void SetDestination(NavSurface surface, Vector2 goal)
    {
        surface.FindPath(Node.WorldPosition, goal, StoppingDistance, corners);
        Measure();
    }

    /// <summary>Finds a path whose last leg runs straight from <paramref name="via"/>. False when there is none.</summary>
    public bool TrySetDestination(NavSurface surface, Vector2 via, Vector2 goal)
    {
        surface.FindPath(Node.WorldPosition, via, 0, corners);
        if (corners[^1] != via || !surface.Grid.IsClear(via, goal))
            return false;
        corners.Add(goal);
        Measure();
        return true;
    }

    protected internal override void Update()
    {
        if (IsStopped || !HasPath)
            return;
        var toHalt = RemainingDistance - StoppingDistance * HaltShare;
        var stride = MathF.Min(Speed * Time.Delta, toHalt);
        if (stride < 1e-5f)
            return;
        while (HasPath && Vector2.Distance(corners[0], corners[1]) is var leg && leg <= stride)
        {
            stride -= leg;
            corners.RemoveAt(0);
        }
        if (HasPath)
            corners[0] += Vector2.Normalize(corners[1] - corners[0]) * stride;
        Node.WorldPosition = corners[0];
        Measure();
    }

    private void Measure()
    {
        RemainingDistance = 0;
        for (var i = 1; i < corners.Count; i++)
            RemainingDistance += Vector2.Distance(corners[i - 1], corners[i]);
    }
}
