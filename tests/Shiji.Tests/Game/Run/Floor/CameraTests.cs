/*
 * Checks that the floor camera keeps what the player needs in view while the hero walks, fights
 * and goes back through doorways. Each test pairs a running FloorGame with the FloorMap of the
 * same name, which supplies rooms and doors, then places the hero with Stand and moves him by
 * taps. Results are judged by comparing world positions with the visible area. Comfortable is
 * worked out from the camera's position on each read, so it has to be read after the game has
 * stepped and the view has settled. The sweeps over many maps collect failures in a list and
 * assert once, so one run names each failing place.
 */
namespace Shiji.Tests;

public class CameraTests
{
    private const int MostTaps = 2;

    /// <summary>
    /// Added to a monster's or chest's position so that a point 0.3 above it has to be in view, not
    /// just the spot it stands on.
    /// </summary>
    private static readonly Vector2 Belly = new(0, 0.3f);

    /// <summary>A player does not aim at the very edge of the view.</summary>
    private static Rect Comfortable => FloorCamera.ClearView(Scene.Camera.Position).Grown(-0.2f);

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Two_taps_on_the_ground_bring_all_of_a_neighbouring_room_within_a_tap(bool emptied)
    {
        var slow = new List<string>();
        foreach (var map in Content.Names(FloorMap.Folder, ".txt").Except([TutorFloor.Map]).Select(FloorMap.Load))
        foreach (var room in map.Rooms)
        {
            // A new game for each room keeps the kills made by Empty out of the next room's check.
            // Only the starting room is emptied; the monsters beyond are the targets to be seen.
            using var game = FloorGame.OnMap(map.Name, floor: map.IsBoss ? 4 : 0);
            if (emptied)
                Empty(game, room);
            foreach (var (_, beyond) in map.WaysOut(room).Where(way => way.Beyond.Number > 0))
            {
                // The walk to the previous exit left the hero elsewhere, so each exit starts again
                // from the centre.
                Stand(game, room.Slot.Center);
                var monsters = game.Monsters.FindAll(monster => monster.room == beyond.Number);
                var taps = 0;
                // The count goes up after each walk that still leaves a monster out of view: all
                // seen after the second walk gives 2 and passes, 3 is reported. The cap of 9 ends
                // the loop when the view never gets there. A room without monsters passes with 0,
                // since All holds for an empty list.
                for (; taps < 9 && !monsters.All(monster => Comfortable.Contains(monster.Position + Belly)); taps++)
                {
                    Walk(game, GroundTowards(game, map, room, beyond));
                }
                if (taps > MostTaps)
                    slow.Add($"{map.Name} {room.Number} to {beyond.Number}: {taps}");
            }
        }
        Assert.True(slow.Count == 0, string.Join('\n', slow));
    }

    [Fact]
    public void The_view_pans_one_way_over_a_bridge_and_returns_to_the_room_for_a_fight()
    {
        using var game = FloorGame.OnMap("ShuLin1", power: 5000);
        var map = FloorMap.Load("ShuLin1");
        var (room, beyond) = (map.Rooms[1], map.Rooms[2]);
        var door = map.WaysOut(room).Single(way => way.Beyond == beyond).Door.Position;
        Stand(game, room.Slot.Center);
        // The goal is 0.3 short of the door, yet some part of the next room must already be in
        // view when the pan ends.
        PanRight(door - new Vector2(0.3f, 0));
        Assert.True(Comfortable.Overlaps(beyond.Slot));

        var monsters = game.Monsters.FindAll(monster => monster.room == room.Number);
        game.Hero.Tap(monsters[0].Position);
        // The hero losing canMove marks the start of the fight and regaining it the end. The view
        // is judged in between, after 0.6 seconds to swing back to the room.
        game.WaitUntil(() => !game.Hero.canMove);
        game.Wait(0.6f);
        Assert.All(monsters, monster => Assert.True(Comfortable.Contains(monster.Position + Belly)));
        game.WaitUntil(() => game.Hero.canMove);
        game.WaveAllChoicesAway();

        Stand(game, room.Slot.Center);
        // Two taps in a row, first 1 past the near door and then 0.2 past the far one, so a swing
        // back between them would be caught as well.
        PanRight(door + Vector2.UnitX);
        PanRight(map.WaysOut(beyond).Single(way => way.Beyond == room).Door.Position + new Vector2(0.2f, 0));

        void PanRight(Vector2 ground)
        {
            game.Hero.Tap(ground);
            for (var frame = 0; frame < 150; frame++)
            {
                var before = Scene.Camera.Position;
                game.Step();
                // Checked frame by frame: the camera may slip back by at most 0.005, which lets
                // jitter pass but not a turn, and may advance by at most 0.15, which rules out a
                // jump.
                Assert.InRange(Scene.Camera.Position.X - before.X, -0.005f, 0.15f);
                Assert.True(Comfortable.Contains(game.Hero.Position));
            }
        }
    }

