/*
 * Builds the tutorial floor from a map whose extras name what to place and carry the words to
 * configure it. Register hands Build to the templates. Build makes the stage, hero, portal and two
 * arrow groups, then passes the extras one by one to Place. The groups have to exist before that
 * loop, because a target looks its group up by name.
 */
namespace Shiji.Game;

/// <summary>The template of the tutorial floor: its map, filled with what the map's letters place by hand.</summary>
public static class TutorFloor
{
    public const string Map = "Tutor";

    /// <summary>An arrow stands this far before its target, where it is seen from the room below.</summary>
    private static readonly Vector2 ArrowLead = new(0, -0.9f);

    public static void Register() => Templates.Register(Prefabs.Floor(Map), Build);

    private static Node Build()
    {
        var map = FloorMap.Load(Map);
        var stage = FloorTemplates.BuildStage(map);
        var hero = Templates.Instantiate(Prefabs.Hero("zhanshi1"), stage.node_player);
        hero.Position = map.Start;
        var portal = Templates.Instantiate(ChuKou.Template, stage.node_baoxiang).Hidden();
        portal.Having(new Tutor_Pos("传送门")).Position = map.Exit;
        stage.node_zhuangshi.With(
            new Node("tutor_arrow1").With(new ExitArrows(map)),
            new Node("tutor_arrow2").With(new ExitArrows(map)).Hidden()
        );
        foreach (var extra in map.Extras)
            Place(extra, map, stage);
        return stage.Node;
    }

    private static void Place(MapExtra extra, FloorMap map, Stage stage)
    {
        var (scenery, place) = (stage.node_zhuangshi, extra.Position);
        // The list patterns match on the exact number of words, so an enemy with five words
        // instead of six falls through to the fault below rather than being half filled.
        switch (extra.Kind, extra.Words)
        {
            case ("enemy", [var kind, var power, var ability, var gold, var exp, var anchor]):
                var values = new Tutor_Enemy
                {
                    guaiwu_name = kind,
                    zhanli = Parse<long>(power),
                    nengli = Parse<long>(ability),
                    gold = Parse<int>(gold),
                    exp = Parse<long>(exp),
                    room = extra.Room,
                };
                var monster = Templates.Instantiate(Prefabs.Monster(M_G_GuaiWu.Named(kind)), stage.node_enemy);
                // The values go on the instance and not the prefab, so two monsters of one kind
                // can differ in power and reward.
                monster.Having(values).Having(new Tutor_Pos(anchor)).Position = place;
                break;
            case ("target", [var key, var arrows]):
                scenery.Add(new Node { Position = place }).Attach(new Tutor_Target { key = key });
                // The arrow joins the group that the map names, tutor_arrow1 or tutor_arrow2, and
                // is shown or hidden with it. Any name that finds no node fails here.
                scenery.Find(arrows)!.Add(new GuideArrow(stage) { Position = place + ArrowLead });
                break;
            case ("spot", [var width, var height, var anchor]):
                scenery.Add(Spot(anchor, place, new Vector2(Parse<float>(width), Parse<float>(height))));
                break;
            case ("frame", [var anchor]):
                // Extras count rooms from 1 and the list from 0, so room 1 reads Rooms[0]. An
                // extra with room 0 would index -1 and throw.
                var frame = new RoomFrame(map.Rooms[extra.Room - 1].Bounds);
                scenery.Add(frame.Named("hongkuang").Hidden()).Attach(new Tutor_Pos(anchor));
                break;
            default:
                throw map.Text.Fault(map.Text.CellAt(place), "an enemy, a target, a spot or a frame with its words");
        }
    }

    /// <summary>A stretch of the floor that a page can point at.</summary>
    private static Node Spot(string anchor, Vector2 middle, Vector2 size) =>
        new Node { Position = middle, Scale = size }.Having(new Tutor_Pos(anchor));

    /// <summary>
    /// The invariant culture makes "1.5" read the same under any system language. A malformed word
    /// throws while the floor is being built.
    /// </summary>
    private static T Parse<T>(string word)
        where T : IParsable<T> => T.Parse(word, System.Globalization.CultureInfo.InvariantCulture);
}
