namespace Shiji.Platform;

/// <summary>Finds short ways over a grid and around round obstacles. Its buffers are reused from query to query.</summary>
public sealed class PathFinder(NavGrid grid)
{
    private const float Diagonal = 1.41421356f;

    private readonly bool[] open = new bool[grid.Cells.Length];
    private readonly float[] cost = new float[grid.Cells.Length];
    private readonly int[] cameFrom = new int[grid.Cells.Length];
    private readonly PriorityQueue<int, float> frontier = new();
    private readonly List<Circle> inTheWay = [];
    private readonly List<Vector2> steps = [];

    public NavGrid Grid => grid;
    public List<Circle> Obstacles { get; } = [];

    /// <summary>
    /// Fills <paramref name="corners"/> with a way from <paramref name="start"/> to <paramref name="goal"/>, or to
    /// the reachable point nearest to it.
    /// </summary>
    /// <param name="stopShort">
    /// How far before the end the walker halts. An obstacle that lies that close around the goal is what he is walking
    /// up to, so the way leads into it rather than to some point of its rim.
    /// </param>
    public void Find(Vector2 start, Vector2 goal, float stopShort, List<Vector2> corners)
    {
        inTheWay.Clear();
        foreach (var obstacle in Obstacles)
        {
            var isGoal =
                obstacle.Contains(goal) && Vector2.Distance(obstacle.Centre, goal) + obstacle.Radius <= stopShort;
            if (!isGoal && !obstacle.Contains(start))
                inTheWay.Add(obstacle);
        }

        corners.Clear();
        corners.Add(start);
        if (IsClear(start, goal))
        {
            corners.Add(goal);
            return;
        }

        CloseObstacleCells();
        var first = NearestOpenCell(start);
        if (first < 0)
            return;
        var last = Search(first, NearestOpenCell(goal), goal);

        steps.Clear();
        steps.Add(grid.CellAt(goal) == last ? goal : grid.Nearest(last, goal));
        if (IsInsideObstacle(steps[0]))
            steps.Clear();
        for (var cell = last; cell >= 0; cell = cameFrom[cell])
            steps.Add(grid.Centre(cell));
        Straighten(corners);
    }

    private bool IsClear(Vector2 from, Vector2 to)
    {
        foreach (var obstacle in inTheWay)
            if (obstacle.Crosses(from, to))
                return false;
        return grid.IsClear(from, to);
    }

    private bool IsInsideObstacle(Vector2 point)
    {
        foreach (var obstacle in inTheWay)
            if (obstacle.Contains(point))
                return true;
        return false;
    }

    private void CloseObstacleCells()
    {
        grid.Cells.CopyTo(open);
        foreach (var obstacle in inTheWay)
        {
            var low = grid.CellAt(obstacle.Centre - new Vector2(obstacle.Radius));
            var high = grid.CellAt(obstacle.Centre + new Vector2(obstacle.Radius));
            var width = high % grid.Columns - low % grid.Columns;
            for (var rowStart = low; rowStart <= high; rowStart += grid.Columns)
            for (var cell = rowStart; cell <= rowStart + width; cell++)
                open[cell] &= !obstacle.Contains(grid.Centre(cell));
        }
    }

    private int NearestOpenCell(Vector2 point)
    {
        if (open[grid.CellAt(point)])
            return grid.CellAt(point);
        var (nearest, least) = (-1, float.MaxValue);
        for (var cell = 0; cell < open.Length; cell++)
            if (open[cell] && Vector2.DistanceSquared(grid.Centre(cell), point) is var distance && distance < least)
                (nearest, least) = (cell, distance);
        return nearest;
    }

    /// <summary>A* search. Returns <paramref name="last"/>, or the reached cell nearest to the goal if it is cut off.</summary>
    private int Search(int first, int last, Vector2 goal)
    {
        Array.Fill(cost, float.MaxValue);
        frontier.Clear();
        Reach(first, -1, 0, last);
        var (nearest, least) = (first, float.MaxValue);
        while (frontier.TryDequeue(out var cell, out _))
        {
            if (cell == last)
                return last;
            if (cost[cell] < 0)
                continue;
            if (Vector2.DistanceSquared(grid.Centre(cell), goal) is var distance && distance < least)
                (nearest, least) = (cell, distance);

            // A negative cost marks a finished cell: no later way can beat it.
            var soFar = cost[cell];
            cost[cell] = -1;
            for (var side = -1; side <= 1; side += 2)
            {
                Reach(cell + side, cell, soFar + 1, last);
                Reach(cell + side * grid.Columns, cell, soFar + 1, last);
                for (var up = -grid.Columns; up <= grid.Columns; up += 2 * grid.Columns)
                    if (open[cell + side] && open[cell + up])
                        Reach(cell + side + up, cell, soFar + Diagonal, last);
            }
        }
        return nearest;
    }

    private void Reach(int cell, int from, float soFar, int last)
    {
        if (!open[cell] || soFar >= cost[cell])
            return;
        (cost[cell], cameFrom[cell]) = (soFar, from);
        var across = Math.Abs(cell % grid.Columns - last % grid.Columns);
        var along = Math.Abs(cell / grid.Columns - last / grid.Columns);
        var estimate = Math.Max(across, along) + (Diagonal - 1) * Math.Min(across, along);

        // Slightly overrating what is left breaks the many ties of an open room toward the goal.
        frontier.Enqueue(cell, soFar + estimate * 1.001f);
    }

    /// <summary>Walks the steps, which run from the end back to the start, keeping only those that turn a corner.</summary>
    private void Straighten(List<Vector2> corners)
    {
        for (var next = steps.Count - 1; next > 0; next--)
            if (!IsClear(corners[^1], steps[next - 1]))
                corners.Add(steps[next]);
        corners.Add(steps[0]);
        for (var corner = corners.Count - 2; corner > 0; corner--)
            if (IsClear(corners[corner - 1], corners[corner + 1]))
                corners.RemoveAt(corner);
    }
}
