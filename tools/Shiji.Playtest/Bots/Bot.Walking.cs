namespace Shiji.Playtest;

public abstract partial class Bot
{
    /// <summary>How finely it looks along a way for ground to tap.</summary>
    private const float Stride = 0.25f;

    private const int MostTaps = 60;

    private const float StepInside = 1.2f;

    /// <summary>Where figures stand on the way, it taps beside them.</summary>
    private static readonly Vector2[] Asides = [Vector2.Zero, new(-0.75f, 0), new(0.75f, 0), new(0, -0.6f)];

    private readonly List<Vector2> way = [];

    /// <summary>Clearings walked back to, when every one has been seen and a monster is still missing.</summary>
    private int searches;

    /// <summary>Walks into the next clearing, so that the camera frames it; once all are seen, it searches them again.</summary>
    protected void Scout()
    {
        var room = Sees.RoomsSeen < Sight.Rooms ? Sees.RoomsSeen + 1 : searches++ % Sight.Rooms + 1;
        var clearing = Sight.Map.Rooms[room - 1];

        // Its middle may be taken by a figure; a step inside its nearest doorway is not.
        var door = Sight.Map.WaysOut(clearing).MinBy(way => Vector2.Distance(way.Door.Position, Hero.Position)).Door;
        var inside = door.Position + Vector2.Normalize(clearing.Bounds.Center - door.Position) * StepInside;
        // Where figures bar the way it looks from as near as it comes.
        Walk(inside, () => clearing.Bounds.Contains(Hero.Position) || IsFramed(clearing.Slot));
        Sees.Entered(room);
    }

    /// <summary>Walks until the target can be tapped, and taps it.</summary>
    protected void Tap(Target target)
    {
        game.WaitUntil(() => !Tween.IsRunningOn(target.Node));
        var spot = target.Position + Sight.Belly;
        WalkTowards(target, () => Sight.IsInSight(spot) && Physics.At(spot)?.Node == target.body);
        game.TapWorld(spot);
    }

    protected void WalkTowards(Target target, Func<bool> isThere)
    {
        if (!Walk(target.Position, isThere))
            throw new PlayFault($"No way to {target.Node} at {target.Position} on {Floor!.stagename}.");
    }

    /// <summary>Taps the ground on the way to a point until it is there. False when it never gets there.</summary>
    private bool Walk(Vector2 goal, Func<bool> isThere)
    {
        for (var taps = 0; !isThere(); taps++)
        {
            if (taps == MostTaps)
                return false;
            if (FarthestGroundTowards(goal) is { } ground)
                game.TapWorld(ground);
            else
                game.Step();
            game.WaitUntil(() => !Hero.isMoving || isThere());
        }
        return true;
    }

    private static bool IsFramed(Rect area) => Sight.IsInView(area.Min) && Sight.IsInView(area.Max);

    private static Player Hero => Floor!.player;

    private Vector2? FarthestGroundTowards(Vector2 goal)
    {
        Floor!.surface.FindPath(Hero.Position, goal, 0, way);
        for (var leg = way.Count - 1; leg > 0; leg--)
        {
            var length = Vector2.Distance(way[leg - 1], way[leg]);
            for (var along = length; along > 0; along -= Stride)
            {
                var point = Vector2.Lerp(way[leg - 1], way[leg], along / length);
                foreach (var aside in Asides)
                {
                    var spot = point + aside;
                    if (Sight.IsInSight(spot) && Physics.At(spot) == null && Floor.surface.Grid.IsClear(point, spot))
                        return spot;
                }
            }
        }
        return null;
    }
}
