/*
 * Makes two captures for each entry in Lands, one of an ordinary floor and one of a boss floor.
 * InRoom starts the game on the map, then moves the hero to the door of the wanted room and lets
 * the camera follow.
 */
namespace Shiji.Playtest;

/// <summary>A floor and a boss floor of each land.</summary>
public sealed class LandScreens : IScreens
{
    private static readonly (string Land, string Chapter)[] Lands =
    [
        ("ShuLin", "普通1"),
        ("DiLao", "普通2"),
        ("ShaMo", "普通3"),
        ("HuangDi", "普通4"),
    ];

    /// <summary>
    /// ShuLin gives Stage.ShuLin on map ShuLin1 and Stage.ShuLin.boss on map ShuLinBoss1, so map
    /// names must keep this pattern.
    /// </summary>
    public IEnumerable<Screen> Screens =>
        Lands.SelectMany(each =>
            new[]
            {
                InRoom($"Stage.{each.Land}", each.Land + "1", each.Chapter, floor: 1, room: 1),
                InRoom($"Stage.{each.Land}.boss", each.Land + "Boss1", each.Chapter, floor: 4, room: 5),
            }
        );

    private static Screen InRoom(string name, string map, string chapter, int floor, int room) =>
        Screen.Of(
            name,
            () => FloorGame.OnMap(map, floor, chapter: chapter),
            game =>
            {
                var shape = FloorMap.Load(map);
                // First throws if no passage leads into the room.
                var door = shape.Passages.First(passage => passage.To.Clearing.Number == room).To.Position;
                // Stops 0.2 short of the door on the Y axis; the camera is moved afterwards
                // because it needs the new position.
                game.Hero.Node.Position = door - Vector2.UnitY * 0.2f;
                GameManager.CamaraToTarget();
            }
        );
}
