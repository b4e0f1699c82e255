namespace Shiji.Game;

/// <summary>A map's grid turned into smooth fields. Each is a depth in world units: positive inside, negative outside.</summary>
public sealed class Relief
{
    public const int Courses = 3;
    public const float CourseHeight = 0.18f;

    private const float Step = 0.125f;
    private const float TrailHalfWidth = 0.27f;

    /// <summary>As far past the grid as a camera can see.</summary>
    private static readonly Vector2 Margin = new(2.5f - Step / 2, 5.5f - Step / 2);

    private readonly FloorMap map;

    public Relief(FloorMap map, Land land)
    {
        this.map = map;
        Seed = map.Name.Aggregate(0, (sum, letter) => (sum * 31 + letter) % 9973);
        Area = map.Text.Area with { Size = map.Text.Area.Size + 2 * Margin };
        Fall = land.IsSunken ? Vector2.UnitY : -Vector2.UnitY;

        var roughness = land.IsBuilt ? 0 : 1;
        Ground = Field
            .Depth(Area, Step, point => map.IsGround(map.Text.CellAt(point)))
            .Soften(land.IsBuilt ? 1 : 7)
            .Map(
                (point, depth) =>
                    depth - 0.1f + roughness * (0.03f + Wobble(point, 0.9f, 1) * 0.11f + Wobble(point, 3, 2) * 0.04f)
            );

        List<Field> swept = [Ground];
        for (var course = 1; course <= Courses; course++)
        {
            var (drop, seed) = (course * CourseHeight, course + 2);
            swept.Add(
                swept[^1]
                    .Map(
                        (point, depth) =>
                            MathF.Max(
                                depth,
                                Ground[point - Fall * (drop + roughness * Wobble(point, 2.2f, seed) * 0.05f)]
                            )
                    )
            );
        }
        Swept = swept;

        Water = Field
            .Depth(
                Area,
                Step,
                point => map.Text[map.Text.CellAt(point)] == '~' || (Body[point] > -0.2f && IsBesideWater(point))
            )
            .Soften(9)
            .Map(
                (point, depth) => MathF.Min(depth < -1 ? depth : depth + Wobble(point, 1.3f, 6) * 0.14f, -Body[point])
            );
        Ways = [.. map.Passages.Select(WayThrough)];
        Trail = TraceTrail(roughness);
    }

    public int Seed { get; }
    public Rect Area { get; }

    /// <summary>The direction from the ground's edge across the visible cliff or wall.</summary>
    public Vector2 Fall { get; }

    public Field Ground { get; }

    /// <summary>The ground, then the ground with one more course of its cliff or wall each.</summary>
    public IReadOnlyList<Field> Swept { get; }

    /// <summary>The ground with all of its cliff or wall.</summary>
    public Field Body => Swept[^1];

    public Field Water { get; }
    public Field Trail { get; }

    /// <summary>For each passage, close points from the middle of one clearing to the middle of the other.</summary>
    public IReadOnlyList<List<Vector2>> Ways { get; }

    public float Wobble(Vector2 point, float frequency, int variant) => Noise.Smooth(point * frequency, Seed + variant);

    // Water goes on under the ground, so that it meets a cliff squarely instead of rounding off before it.
    private bool IsBesideWater(Vector2 point)
    {
        var (x, y) = map.Text.CellAt(point);
        return map.Text[new(x - 1, y)] == '~' || map.Text[new(x + 1, y)] == '~' || map.Text[new(x, y - 1)] == '~';
    }

    private List<Vector2> WayThrough(Passage passage)
    {
        var way = new List<Vector2>();
        var (from, to) = (passage.From, passage.To);
        var along = passage.Direction;
        AddCurve(way, from.Clearing.Slot.Center, Heading(from.Clearing, along), from.Position, along);
        AddCurve(way, from.Position, along, to.Position, along);
        AddCurve(way, to.Position, along, to.Clearing.Slot.Center, Heading(to.Clearing, along));
        return way;
    }

    /// <summary>Trails cross a room's middle at a slant of its own, which makes them wind and lets them merge.</summary>
    private Vector2 Heading(Clearing clearing, Vector2 along)
    {
        if (MathF.Abs(along.X) > 0.9f)
            return Vector2.Normalize(along + Vector2.UnitY * 0.6f);
        var slant = clearing.Number == 0 ? 0 : (clearing.Number + Seed) % 2 - 0.5f;
        return Vector2.Normalize(new Vector2(slant * 1.3f, 1));
    }

    private static void AddCurve(List<Vector2> way, Vector2 from, Vector2 leaving, Vector2 to, Vector2 arriving)
    {
        var length = Vector2.Distance(from, to);
        var (first, second) = (from + leaving * length * 0.4f, to - arriving * length * 0.4f);
        for (var t = 0f; t < 1; t += 0.06f / length)
        {
            var u = 1 - t;
            way.Add(u * u * u * from + 3 * u * u * t * first + 3 * u * t * t * second + t * t * t * to);
        }
    }

    private Field TraceTrail(float roughness)
    {
        const float Reach = 0.6f;
        var nearby = Ways.SelectMany(way => way)
            .SelectMany(point => Around(map.Text.CellAt(point)).Select(cell => (cell, point)))
            .ToLookup(pair => pair.cell, pair => pair.point);
        return Ground
            .Map(
                (point, depth) =>
                {
                    if (depth < -0.2f)
                        return TrailHalfWidth - Reach;
                    var distance = Reach;
                    foreach (var near in nearby[map.Text.CellAt(point)])
                        distance = MathF.Min(distance, Vector2.Distance(point, near));
                    return TrailHalfWidth
                        - distance
                        + roughness * (Wobble(point, 1.1f, 7) * 0.06f + Wobble(point, 4, 8) * 0.045f);
                }
            )
            .Soften(1);

        static IEnumerable<MapText.Cell> Around(MapText.Cell cell) =>
            Enumerable.Range(0, 9).Select(i => new MapText.Cell(cell.X + i % 3 - 1, cell.Y + i / 3 - 1));
    }
}
