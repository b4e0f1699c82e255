namespace Shiji.Game;

/// <summary>
/// Keeps the numbers on a floor whole and clear of each other. A map leaves room for the monsters where they belong;
/// the labels of the hero, and of monsters that have left their places or met the edge arrow, slide aside when they must.
/// A monster at the edge of the view shows its numbers whole or not at all: half a number would be a wrong one.
/// </summary>
public sealed class LabelSpacer(Stage stage) : Component
{
    private const float Step = 0.1f;
    private const float Glide = 24;
    private const float FadeSeconds = 0.12f;

    /// <summary>Two numbers nearer than this, side by side, would read as one.</summary>
    private static readonly Vector2 Gap = new(0.2f, 0);

    /// <summary>How much of a monster must show below the HUD for its numbers to be drawn on it.</summary>
    private const float LeastShown = 0.3f;

    /// <summary>How far a label would rather move than lie wholly over a monster.</summary>
    private const float CoverCost = 1.6f;

    /// <summary>How far a label would rather move than lie wholly over another number, where none is free.</summary>
    private const float CrowdCost = 10;

    private static readonly Rect Body = Rect.Between(new(-0.3f, 0.05f), new(0.3f, 0.8f));

    /// <summary>Where a label may go, nearest first: sideways or away from its figure, never over it.</summary>
    private static readonly Vector2[] Shifts =
    [
        .. from x in Enumerable.Range(-9, 19)
        from y in Enumerable.Range(0, 9)
        let shift = new Vector2(x, y) * Step
        orderby shift.LengthSquared(), -y
        select shift,
    ];

    private readonly List<Rect> taken = [];
    private readonly List<Rect> bodies = [];
    private Rect view;
    private float hudEdge;
    private Rect? arrow;

    protected override void LateUpdate()
    {
        // Open below: a number is seen long before its monster, and fades where the HUD may cover it.
        view = new Insets(0, FloorCamera.HudTop, 0, -FloorCamera.Size).Inside(Scene.Camera.View);
        hudEdge = FloorCamera.ClearView(Scene.Camera.Position).Min.Y;
        arrow = stage.ui.arrow.CoveredGround;
        taken.Clear();
        bodies.Clear();
        if (arrow is { } covered)
            taken.Add(covered);
        PlaceMonsters(displaced: false);
        PlaceMonsters(displaced: true);
        Place(stage.player.Canvas, shown: true, yields: true);
    }

    private void PlaceMonsters(bool displaced)
    {
        var nodes = stage.node_enemy.Children;
        for (var i = 0; i < nodes.Count; i++)
        {
            if (nodes[i].Get<Monster>() is not { is_dead: false } monster || monster.has_move != displaced)
                continue;
            var shown = view.Contains(monster.Position + new Vector2(0, LeastShown));
            Place(monster.Canvas, shown, yields: displaced);
            if (shown)
                bodies.Add(new Rect(monster.Position + Body.Center * monster.Bulk, Body.Size * monster.Bulk));
        }
    }

    private void Place(Node canvas, bool shown, bool yields)
    {
        var (origin, scale) = (canvas.WorldPosition, MathF.Abs(canvas.WorldScale.Y));
        for (var i = 0; i < canvas.Children.Count; i++)
        {
            if (canvas.Children[i] is not Element { Active: true } element || element.Get<Plate>() is not { } plate)
                continue;
            var legible = shown && (canvas == stage.player.Canvas || origin.Y + plate.Home.Y * scale > hudEdge);
            element.Alpha = Math.Clamp(element.Alpha + (legible ? 1 : -1) * Time.Delta / FadeSeconds, 0, 1);
            if (!legible)
                continue;
            var size = plate.Ink * scale;
            var place = Vector2.Clamp(origin + plate.Home * scale, view.Min + size / 2, view.Max - size / 2);
            var area = new Rect(place, size);
            if (yields || arrow?.Overlaps(area) == true)
                place += FreeShift(area, origin + element.Position * scale - place, MathF.Sign(plate.Home.Y));
            taken.Add(new Rect(place, size + Gap));
            element.Position = Vector2.Lerp(
                element.Position,
                (place - origin) / scale,
                MathF.Min(1, Glide * Time.Delta)
            );
        }
    }

    /// <summary>
    /// The smallest shift that frees the label, leaning toward the side it is already on. Where none frees it, as
    /// for a hero pressed between two monsters, the one that lies least over other numbers: at home it would run
    /// into both of theirs and read as one long number.
    /// </summary>
    private Vector2 FreeShift(Rect home, Vector2 present, int outward)
    {
        var (best, bestCost) = (Vector2.Zero, float.MaxValue);
        var (fallback, fallbackCost) = (Vector2.Zero, float.MaxValue);
        foreach (var upward in Shifts)
        {
            var shift = upward with { Y = upward.Y * outward };
            if (shift.Length() >= bestCost)
                break;
            var area = home with { Center = home.Center + shift };
            var cost = shift.Length() + Vector2.Distance(shift, present) / 3;
            if (cost >= bestCost)
                continue;
            if (!IsFree(area))
            {
                var crowded = cost + CrowdCost * ShareOverNumbers(area);
                if (bestCost == float.MaxValue && crowded < fallbackCost && view.Grown(Step / 2).Encloses(area))
                    (fallback, fallbackCost) = (shift, crowded);
                continue;
            }
            cost += CoverCost * ShareOverMonsters(area);
            if (cost < bestCost)
                (best, bestCost) = (shift, cost);
        }
        return bestCost < float.MaxValue ? best : fallback;
    }

    /// <summary>The share of the label that lies over other numbers and the gaps kept beside them.</summary>
    private float ShareOverNumbers(Rect area)
    {
        var share = 0f;
        foreach (var other in taken)
        {
            var common = Vector2.Max(Vector2.Zero, Vector2.Min(area.Max, other.Max) - Vector2.Max(area.Min, other.Min));
            share += common.X * common.Y / (area.Size.X * area.Size.Y);
        }
        return share;
    }

    private bool IsFree(Rect area)
    {
        foreach (var other in taken)
        {
            if (other.Overlaps(area))
                return false;
        }
        return view.Grown(Step / 2).Encloses(area);
    }

    /// <summary>1 for a label that lies across the whole width of one monster.</summary>
    private float ShareOverMonsters(Rect area)
    {
        var share = 0f;
        foreach (var body in bodies)
        {
            var common = Vector2.Max(Vector2.Zero, Vector2.Min(area.Max, body.Max) - Vector2.Max(area.Min, body.Min));
            share += common.X / body.Size.X * common.Y / area.Size.Y;
        }
        return share;
    }
}
