namespace Shiji.Game;

/// <summary>
/// Keeps the numbers on a floor whole and clear of each other, of the HUD, the edge arrow and the portal. A label
/// stays where it belongs while that is free; the hero's, and any that would run into one placed before it, slide
/// aside. A number shows whole or not at all: half a number would be a wrong one. A monster's number never goes so
/// far that it stands nearer another monster's place for that number than its own: read as theirs, it would send
/// the hero into the wrong fight. Where no place that near is free, it lies over a figure rather than a number.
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

    /// <summary>How much nearer its own place than another's a monster's number keeps, so that rounding never tips it.</summary>
    private const float Leeway = 0.001f;

    private static readonly Rect Body = Rect.Between(new(-0.3f, 0.05f), new(0.3f, 0.8f));

    /// <summary>
    /// Where a label may go, nearest first: sideways, away from its figure, or some way over it, where it is still
    /// read as its own.
    /// </summary>
    private static readonly Vector2[] Shifts =
    [
        .. from x in Enumerable.Range(-12, 25)
        from y in Enumerable.Range(-6, 17)
        let shift = new Vector2(x, y) * Step
        orderby shift.LengthSquared(), -y
        select shift,
    ];

    private readonly List<Rect> taken = [];
    private readonly List<(Monster Owner, Rect Area)> bodies = [];
    private readonly List<Vector2> rivals = [];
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
        // Every figure is known before any number is laid, so that none is laid over one that comes later.
        var nodes = stage.node_enemy.Children;
        for (var i = 0; i < nodes.Count; i++)
        {
            if (nodes[i].Get<Monster>() is { } monster && IsShown(monster))
                bodies.Add(
                    (monster, new Rect(monster.Position + Body.Center * monster.Bulk, Body.Size * monster.Bulk))
                );
        }
        if (heroFirst)
            Place(stage.player.Canvas, owner: null, shown: true, yields: true);
        PlaceMonsters(displaced: false);
        PlaceMonsters(displaced: true);
        if (!heroFirst)
            Place(stage.player.Canvas, owner: null, shown: true, yields: true);
    }

    private bool IsShown(Monster monster) => view.Contains(monster.Position + new Vector2(0, LeastShown));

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
            Place(monster.Canvas, monster, IsShown(monster), yields: displaced);
        }
    }

    /// <summary>Where the living monsters other than the owner would have the canvas's label at that index.</summary>
    private void FindRivals(Monster? owner, int index)
    {
        rivals.Clear();
        if (owner == null)
            return;
        var nodes = stage.node_enemy.Children;
        for (var i = 0; i < nodes.Count; i++)
        {
            if (nodes[i].Get<Monster>() is not { is_dead: false } other || other == owner)
                continue;
            var canvas = other.Canvas;
            if (
                index < canvas.Children.Count
                && canvas.Children[index] is Element { Active: true } label
                && label.Get<Plate>() is { } plate
            )
                rivals.Add(canvas.WorldPosition + plate.Home * MathF.Abs(canvas.WorldScale.Y));
        }
    }

    /// <summary>Whether a label there would stand nearer another monster's place for it than its own.</summary>
    private bool Strays(Vector2 place, Vector2 home)
    {
        var own = Vector2.Distance(place, home) + Leeway;
        foreach (var rival in rivals)
        {
            // One that stands where this one does, as a guard that has just stepped in, cannot be told from it by place.
            if (Vector2.Distance(place, rival) < own && Vector2.Distance(home, rival) >= Leeway)
                return true;
        }
        return false;
    }

    private void Place(Node canvas, Monster? owner, bool shown, bool yields)
    {
        var (origin, scale) = (canvas.WorldPosition, MathF.Abs(canvas.WorldScale.Y));
        for (var i = 0; i < canvas.Children.Count; i++)
        {
            if (canvas.Children[i] is not Element { Active: true } element || element.Get<Plate>() is not { } plate)
                continue;
            var home = origin + plate.Home * scale;
            // A number that pops, as the hero's does after a kill, needs the room that it takes while it is large.
            var size = plate.Ink * scale * Vector2.Max(Vector2.One, Vector2.Abs(element.Scale));
            var area = new Rect(Inside(home, size), size);
            Vector2? place = area.Center;
            var present = origin + element.Position * scale;
            FindRivals(owner, i);
            var legible = shown && (canvas == stage.player.Canvas || home.Y > hudEdge);
            if (legible && (yields || !IsFree(area) || Strays(area.Center, home)))
            {
                // Where every place that it could be read from is another's, as under the HUD beside a neighbour's,
                // it waits until it has one.
                place = FreeShift(area, present - area.Center, MathF.Sign(plate.Home.Y), home, owner) is { } shift
                    ? place + shift
                    : null;
                crammed |= canvas == stage.player.Canvas && !IsFree(area with { Center = place ?? area.Center });
            }
            // It fades in, but goes at once: a fading number would stand half under the HUD or the edge.
            if (!legible || place is not { } target)
            {
                moves.Add((element, element.Position, 0));
                continue;
            }
            // It glides to its place, unless on the way it would run into another or pass for another's.
            var glided = Inside(Vector2.Lerp(present, target, MathF.Min(1, Glide * Time.Delta)), size);
            if (!IsFree(new Rect(glided, size)) || Strays(glided, home))
                glided = target;
            taken.Add(new Rect(glided, size));
            moves.Add((element, (glided - origin) / scale, MathF.Min(1, element.Alpha + Time.Delta / FadeSeconds)));
        }
    }

    /// <summary>
    /// The smallest shift that frees the label, leaning toward the side it is already on, among those that keep a
    /// monster's number nearer its own place than another's. Where none frees it, as for a hero pressed between two
    /// monsters, the one that lies least over other numbers: at home it would run into both of theirs and read as
    /// one long number. None where every place in the clear view would pass for another monster's.
    /// </summary>
    private Vector2? FreeShift(Rect start, Vector2 present, int outward, Vector2 own, Monster? owner)
    {
        var (best, bestCost) = (Vector2.Zero, float.MaxValue);
        var (fallback, fallbackCost) = (Vector2.Zero, float.MaxValue);
        foreach (var upward in Shifts)
        {
            var shift = upward with { Y = upward.Y * outward };
            if (shift.Length() >= bestCost)
                break;
            var area = start with { Center = start.Center + shift };
            var cost = shift.Length() + Vector2.Distance(shift, present) / 3;
            if (cost >= bestCost || Strays(area.Center, own))
                continue;
            if (!IsFree(area))
            {
                var crowded = cost + CrowdCost * ShareOverNumbers(area);
                if (bestCost == float.MaxValue && crowded < fallbackCost && clear.Encloses(area))
                    (fallback, fallbackCost) = (shift, crowded);
                continue;
            }
            cost += CoverCost * ShareOverMonsters(area, owner);
            if (cost < bestCost)
                (best, bestCost) = (shift, cost);
        }
        return bestCost < float.MaxValue ? best
            : fallbackCost < float.MaxValue ? fallback
            : Strays(start.Center, own) ? null
            : Vector2.Zero;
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

    /// <summary>1 for a label that lies across the whole width of one monster other than its owner.</summary>
    private float ShareOverMonsters(Rect area, Monster? owner)
    {
        var share = 0f;
        foreach (var (monster, body) in bodies)
        {
            if (monster == owner)
                continue;
            var common = Vector2.Max(Vector2.Zero, Vector2.Min(area.Max, body.Max) - Vector2.Max(area.Min, body.Min));
            share += common.X / body.Size.X * common.Y / area.Size.Y;
        }
        return share;
    }
}
