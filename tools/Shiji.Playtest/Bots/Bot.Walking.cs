namespace Shiji.Playtest;

public abstract partial class Bot
{
    /// <summary>How finely it looks along a way for ground to tap.</summary>
    private const float Stride = 0.25f;

    private const int MostTaps = 60;

    private static readonly Vector2 Belly = new(0, 0.3f);

    /// <summary>Where figures stand on the way, it taps beside them.</summary>
    private static readonly Vector2[] Asides = [Vector2.Zero, new(-0.75f, 0), new(0.75f, 0), new(0, -0.6f)];

    private readonly List<Vector2> way = [];

    /// <summary>It knows the monsters and chests of the rooms up to this number, which have been on screen.</summary>
    protected int RoomsSeen { get; private set; }

    protected bool HasSeenAll => !M_S_GuaiWu.All.Any(monster => monster.f_room > RoomsSeen);

    /// <summary>The living monsters that it knows of, room by room in walking order.</summary>
    protected List<List<Monster>> KnownRooms() =>
        [
            .. Floor!
                .LivingMonsters()
                .Where(monster => monster.room <= RoomsSeen)
                .GroupBy(monster => monster.room)
                .OrderBy(room => room.Key)
                .Select(room => room.ToList()),
        ];

    /// <summary>Walks on until all of the next room is in sight.</summary>
    protected void Scout()
    {
        RoomsSeen++;
        foreach (var monster in Floor!.LivingMonsters().Where(monster => monster.room == RoomsSeen))
            WalkTowards(monster, () => IsInSight(monster.Position + Belly));
    }

    /// <summary>Walks until the target can be tapped, and taps it.</summary>
    protected void Tap(Target target)
    {
        game.WaitUntil(() => !Tween.IsRunningOn(target.Node));
        var spot = target.Position + Belly;
        WalkTowards(target, () => IsInSight(spot) && Physics.At(spot)?.Node == target.body);
        game.TapWorld(spot);
    }

    protected void WalkTowards(Target target, Func<bool> isThere)
    {
        for (var taps = 0; !isThere(); taps++)
        {
            if (taps == MostTaps)
                throw new PlayFault($"No way to {target.Node} at {target.Position} on {Floor!.stagename}.");
            if (FarthestGroundTowards(target.Position) is { } ground)
                game.TapWorld(ground);
            else
                game.Step();
            game.WaitUntil(() => !Hero.isMoving || isThere());
        }
    }

    private static bool IsInSight(Vector2 world) =>
        Scene.Camera.WorldToCanvas(world) is var point && Driver.Canvas.Contains(point) && !Pointer.IsOverUiAt(point);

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
                    if (IsInSight(spot) && Physics.At(spot) == null && Floor.surface.Grid.IsClear(point, spot))
                        return spot;
                }
            }
        }
        return null;
    }
}
