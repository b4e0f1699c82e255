/*
 * Checks a furnished floor for everything a player needs: free doorways, reachable targets, taps
 * that hit only what they should, readable labels and rooms that can be glimpsed ahead. Run labels
 * the floor, then goes through the doorways, the targets and the rooms. Each check hands its
 * result to Expect, which adds a finding for a failure and carries on, so one run can report many.
 * Paths, colliders and camera views come from the built stage, so the floor must be furnished
 * before Run is called.
 */
namespace Shiji.Playtest;

/// <summary>Proves, with the game's own figures, paths and camera, that a furnished floor can be played.</summary>
public sealed class FloorSurvey(Findings found, FurnishedFloor floor)
{
    /// <summary>The widest text that a power or an ability can have.</summary>
    private const long WidestNumber = long.MaxValue;

    /// <summary>How far from what he walks up to the hero stops.</summary>
    private const float Reach = 0.8f;

    /// <summary>Areas that only touch do not overlap.</summary>
    private const float Hair = 0.001f;

    /// <summary>
    /// Added to an obstacle's own radius: one of radius 0.5 must have its centre at least 0.8 from
    /// the doorway.
    /// </summary>
    private const float DoorwayRadius = 0.3f;
    private const float LongestDetour = 1.5f;

    private readonly FloorMap map = floor.Map;
    /// <summary>
    /// One buffer for every search; each call of WayLength overwrites it.
    /// </summary>
    private readonly List<Vector2> path = [];

    public void Run()
    {
        // Must come before the label checks, so that they measure the widest texts.
        floor.Labelled(WidestNumber);
        var obstacles = floor.Stage.Node.GetAll<NavObstacle>();
        foreach (var doorway in map.Passages.SelectMany(passage => new[] { passage.From, passage.To }))
        {
            var clear = obstacles.All(each =>
                Vector2.Distance(each.Node.WorldPosition, doorway.Position) >= each.Radius + DoorwayRadius
            );
            // Stops at 0 because the hero has to stand in the doorway itself, not just near it.
            Expect(clear && WayLength(map.Start, doorway.Position, 0) != null, doorway.Position, "a free doorway");
        }
        foreach (var (target, room) in floor.Targets)
        {
            CheckReach(target, room);
            CheckTap(target, room);
            CheckLabels(target);
        }
        foreach (var room in map.Rooms.Skip(1))
            CheckGlimpse(room);
    }

    private void CheckReach(Target target, Clearing room)
    {
        var goal = target.GetPosition();
        Expect(
            map.ClearingAt(goal) == room && WayLength(map.Start, goal, Reach) != null,
            goal,
            "something the hero can reach"
        );
        foreach (var door in Doorways(room))
        {
            // With the target 4 away in a straight line, a walk of up to 5.5 passes. Without a way
            // the length is null, the comparison is false and the check fails.
            var direct = WayLength(door, goal, Reach) <= Vector2.Distance(door, goal) + LongestDetour;
            Expect(direct, goal, "a short way here from every doorway of the room");
        }
    }

    private void CheckTap(Target target, Clearing room)
    {
        var collider = target.body.Get<Collider>()!;
        var area = collider.Area;
        // The corners are drawn in by a hair, so a neighbour that merely touches the edge is not
        // the one found there.
        var alone = Corners(area.Grown(-Hair)).All(point => Physics.At(point) == collider);
        Expect(alone, target.GetPosition(), "a tap area that it shares with nothing");
        if (room.Number == 0)
            return;
        // The hero is tried at the room's four corners and at each of its doorways, and the whole
        // tap area must be in view from all of them.
        var inSight = Corners(room.Bounds).Concat(Doorways(room)).All(hero => ViewFrom(hero).Encloses(area));
        Expect(inSight, target.GetPosition(), "a place that is in sight from all of its room");
    }

    private void CheckLabels(Target target)
    {
        foreach (var (other, _) in floor.Targets.Where(other => other.Target != target))
        {
            // A label may cover neither the labels nor the tap area of another target. Its own
            // target's area is not compared.
            var covered = Labels(other).Append(other.body.Get<Collider>()!.Area).ToList();
            Expect(
                !Labels(target).Any(label => covered.Any(label.Grown(-Hair).Overlaps)),
                target.GetPosition(),
                "room for its labels"
            );
        }
    }

    private void CheckGlimpse(Clearing room)
    {
        // A passage may name its two rooms in either order, so both directions are tried.
        var seen = map.Passages.Any(passage =>
            Shows(passage.From.Clearing, passage.To.Clearing) || Shows(passage.To.Clearing, passage.From.Clearing)
        );
        Expect(seen, room.Slot.Center, "a room that can be seen from an earlier one");

        // Only a view from a lower number counts: for room 3, a passage to room 1 can serve, one
        // to room 5 cannot. The hero stands at the centre of the earlier room's slot, and seeing
        // any part of the room is enough.
        bool Shows(Clearing from, Clearing to) =>
            to == room && from.Number < to.Number && ViewFrom(from.Slot.Center).Overlaps(room.Bounds);
    }

    private static IEnumerable<Rect> Labels(Target target) =>
        target.Node.GetAll<Plate>().Select(plate => new Rect(target.Node.WorldPosition + plate.Home, plate.Ink));

    private static Vector2[] Corners(Rect area) =>
        [area.Min, area.Max, new(area.Min.X, area.Max.Y), new(area.Max.X, area.Min.Y)];

    private IEnumerable<Vector2> Doorways(Clearing room) => map.WaysOut(room).Select(way => way.Door.Position);

    private Rect ViewFrom(Vector2 hero) =>
        FloorCamera.ClearView(floor.Stage.Node.Get<FloorCamera>()!.Frame(hero, hero + Vector2.UnitY));

    /// <summary>None when the way does not get there.</summary>
    private float? WayLength(Vector2 from, Vector2 to, float stopShort)
    {
        floor.Stage.surface.FindPath(from, to, stopShort, path);
        // A path that ends anywhere but at the goal counts as no way. Otherwise neighbouring
        // points are paired and their distances added, so three points give two stretches.
        return path[^1] == to ? path.Zip(path.Skip(1), Vector2.Distance).Sum() : null;
    }

    private void Expect(bool holds, Vector2 place, string expected)
    {
        if (holds)
            return;
        // The layout is named only if the place lies in a room that was given one.
        var layout = map.ClearingAt(place) is { } room ? floor.Layouts.GetValueOrDefault(room)?.Text.Name : null;
        var wanted = layout == null ? expected : $"{expected} (with {layout})";
        found.Add(map.Text.Fault(map.Text.CellAt(place), wanted).Problem);
    }
}
