/*
 * Plays the floor by tapping towards monsters, chests and the portal. TouchFloor asks ChooseTarget
 * for something reachable, and the search that succeeds leaves its route in the shared path.
 * FarthestInView reads that route when the target itself cannot be tapped, so no other search may
 * come between. A hero who gets nowhere, or has nowhere to go, ends the game with a fault.
 */
namespace Shiji.Playtest;

public sealed partial class Monkey
{
    private const int MostVainWalks = 150;

    private readonly List<Vector2> path = [];

    /// <summary>Taps towards a target since the hero last fought or opened anything.</summary>
    private int vainWalks;

    /// <summary>
    /// Null unless the stage node has exactly one child.
    /// </summary>
    private static Stage? Floor => GameManager.instance.node_stage.Children is [var floor] ? floor.Get<Stage>() : null;

    /// <summary>Nothing lies over the middle of the screen.</summary>
    private static bool IsUncovered => Scene.Ui.HitTest(Vector2.Zero) == null;

    /// <summary>Sends the hero towards something worth going to.</summary>
    private bool TouchFloor()
    {
        // False lets the caller press a control instead.
        if (Floor is not { } floor || !IsUncovered)
            return false;
        if (OneIn(25) || ChooseTarget(floor) is not { } target)
        {
            Touch(PointIn(Driver.Canvas.Grown(-280)), "the ground");
            return true;
        }
        // Linger resets the count whenever the hero cannot move, so only taps without such a pause
        // add up.
        if (++vainWalks > MostVainWalks)
            throw new PlayFault($"The hero at {floor.player.Position} never gets to what he is sent to.");
        var point = target.GetPosition() + new Vector2(0, 0.3f);
        if (!IsInView(point))
            point = FarthestInView(floor.player.Position);
        Touch(Scene.Camera.WorldToCanvas(point), $"towards {target.GetType().Name} {target.Position:F1}");
        return true;
    }

    /// <summary>Leaves the way to it in <see cref="path"/>.</summary>
    private Target? ChooseTarget(Stage floor)
    {
        var hero = floor.player;
        var (monsters, chests) = (floor.LivingMonsters(), floor.UnopenedChests());
        float Distance(Target target) => Vector2.Distance(hero.Position, target.Position);
        var reckless = !Chance(earnestness);
        // Monsters no stronger than the hero come first, nearest first, then stronger ones from
        // the weakest up, then the exits. Against a hero of 100, monsters of 150, 80 and 120 are
        // tried as 80, 120, 150. When reckless, distance alone counts.
        List<Target> waysOn =
        [
            .. monsters
                .OrderBy(monster => monster.zhanli <= hero.attr.zhanli || reckless ? 0 : monster.zhanli)
                .ThenBy(Distance),
            .. chests.Where(chest => chest.is_chukou),
        ];
        var near = chests.FindAll(chest => !chest.is_chukou && Distance(chest) < 3.5f);
        List<Target> targets = near.Count > 0 && OneIn(3) ? [Pick(near), .. waysOn] : waysOn;
        // Stops at the first success, so the path still belongs to the target returned.
        var reachable = targets.Find(target => FindPath(floor, target));
        if (reachable == null && hero.canMove)
            throw new PlayFault($"The hero at {hero.Position} can reach neither a monster nor the portal.");
        return reachable;
    }

    private bool FindPath(Stage floor, Target target)
    {
        floor.surface.FindPath(floor.player.Position, target.GetPosition(), 0.8f, path);
        // A search may end short of its target; ending within the hero's size of it counts as
        // arriving.
        return Vector2.Distance(path[^1], target.GetPosition()) < floor.player.Size;
    }

    private static bool IsInView(Vector2 point) =>
        Scene.Camera.WorldToCanvas(point) is var onCanvas
        && Driver.Canvas.Contains(onCanvas)
        && !Pointer.IsOverUiAt(onCanvas);

    /// <summary>The last point of the path that can be tapped.</summary>
    private Vector2 FarthestInView(Vector2 hero)
    {
        const float Stride = 0.25f;
        var point = path[^1];
        // Walks back from the path's end in strides of 0.25, so the first point that passes is the
        // farthest along. A leg of length 1 is tested at 1, 0.75 and 0.5 from its corner; the rest
        // carries over into the next leg.
        for (var i = path.Count - 1; i >= 0; i--)
        {
            for (
                ;
                Vector2.Distance(point, path[i]) is > Stride and var left;
                point += (path[i] - point) * Stride / left
            )
            {
                if (IsInView(point))
                    return point;
            }
        }
        return Vector2.Clamp(hero, Scene.Camera.View.Min, Scene.Camera.View.Max);
    }
}
