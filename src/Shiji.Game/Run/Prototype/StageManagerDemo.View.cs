/*
 * Builds the prototype scene from its map file, with landscape, camera, nav surface, enemies and
 * the hero at the map's start. The enemies go under node_enemies, where the queries of the class
 * look for them.
 */
namespace Shiji.Game;

public sealed partial class StageManagerDemo
{
    private const string MapFile = "maps/prototype.txt";

    protected override Node Build()
    {
        var map = new FloorMap(MapText.Read(MapFile));
        var root = new Node("Prototype").With(new Landscape(map)).Having(new FloorCamera(map));
        player = new PlayerDemo { surface = root.Attach(new NavSurface(map.Nav)) };
        node_enemies = new Node("enemies").With(map.Extras.Select(PlaceEnemy));
        var hero = player.Make().At(map.Start.X, map.Start.Y);
        return root.With(node_enemies, hero).Having(new StageManager { player = hero, node_enemy = node_enemies });
    }

    /// <summary>
    /// Each extra becomes an enemy whatever its kind. Rooms count from 1, areas from 0.
    /// </summary>
    private static Node PlaceEnemy(MapExtra place) =>
        new EnemyDemo { area = place.Room - 1, is_boss = place.Kind == "boss" }
            .Make()
            .At(place.Position.X, place.Position.Y);
}
