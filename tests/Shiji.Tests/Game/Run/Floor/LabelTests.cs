namespace Shiji.Tests;

/// <summary>Every number on a floor can be read at a glance, even in a crowded room.</summary>
public class LabelTests
{
    /// <summary>Monsters side by side, as near as a map lets them stand, with numbers as wide as a late floor's.</summary>
    private static readonly (long Power, long Ability)[] Crowd = [(55, 0), (96, 452), (40, 1093), (7, 1016)];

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
        var watch = new LabelWatch();
        game.Wait(1);
        watch.Look();
        Assert.True(watch.Found.Count == 0, string.Join('\n', watch.Found));
    }

    /// <summary>
    /// The first room of a real map, its monsters in a row under the room's top edge, with the hero in the row at the
    /// place given, as near to his neighbours as a fight leaves him; he may have cast his skill, or cleared the floor
    /// and stand beside the portal.
    /// </summary>
    internal static FloorGame CrowdedRoom(int place, bool skill, bool portal)
    {
        var game = FloorGame.OnMap("ShuLin1", floor: 3, power: 48_213);
        var room = FloorMap.Load("ShuLin1").Rooms[0];
        // Those with an ability first, for their badges.
        var monsters = game.Monsters.OrderBy(monster => monster.type == GuaiWuType.普通).ToList();
        var row = new Vector2(room.Slot.Center.X - Apart * Crowd.Length / 2, room.Slot.Max.Y);
        for (var i = 0; i < Crowd.Length; i++)
        {
            var monster = monsters[i];
            monster.Position = row + new Vector2(Apart * (i < place ? i : i + 1), 0);
            (monster.guaiwu.f_zhanli, monster.guaiwu.f_nengli, monster.guaiwu.f_room) = (
                Crowd[i].Power,
                Crowd[i].Ability,
                1
            );
            monster.UpdateZhanLi();
        }
        foreach (var other in monsters.Skip(Crowd.Length))
            other.Die();
        game.Hero.Position = row + new Vector2(Apart * place, -0.1f);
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
