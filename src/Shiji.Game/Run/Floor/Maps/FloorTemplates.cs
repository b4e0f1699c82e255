/*
 * Registers a factory for each floor and room text file, which builds the node tree when it is
 * run. BuildStage hangs a landscape, camera, walking surface and Stage on one root, with empty
 * nodes to be filled later. BuildRoom makes the contents of one room from its layout. Both put
 * down StagePreset markers that say what belongs at a point, and make no monster, chest or hero
 * themselves.
 */
namespace Shiji.Game;

/// <summary>Turns the map files into the templates under "Prefabs/Stage/" and "Prefabs/Room/".</summary>
public static class FloorTemplates
{
    public static void Register()
    {
        // FloorMap.Load keeps one map per name, so each run of this factory makes new nodes around
        // the same shared map.
        foreach (var name in Content.Names(FloorMap.Folder, ".txt"))
            Templates.Register(Prefabs.Floor(name), () => BuildStage(FloorMap.Load(name)).Node);
        foreach (var name in Content.Names(RoomLayout.Folder, ".txt"))
            Templates.Register(Prefabs.Room(name), () => BuildRoom(RoomLayout.Load(name)));
    }

    /// <summary>The empty floor with its markers. A map's extras are left to whoever knows what they mean.</summary>
    public static Stage BuildStage(FloorMap map)
    {
        var root = new Node(map.Name).With(new Landscape(map)).Having(new FloorCamera(map));
        // The initializer runs from top to bottom, which also sets the order of root's children.
        // CameraLead searches the children of node_enemy for monsters and those of node_baoxiang
        // for chests and the portal, so they must be put there to be noticed.
        var stage = new Stage
        {
            stagename = map.Name,
            ditu_type = map.Land,
            is_bossstage = map.IsBoss,
            surface = root.Attach(new NavSurface(map.Nav)),
            node_preset = root.Add(new Node("preset").With(Markers(map))),
            node_zhuangshi = root.Add(new Node("zhuangshi")),
            node_arrows = root.Add(new ExitArrows(map).Hidden()),
            line = root.Add(new PathLine { Layer = WorldLayer.Marks }),
            point = root.Add(
                new SpriteNode(Sprites.Load("Texture/Floor/target")) { Layer = WorldLayer.Marks }.Hidden()
            ),
            node_baoxiang = root.Add(new Node("baoxiang")),
            node_enemy = root.Add(new Node("enemy")),
            node_player = root.Add(new Node("player")),
            pool = root.Add(new Node("pool")).Attach(new StagePool()),
        };
        return root.Attach(stage);
    }

    public static Node BuildRoom(RoomLayout layout)
    {
        var land = Land.Of(layout.Land);
        var room = new Node(layout.Text.Name);
        foreach (var (type, position) in layout.Markers)
        {
            // Layout positions are measured from the room's middle: a marker at x = 1.5 faces
            // left, one at x = -1.5 or exactly 0 faces right.
            var inward = position.X > 0 ? BaoXiangFangXiang.Left : BaoXiangFangXiang.Right;
            room.Add(Marker(position, new() { type = type, baoxiang_fangxiang = inward }));
        }
        foreach (var position in layout.Accents)
            room.Add(
                new SpriteNode(land.Sprite("accent"))
                {
                    Position = position,
                    Layer = WorldLayer.Land,
                    Alpha = 0.6f,
                }
            );
        foreach (var position in layout.Props)
        {
            // The choice is fixed by the layout's name and the children added so far, markers and
            // accents included, so one more marker changes the props. With a name ending in '3'
            // (code 51), four children and five names, 55 % 5 = 0 takes the first and the next
            // prop the second. RoomProps must not be empty.
            var name = land.RoomProps[(layout.Text.Name[^1] + room.Children.Count) % land.RoomProps.Length];
            var prop = new SpriteNode(land.Sprite(name))
            {
                Position = position,
                Zoom = 0.8f,
                Centered = false,
                SortByY = true,
            };
            room.Add(prop).Attach(new NavObstacle { Radius = RoomLayout.PropRadius });
        }
        return room;
    }

    private static IEnumerable<Node> Markers(FloorMap map)
    {
        yield return Marker(map.Start, new() { type = MarkType.Player });
        yield return Marker(map.Exit, new() { type = MarkType.Portal });
        foreach (var room in map.Rooms)
        {
            // A room whose word is "Fixed" has no type and gets no marker. For the others the slot
            // is centred on the digit in the grid, so the marker stands there, not in the middle
            // of the bounds.
            if (room.Type is { } type)
                yield return Marker(
                    room.Slot.Center,
                    new()
                    {
                        type = MarkType.Room,
                        room = room.Number,
                        room_type = type,
                    }
                );
        }
    }

    private static Node Marker(Vector2 position, StagePreset preset) => new Node { Position = position }.Having(preset);
}
