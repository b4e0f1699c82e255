namespace Shiji.Tests;

/// <summary>Every number on a floor can be read at a glance, even in a crowded room.</summary>
public class LabelTests
{
    /// <summary>Monsters side by side, as near as a map lets them stand, with numbers as wide as a late floor's.</summary>
    private static readonly (long Power, long Ability)[] Crowd = [(55, 0), (96, 452), (40, 1093), (7, 1016)];

    /// <summary>Four-digit numbers, which cannot stand side by side at that distance.</summary>
    private static readonly (long Power, long Ability)[] Wide = [(1800, 0), (1200, 452), (9600, 1093), (7000, 1016)];

    private const float Apart = 0.8f;

    [Theory]
    [InlineData(4, false, false)]
    [InlineData(4, true, false)]
    [InlineData(2, false, false)] // between two monsters, as a fight in a row leaves him
    [InlineData(2, true, false)]
    [InlineData(4, false, true)]
    [InlineData(4, true, true)]
    public void No_number_of_a_crowded_room_runs_into_another_or_lies_hidden(int place, bool skill, bool portal)
    {
        using var game = CrowdedRoom(place, skill, portal);
        AssertReadable(game);
    }

    /// <summary>
    /// The hero walks far below a row in a corner of the view, which presses it against the HUD and the edge: no number
    /// can rise, and one that slid along the row to find room would stand over the next monster and be read as its.
    /// </summary>
    [Theory]
    [InlineData(2.5f, 3, 3.5f)] // the last of the row beyond the right edge
    [InlineData(-2.5f, 4, 3)]
    public void A_number_pressed_into_a_corner_is_still_read_as_its_own_monsters(float across, int count, float below)
    {
        using var game = CrowdedRoom(0, skill: false, portal: false, Wide[..count], new Vector2(across, 0.6f), below);
        AssertReadable(game);
    }

    /// <summary>Nothing that the label watch finds, and not by hiding: every monster that shows has its numbers.</summary>
    private static void AssertReadable(FloorGame game)
    {
        var watch = new LabelWatch();
        game.Wait(1);
        watch.Look();
        Assert.True(watch.Found.Count == 0, string.Join('\n', watch.Found));
        var seen = game.Stage.ui.ClearOfPanels();
        Assert.Empty(
            from monster in game.Stage.LivingMonsters()
            where seen.Contains(monster.Position)
            from plate in monster.Canvas.Children
            where plate is Element { Active: true, Alpha: < 1 }
            select $"{monster.type} {monster.zhanli}"
        );
    }

    /// <summary>
    /// The first room of a real map, its monsters in a row under the room's top edge, with the hero in the row at the
    /// place given, as near to his neighbours as a fight leaves him; he may have cast his skill, or cleared the floor
    /// and stand beside the portal. The row may have other numbers and be moved, and the hero stand below it.
    /// </summary>
    internal static FloorGame CrowdedRoom(
        int place,
        bool skill,
        bool portal,
        (long Power, long Ability)[]? crowd = null,
        Vector2 shift = default,
        float below = 0.1f
    )
    {
        var game = FloorGame.OnMap("ShuLin1", floor: 3, power: 48_213);
        var room = FloorMap.Load("ShuLin1").Rooms[0];
        // Those with an ability first, for their badges.
        var monsters = game.Monsters.OrderBy(monster => monster.type == GuaiWuType.普通).ToList();
        crowd ??= Crowd;
        var row = new Vector2(room.Slot.Center.X - Apart * crowd.Length / 2, room.Slot.Max.Y) + shift;
        for (var i = 0; i < crowd.Length; i++)
        {
            var monster = monsters[i];
            monster.Position = row + new Vector2(Apart * (i < place ? i : i + 1), 0);
            (monster.guaiwu.f_zhanli, monster.guaiwu.f_nengli, monster.guaiwu.f_room) = (
                crowd[i].Power,
                crowd[i].Ability,
                1
            );
            monster.UpdateZhanLi();
        }
        foreach (var other in monsters.Skip(crowd.Length))
            other.Die();
        game.Hero.Position = row + new Vector2(Apart * place, -below);
        if (skill)
            game.Cast();
        // The portal comes once the floor is cleared, wherever the hero then stands.
        if (portal)
        {
            monsters.ForEach(monster => monster.Die());
            Templates.Instantiate<ChuKou>(ChuKou.Template, game.Stage.node_baoxiang).Position =
                game.Hero.Position + new Vector2(Apart, 0.1f);
        }
        GameManager.CamaraToTarget();
        return game;
    }
}
