namespace Shiji.Game;

/// <summary>
/// Keeps the numbers on a floor clear of each other. A map leaves room for the monsters where they belong;
/// the labels of the hero, and of monsters that have left their places, slide aside when they must.
/// </summary>
public sealed class LabelSpacer(Stage stage) : Component
{
    private const float Step = 0.1f;
    private const float Glide = 24;

    /// <summary>Where a label may go, nearest first: sideways or away from its figure, never over it.</summary>
    private static readonly Vector2[] Shifts =
    [
        .. from x in Enumerable.Range(-8, 17)
        from y in Enumerable.Range(0, 9)
        let shift = new Vector2(x, y) * Step
        orderby shift.LengthSquared(), -y
        select shift,
    ];

    private readonly List<Rect> taken = [];

    protected override void LateUpdate()
    {
        taken.Clear();
        PlaceMonsters(displaced: false);
        PlaceMonsters(displaced: true);
        Place(stage.player.Canvas, yields: true);
    }

    private void PlaceMonsters(bool displaced)
    {
        var nodes = stage.node_enemy.Children;
        for (var i = 0; i < nodes.Count; i++)
        {
            if (nodes[i].Get<Monster>() is { is_dead: false } monster && monster.has_move == displaced)
                Place(monster.Canvas, yields: displaced);
        }
    }

    private void Place(Node canvas, bool yields)
    {
        var (origin, scale) = (canvas.WorldPosition, MathF.Abs(canvas.WorldScale.Y));
        for (var i = 0; i < canvas.Children.Count; i++)
        {
            if (canvas.Children[i] is not Element { Active: true } element || element.Get<Plate>() is not { } plate)
                continue;
            var home = new Rect(origin + plate.Home * scale, plate.Ink * scale);
            var shift = yields
                ? FreeShift(home, (element.Position - plate.Home) * scale, MathF.Sign(plate.Home.Y))
                : Vector2.Zero;
            taken.Add(home with { Center = home.Center + shift });
            element.Position = Vector2.Lerp(
                element.Position,
                plate.Home + shift / scale,
                MathF.Min(1, Glide * Time.Delta)
            );
        }
    }

    /// <summary>The smallest shift that frees the label, leaning toward the side it is already on.</summary>
    private Vector2 FreeShift(Rect home, Vector2 present, int outward)
    {
        var (best, bestCost) = (Vector2.Zero, float.MaxValue);
        foreach (var upward in Shifts)
        {
            var shift = upward with { Y = upward.Y * outward };
            if (shift.Length() >= bestCost)
                break;
            var cost = shift.Length() + Vector2.Distance(shift, present) / 2;
            if (cost < bestCost && IsFree(home with { Center = home.Center + shift }))
                (best, bestCost) = (shift, cost);
        }
        return best;
    }

    private bool IsFree(Rect area)
    {
        foreach (var other in taken)
        {
            if (other.Overlaps(area))
                return false;
        }
        return true;
    }
}
