namespace Shiji.Playtest;

public sealed partial class Monkey
{
    /// <summary>How far inside the clear view a tap must lie to be sure of missing the HUD.</summary>
    private const float ViewMargin = 0.3f;

    private readonly List<Vector2> path = [];

    private static Stage? Floor => GameManager.instance.node_stage.Children is [var floor] ? floor.Get<Stage>() : null;

    /// <summary>Nothing lies over the middle of the screen.</summary>
    private static bool IsUncovered => Scene.Ui.HitTest(Vector2.Zero) == null;

    /// <summary>Sends the hero towards something worth going to.</summary>
    private bool TouchFloor()
    {
        if (Floor is not { } floor || !IsUncovered)
            return false;
        if (OneIn(25) || ChooseTarget(floor) is not { } target)
        {
            Touch(PointIn(Driver.Canvas.Grown(-280)), "the ground");
            return true;
        }
        var view = FloorCamera.ClearView(Scene.Camera.Position).Grown(-ViewMargin);
        var point = target.GetPosition() + new Vector2(0, 0.3f);
        if (!view.Contains(point))
            point = FarthestInView(view, floor.player.Position);
        Touch(Scene.Camera.WorldToCanvas(point), $"towards {target.GetType().Name} {target.Position:F1}");
        return true;
    }

    /// <summary>Leaves the way to it in <see cref="path"/>.</summary>
    private Target? ChooseTarget(Stage floor)
    {
        var hero = floor.player;
        var (monsters, chests) = (floor.LivingMonsters(), floor.UnopenedChests());
        float Distance(Target target) => Vector2.Distance(hero.Position, target.Position);
        var reckless = OneIn(12);
        List<Target> waysOn =
        [
            .. monsters
                .OrderBy(monster => monster.zhanli <= hero.attr.zhanli || reckless ? 0 : monster.zhanli)
                .ThenBy(Distance),
            .. chests.Where(chest => chest.is_chukou),
        ];
        var near = chests.FindAll(chest => !chest.is_chukou && Distance(chest) < 3.5f);
        List<Target> targets = near.Count > 0 && OneIn(3) ? [Pick(near), .. waysOn] : waysOn;
        var reachable = targets.Find(target => FindPath(floor, target));
        if (reachable == null && hero.canMove)
            throw new PlayFault($"The hero at {hero.Position} can reach neither a monster nor the portal.");
        return reachable;
    }

    private bool FindPath(Stage floor, Target target)
    {
        floor.surface.FindPath(floor.player.Position, target.GetPosition(), 0.8f, path);
        return Vector2.Distance(path[^1], target.GetPosition()) < floor.player.Size;
    }

    private Vector2 FarthestInView(Rect view, Vector2 point)
    {
        foreach (var corner in path)
        {
            while (Vector2.Distance(point, corner) is > 0.2f and var left)
            {
                var next = Vector2.Lerp(point, corner, 0.2f / left);
                if (view.Contains(point) && !view.Contains(next))
                    return point;
                point = next;
            }
        }
        return Vector2.Clamp(point, view.Min, view.Max);
    }
}
