namespace Shiji.Game;

/// <summary>
/// Turns the camera to the room that the hero is making for. Only a new walk changes that room,
/// so the view never swings to and fro by itself.
/// </summary>
public sealed class CameraLead(Stage stage, FloorCamera camera) : Component
{
    /// <summary>A walk that ends this near a doorway leads out of a room: one that still holds something, and an emptied one.</summary>
    private const float HeldReach = 1,
        FreeReach = 1.8f;

    /// <summary>A walk must gain this much toward the room beyond; any lesser one turns the view back to his own.</summary>
    private const float LeastHeadway = 0.2f;

    /// <summary>How far the view of an emptied room moves toward the next one.</summary>
    private const float Lean = 1.2f;

    /// <summary>In units a second: a little more than the hero's fastest run.</summary>
    private const float PanSpeed = 8;

    /// <summary>How far above its feet a monster's number and a boss's reach, with room to spare.</summary>
    private const float MonsterTop = 1.3f,
        BossTop = 2.2f;

    /// <summary>
    /// How much ground below the hero's feet stays in sight, so that he can always be walked further down, and how far
    /// above them his number reaches.
    /// </summary>
    private const float HeroFoot = 1f,
        HeroTop = 1.6f;

    private const float Spare = 0.1f;

    private Clearing? ahead;
    private Vector2? walkEnd;
    private Vector2? aim;

    private FloorMap Map => camera.Map;

    /// <summary>The next aim is the hero's own room, without a pan.</summary>
    public void Forget() => (ahead, aim) = (null, null);

    /// <summary>Where the camera should look in this frame.</summary>
    public Vector2 Aim(Vector2 hero, Vector2 wanted)
    {
        var here = Map.ClearingAt(hero);
        Notice(stage.player, here);
        var room = ahead ?? here;
        var lean = room is null ? default : LeanOf(room);
        var goal = KeepingTopsClear(
            room is null || (ahead is null && lean == default)
                ? camera.Frame(hero, wanted)
                : FloorCamera.WithHero(hero, FloorCamera.Frame(room.Slot, wanted) + lean),
            hero,
            room
        );
        var way = goal - (aim ?? goal);
        var step = PanSpeed * Time.Delta;
        aim = way.Length() <= step ? goal : aim + Vector2.Normalize(way) * step;
        return aim!.Value;
    }

    private void Notice(Player hero, Clearing? here)
    {
        if (hero.isMoving && hero.agent.HasPath && hero.agent.Corners[^1] is var end && end != walkEnd)
        {
            walkEnd = end;
            var target = (Target?)hero.enemy ?? hero.bx;
            ahead = target is null ? MakingFor(hero.Position, here, end) : Map.ClearingAt(target.GetPosition());
        }
        var fights = !hero.canMove && here != null && HasMonsters(here);
        if (fights || ahead == here || ahead?.Bounds.Contains(Map.Start) == true)
            ahead = null;
    }

    /// <summary>
    /// Raises the view until the room's monsters, with their numbers, stand below the top HUD, as far as the hero's feet
    /// stay above the bottom one; and shows the portal whole below the top HUD, or not at all.
    /// </summary>
    private Vector2 KeepingTopsClear(Vector2 goal, Vector2 hero, Clearing? room)
    {
        var panels = stage.ui.ClearOfPanels();
        var (above, below) = (panels.Max.Y - Scene.Camera.Position.Y, panels.Min.Y - Scene.Camera.Position.Y);
        var most = hero.Y - HeroFoot - below;
        var top = float.MinValue;
        var nodes = stage.node_enemy.Children;
        for (var i = 0; i < nodes.Count; i++)
        {
            if (nodes[i].Get<Monster>() is { is_dead: false } monster && monster.room == room?.Number)
                top = MathF.Max(top, monster.Position.Y + (monster.is_boss ? BossTop : MonsterTop));
        }
        if (top > float.MinValue)
            goal.Y = MathF.Max(goal.Y, MathF.Min(top - above, most));
        if (stage.node_baoxiang.Find("ChuKou") is not { ActiveInScene: true } portal)
            return goal;
        var (foot, reach) = (portal.WorldPosition, ChuKou.Drawn.Size.X / 2);
        var (bottom, peak) = (foot.Y + ChuKou.Drawn.Min.Y, foot.Y + ChuKou.Drawn.Max.Y);
        var sideways = MathF.Abs(foot.X - goal.X) < Scene.Camera.View.Size.X / 2 + reach;
        if (!sideways || bottom > goal.Y + FloorCamera.Size || peak < goal.Y + above)
            return goal;
        // Partly under the top HUD: whole in sight if he stays in it, else out of sight, with the edge arrow.
        var shown = peak - above;
        if (shown <= most)
            return goal with { Y = MathF.Max(goal.Y, shown) };
        return goal with
        {
            Y = MathF.Max(MathF.Min(goal.Y, bottom - FloorCamera.Size - Spare), hero.Y + HeroTop - above),
        };
    }

    private Clearing? MakingFor(Vector2 hero, Clearing? here, Vector2 end)
    {
        if (Map.ClearingAt(end) is not { } room)
        {
            var passage = Map.Passages.MinBy(passage => Vector2.Distance(passage.Middle, end))!;
            var onward =
                here == passage.From.Clearing
                || (here != passage.To.Clearing && Vector2.Dot(end - hero, passage.Direction) > 0);
            return (onward ? passage.To : passage.From).Clearing;
        }
        if (room != here)
            return room;
        var (door, beyond) = Map.WaysOut(room).MinBy(way => Vector2.Distance(way.Door.Position, end));
        var left = Vector2.Distance(end, door.Position);
        var outward = Vector2.Normalize(beyond.Bounds.Center - room.Bounds.Center);
        var nears = Vector2.Dot(end - hero, outward) > LeastHeadway;
        // A walk that ends nearer a chest than the doorway is meant for the chest, which must stay in sight.
        var isForChest = stage.UnopenedChests().Any(chest => Vector2.Distance(end, chest.Position) < left);
        return nears && !isForChest && left < (IsEmptied(room) ? FreeReach : HeldReach) ? beyond : room;
    }

    private Vector2 LeanOf(Clearing room) =>
        room.Number > 0 && IsEmptied(room) && NextDoorway(room) is { } door
            ? Lean * Vector2.Normalize(door.Position - room.Slot.Center)
            : default;

    /// <summary>The doorway to the weakest neighbouring room that still has monsters.</summary>
    private Doorway? NextDoorway(Clearing room)
    {
        var (next, least) = (default(Doorway), int.MaxValue);
        var ways = Map.WaysOut(room);
        for (var i = 0; i < ways.Count; i++)
        {
            if (ways[i].Beyond.Number < least && HasMonsters(ways[i].Beyond))
                (next, least) = (ways[i].Door, ways[i].Beyond.Number);
        }
        return next;
    }

    private bool HasMonsters(Clearing room)
    {
        var nodes = stage.node_enemy.Children;
        for (var i = 0; i < nodes.Count; i++)
        {
            if (nodes[i].Get<Monster>() is { is_dead: false } monster && monster.room == room.Number)
                return true;
        }
        return false;
    }

    private bool IsEmptied(Clearing room)
    {
        var nodes = stage.node_baoxiang.Children;
        for (var i = 0; i < nodes.Count; i++)
        {
            if (room.Bounds.Contains(nodes[i].WorldPosition) && nodes[i].Get<BaoXiang>() is { is_opened: false })
                return false;
        }
        return !HasMonsters(room);
    }
}
