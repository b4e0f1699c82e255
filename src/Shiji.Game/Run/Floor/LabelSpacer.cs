namespace Shiji.Game;

/// <summary>
/// Keeps the numbers on a floor whole and clear of each other, of the HUD, the edge arrow and the portal. A label
/// stays where it belongs while that is free; the hero's, and any that would run into one placed before it, slide
/// aside. A number shows whole or not at all: half a number would be a wrong one.
/// </summary>
public sealed class LabelSpacer(Stage stage) : Component
{
    private const float Step = 0.1f;
    private const float Glide = 24;
    private const float FadeSeconds = 0.12f;

    /// <summary>Two numbers nearer than this share of the taller one's height would read as one.</summary>
    private const float Gap = 0.35f;

    /// <summary>How far from the view's edges and the HUD a label keeps.</summary>
    private const float Margin = 0.04f;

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
        .. from x in Enumerable.Range(-12, 25)
        from y in Enumerable.Range(0, 11)
        let shift = new Vector2(x, y) * Step
        orderby shift.LengthSquared(), -y
        select shift,
    ];

    private readonly List<Rect> taken = [];
    private readonly List<Rect> bodies = [];
    private readonly List<(Element Label, Vector2 Position, float Alpha)> moves = [];
    private Rect? gate;
    private bool crammed;
    private Rect view;
    private Rect clear;
    private float hudEdge;
    private Rect? arrow;

    protected override void LateUpdate()
    {
        // Open below: a number is seen long before its monster, and shows once it is clear of the HUD.
        view = new Insets(0, FloorCamera.HudTop, 0, -FloorCamera.Size).Inside(Scene.Camera.View);
        var panels = stage.ui.ClearOfPanels();
        clear = panels.Grown(-Margin);
        hudEdge = clear.Min.Y;
        arrow = stage.ui.arrow.CoveredGround;
        gate = null;
        if (stage.node_baoxiang.Find("ChuKou") is { ActiveInScene: true } portal)
        {
            gate = new Rect(portal.WorldPosition + ChuKou.Drawn.Center, ChuKou.Drawn.Size);
            ShowWhole(portal, gate.Value, panels);
        }
        // The monsters' numbers stay over their heads and the hero's makes way; where it finds no room, as between
        // a boss and the HUD, it goes first and theirs make way.
        Lay(heroFirst: false);
        if (crammed)
            Lay(heroFirst: true);
        foreach (var (label, position, alpha) in moves)
            (label.Position, label.Alpha) = (position, alpha);
    }

    private void Lay(bool heroFirst)
    {
        taken.Clear();
        bodies.Clear();
        moves.Clear();
        crammed = false;
        if (arrow is { } covered)
            taken.Add(covered);
        if (gate is { } portal)
            taken.Add(portal);
        if (heroFirst)
            Place(stage.player.Canvas, shown: true, yields: true);
        PlaceMonsters(displaced: false);
        PlaceMonsters(displaced: true);
        if (!heroFirst)
            Place(stage.player.Canvas, shown: true, yields: true);
    }

    /// <summary>The portal, too, shows whole or not at all: half of it under the HUD would be a gate that is not there.</summary>
    private static void ShowWhole(Node portal, Rect gate, Rect panels)
    {
        var seen = Scene.Camera.View;
        var underHud =
            gate.Overlaps(Rect.Between(new(seen.Min.X, panels.Max.Y), seen.Max))
            || gate.Overlaps(Rect.Between(seen.Min, new(seen.Max.X, panels.Min.Y)));
        for (var i = 0; i < portal.Children.Count; i++)
        {
            if (portal.Children[i] is Figure figure)
                figure.Alpha = underHud ? 0 : MathF.Min(1, figure.Alpha + Time.Delta / FadeSeconds);
        }
    }

    private void PlaceMonsters(bool displaced)
    {
        var nodes = stage.node_enemy.Children;
        for (var i = 0; i < nodes.Count; i++)
        {
            // A dying monster's numbers are shown until it is gone, and keep their room.
            if (nodes[i].Get<Monster>() is not { } monster || monster.has_move != displaced)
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
            // It fades in, but goes at once: a fading number would stand half under the HUD or the edge.
            var alpha = legible ? MathF.Min(1, element.Alpha + Time.Delta / FadeSeconds) : 0;
            if (!legible)
            {
                moves.Add((element, element.Position, alpha));
                continue;
            }
            // A number that pops, as the hero's does after a kill, needs the room that it takes while it is large.
            var size = plate.Ink * scale * Vector2.Max(Vector2.One, Vector2.Abs(element.Scale));
            var place = Inside(origin + plate.Home * scale, size);
            var area = new Rect(place, size);
            if (yields || !IsFree(area))
            {
                var shift = FreeShift(area, origin + element.Position * scale - place, MathF.Sign(plate.Home.Y));
                place += shift;
                crammed |= canvas == stage.player.Canvas && !IsFree(area with { Center = place });
            }
            // It glides to its place, unless on the way it would run into another.
            var glided = Inside(
                Vector2.Lerp(origin + element.Position * scale, place, MathF.Min(1, Glide * Time.Delta)),
                size
            );
            if (!IsFree(new Rect(glided, size)))
                glided = place;
            taken.Add(new Rect(glided, size));
            moves.Add((element, (glided - origin) / scale, alpha));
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
                if (bestCost == float.MaxValue && crowded < fallbackCost && clear.Encloses(area))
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
            var kept = Kept(other, area);
            var common = Vector2.Max(Vector2.Zero, Vector2.Min(area.Max, kept.Max) - Vector2.Max(area.Min, kept.Min));
            share += common.X * common.Y / (area.Size.X * area.Size.Y);
        }
        return share;
    }

    private bool IsFree(Rect area)
    {
        foreach (var other in taken)
        {
            if (Kept(other, area).Overlaps(area))
                return false;
        }
        return clear.Grown(0.001f).Encloses(area);
    }

    /// <summary>What a label keeps free around it from another.</summary>
    private static Rect Kept(Rect label, Rect other) => label.Grown(Gap * MathF.Max(label.Size.Y, other.Size.Y));

    /// <summary>The nearest place for a label of that size that lies whole within the clear view.</summary>
    private Vector2 Inside(Vector2 place, Vector2 size) =>
        Vector2.Clamp(place, clear.Min + size / 2, Vector2.Max(clear.Min + size / 2, clear.Max - size / 2));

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
