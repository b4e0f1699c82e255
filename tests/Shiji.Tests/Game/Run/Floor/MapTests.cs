/*
 * Checks the floor maps, both a small one written as text here and the real ones from the map
 * folder. Read turns the small text into a FloorMap; the tests then look at the stage built from
 * it, at the fault thrown when a piece of it is spoilt, and at what the survey says once a room is
 * furnished from another grid. The real maps are loaded by name and sampled: open cells against
 * the drawn ground, and the camera along the passages.
 */
namespace Shiji.Tests;

public sealed class MapTests : DataFixture
{
    private const string Small = """
        land: 沙漠
        rooms: MuXiang Fixed
        a: enemy 强盗普 50

        ###########
        ##.......##
        ##.a.2X..##
        ##.......##
        ####:::####
        ####:::####
        #.........#
        #.........#
        #.........#
        #.........#
        #....1....#
        #.........#
        #.........#
        #.P.......#
        #.........#
        ###########
        """;

    public static TheoryData<string> Floors => [.. Content.Names(FloorMap.Folder, ".txt")];

    [Fact]
    public void A_grid_becomes_markers_and_extras()
    {
        var map = Read(Small);
        var markers = FloorTemplates.BuildStage(map).node_preset.GetAll<StagePreset>();
        // A cell is half a unit, the middle of the grid is the origin and y points up. P stands in
        // column 2 of row 13, counted from 0, so it lies at ((2 - 5) / 2, (7.5 - 13) / 2) = (-1.5,
        // -2.75).
        Assert.Equal(
            [
                (MarkType.Player, 0, new(-1.5f, -2.75f)),
                (MarkType.Portal, 0, new(0.5f, 2.75f)),
                (MarkType.Room, 1, new Vector2(0, -1.25f)),
            ],
            markers.Select(marker => (marker.type, marker.room, marker.Node.Position))
        );
        var extra = Assert.Single(map.Extras);
        Assert.Equal(("enemy", 2, new Vector2(-1, 2.75f)), (extra.Kind, extra.Room, extra.Position));
        Assert.Equal(["强盗普", "50"], extra.Words);
    }

    [Theory]
    [InlineData(".a.", ".z.", 7, "4")] // a letter that the header does not explain
    [InlineData(".a.", ".a", 7, "1")] // a short row
    [InlineData("#.P", "..P", 18, "1")] // ground on the border
    [InlineData(":::", "...", 15, "6")] // two rooms run together
    [InlineData("Fixed", "Shop", 1, "1")]
    [InlineData("X", ".", 1, "1")]
    public void A_bad_map_is_reported_with_its_place(string good, string bad, int line, string column)
    {
        var problem = Assert.Throws<MapFault>(() => Read(Small.Replace(good, bad))).Problem;
        Assert.Equal((line, column), (problem.Line, problem.Column));
    }

    [Theory]
    [InlineData("........./........./........./........./.m..m..m.", null)]
    [InlineData("....o..../........./........./........./.........", "a free doorway")]
    [InlineData("........./........./........./........./...m.m...", "room for its labels")]
    [InlineData("........./........./........./........./...CW....", "a tap area")]
    [InlineData("........./........./........./........./m........", "a place that is in sight")]
    [InlineData("........./..ooooo../..o...o../..o.m.o../..ooooo..", "something the hero can reach")]
    public void The_survey_finds_what_would_spoil_a_room(string upperRows, string? expected)
    {
        // Five rows come from the case and four empty ones follow, which gives the 9 by 9 cells
        // inside room 1 of the small map. Marks three cells apart pass, two cells apart are
        // reported.
        var grid = upperRows.Replace('/', '\n') + string.Concat(Enumerable.Repeat("\n.........", 4));
        var layout = new RoomLayout(new MapText("room.txt", "land: 沙漠\n\n" + grid));
        var found = new Findings();
        new FloorSurvey(found, new FurnishedFloor(Read(Small), room => room.Type == null ? null : layout)).Run();
        if (expected == null)
            Assert.Empty(found.Problems);
        else
            Assert.Contains(found.Problems, problem => problem.Expected.StartsWith(expected));
    }

    [Theory]
    [MemberData(nameof(Floors))]
    public void The_hero_can_walk_only_on_ground_that_is_drawn(string name)
    {
        var map = FloorMap.Load(name);
        var ground = new Relief(map, Land.Of(map.Land)).Ground;
        var open = Enumerable.Range(0, map.Nav.Cells.Length).Select(map.Nav.Centre).Where(map.Nav.IsOpen);
        Assert.All(open, point => Assert.True(ground[point] > 0.03f, $"{point} is {ground[point]} inside the edge"));
    }

    [Fact]
    public void The_camera_never_leaps_or_loses_the_hero_between_rooms()
    {
        var map = FloorMap.Load("ShuLin1");
        var camera = new FloorCamera(map);
        foreach (var passage in map.Passages)
        {
            Vector2? before = null;
            for (var along = -2f; along < 2; along += 0.02f)
            {
                var hero = passage.Middle + passage.Direction * along;
                var framed = camera.Frame(hero, hero + Vector2.UnitY);
                Assert.True(FloorCamera.ClearView(framed).Grown(0.01f).Contains(hero), $"{hero} from {framed}");
                // The hero moves 0.02 a step, and the view may shift by 0.3 at most in that time.
                // The first view of a passage is compared with itself, as there is no earlier one.
                Assert.InRange(Vector2.Distance(framed, before ?? framed), 0, 0.3f);
                before = framed;
            }
        }
    }

    private static FloorMap Read(string text) => new(new MapText("small.txt", text));
}