    [Fact]
    public void Walking_up_to_a_chest_near_a_doorway_keeps_the_chest_in_sight()
    {
        using var game = FloorGame.OnMap("HuangDi1");
        var map = FloorMap.Load("HuangDi1");
        var room = map.Rooms[2];
        var door = map.WaysOut(room).First(way => way.Beyond == map.Rooms[4]).Door.Position;
        // The room is emptied before the chest is moved, because Empty destroys chests lying
        // within the room's bounds.
        Empty(game, room);
        var chest = game.Stage.UnopenedChests().First();
        // The walk below aims 1.3 under the door, which puts the chest 0.8 to the right of that
        // goal and 0.6 below it, a distance of 1.
        chest.Position = door + new Vector2(0.8f, -1.9f);
        Stand(game, room.Slot.Center - Vector2.UnitY);
        game.Wait(1);

        Walk(game, door + new Vector2(0, -1.3f));
        game.Wait(1);

        Assert.True(Comfortable.Contains(chest.Position + Belly));
    }

    [Fact]
    public void The_smallest_step_back_from_a_doorway_brings_his_own_room_round_again()
    {
        using var game = FloorGame.OnMap("ShuLin1");
        var map = FloorMap.Load("ShuLin1");
        var room = map.Rooms[1];
        var door = map.WaysOut(room).Single(way => way.Beyond == map.Rooms[2]).Door.Position;
        Empty(game, room);
        Stand(game, room.Slot.Center);
        Walk(game, door - new Vector2(0.3f, 0));
        // Proves that the view has left the room. Without this the last assertion could pass with
        // a camera that never moved.
        Assert.False(Comfortable.Contains(room.Slot.Center));

        Walk(game, game.Hero.Position - new Vector2(0.2f, 0));

        Assert.True(Comfortable.Contains(room.Slot.Center));
    }

    [Theory]
    [InlineData("DiLaoBoss2")]
    [InlineData("ShaMoBoss1")]
    public void From_the_foot_of_a_room_too_tall_for_the_view_a_tap_past_his_feet_leads_out(string name)
    {
        // Going back for a chest after the boss: the way down starts at the hero's feet.
        using var game = FloorGame.OnMap(name, floor: 4);
        var map = FloorMap.Load(name);
        var (room, below) = (map.Rooms[^1], map.Rooms[^2]);
        // Monsters and chests are cleared from all rooms, so nothing on the way can stop the hero
        // or take the tap.
        foreach (var clearing in map.Rooms)
            Empty(game, clearing);
        Stand(game, map.WaysOut(room).Single(way => way.Beyond == below).Door.Position);

        var ground = game.Hero.Position - new Vector2(0, 0.25f);
        // The tap is only a fair test if the player can reach that ground, so this is checked
        // before walking.
        Assert.True(Comfortable.Contains(ground), $"{ground} lies under the HUD");
        Walk(game, ground);
        game.Wait(1);
        Assert.True(Comfortable.Contains(below.Slot.Center));
    }

    [Fact]
    public void From_any_doorway_the_resting_view_shows_the_rooms_monsters_and_their_numbers_below_the_top_HUD()
    {
        var hidden = new List<string>();
        foreach (var map in Content.Names(FloorMap.Folder, ".txt").Except([TutorFloor.Map]).Select(FloorMap.Load))
        {
            using var game = FloorGame.OnMap(map.Name, floor: map.IsBoss ? 4 : 0);
            foreach (var room in map.Rooms)
            foreach (var (door, _) in map.WaysOut(room))
            {
                var monsters = game.Monsters.FindAll(monster => monster.room == room.Number);
                // In a doorway the view leans furthest toward the way out.
                Stand(game, door.Position + Vector2.Normalize(room.Slot.Center - door.Position) * 0.3f);
                game.Wait(1);
                // Read after the wait, because this edge is compared with world heights and moves
                // with the view.
                var top = game.Stage.ui.ClearOfPanels().Max.Y;
                // A head is taken as 2.05 above a boss's position and 1.15 above another
                // monster's. With the edge at 4, a common monster at height 3 reaches 4.15 and is
                // listed.
                hidden.AddRange(
                    from monster in monsters
                    let head = monster.Position.Y + (monster.is_boss ? 2.05f : 1.15f)
                    where head > top
                    select $"{map.Name} room {room.Number}: {monster.type} at {monster.Position} reaches {head} > {top}"
                );
            }
        }
        Assert.True(hidden.Count == 0, string.Join('\n', hidden));
    }

    private static void Empty(FloorGame game, Clearing room)
    {
        // Monsters are matched by room number and chests by position. FindAll makes its own list
        // first, so a death may change the game's list during the loop.
        game.Monsters.FindAll(monster => monster.room == room.Number).ForEach(monster => monster.Die());
        foreach (var chest in game.Stage.UnopenedChests().Where(chest => room.Bounds.Contains(chest.Position)))
            chest.Node.Destroy();
    }

    private static void Stand(FloorGame game, Vector2 place)
    {
        // Moves the hero without a walk, so the camera has to be sent after him and given half a
        // second to settle.
        game.Hero.Position = place;
        GameManager.CamaraToTarget();
        game.Wait(0.5f);
    }

    private static void Walk(FloorGame game, Vector2 ground)
    {
        game.TapWorld(ground);
        // The view may still be moving when the hero stops, hence the further 0.6 seconds before a
        // caller looks at it.
        game.WaitUntil(() => !game.Hero.isMoving);
        game.Wait(0.6f);
    }

    /// <summary>The free ground in sight that is farthest along the way through the passage.</summary>
    private static Vector2 GroundTowards(FloorGame game, FloorMap map, Clearing room, Clearing beyond)
    {
        var near = map.WaysOut(room).First(way => way.Beyond == beyond).Door.Position;
        var far = map.WaysOut(beyond).First(way => way.Beyond == room).Door.Position;
        var view = Comfortable;
        // Scores come in three tiers, lowest wins: ground in the far room, then the passage from
        // 10, then anything else from 20. A point 3 from the far room's centre scores 3, one in
        // the passage 0.5 from the far door 10.5, one 1 from the near door 21. The tiers hold
        // while distances stay below 10. Points with something on them are left out, so the tap
        // lands on bare ground.
        return Enumerable
            .Range(0, map.Nav.Cells.Length)
            .Select(map.Nav.Centre)
            .Where(point => view.Contains(point) && map.Nav.IsOpen(point) && Physics.At(point) == null)
            .MinBy(point =>
                map.ClearingAt(point) == beyond ? Vector2.Distance(point, beyond.Slot.Center)
                : map.ClearingAt(point) == null && Vector2.Distance(point, (near + far) / 2) < 1.5f
                    ? 10 + Vector2.Distance(point, far)
                : 20 + Vector2.Distance(point, near)
            );
    }
}
