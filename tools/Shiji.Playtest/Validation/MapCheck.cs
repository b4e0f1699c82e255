/*
 * Proves that the floor maps and room layouts can be combined in play. Run loads both sets of
 * files, checks the room rows against the layouts, and then takes the floor rows one at a time. A
 * floor is surveyed only if all room rows hold and its pools are large enough, because building a
 * floor from broken parts would fail or repeat the same fault. CheckVariety works on the rows
 * alone and runs whatever the earlier results were.
 */
namespace Shiji.Playtest;

/// <summary>The map files, the rows that name them, and every room layout in every slot that may draw it.</summary>
public sealed class MapCheck : IContentCheck
{
    private const int OrdinaryFloors = 3;
    private const int BossFloors = 2;
    private const int OrdinaryLayouts = 6;
    private const int BossLayouts = 2;

    /// <summary>The smallest bag of wooden-box bonuses.</summary>
    private const int MostBoxes = 20;

    public void Run(Findings found)
    {
        var floors = ReadAll(found, FloorMap.Folder, FloorMap.Load);
        var layouts = ReadAll(found, RoomLayout.Folder, RoomLayout.Load);
        // One bad room row keeps every floor from being surveyed, since floors draw their layouts
        // from these rows.
        var rowsHold = true;
        foreach (var row in M_G_Room.All)
        {
            // The compound assignment still evaluates its right side after a failure, so every row
            // is checked. Inside it, the && keeps the dictionary from being read for a layout that
            // is missing.
            rowsHold &=
                found.Cell(row, row.f_prefab, layouts.ContainsKey, $"a layout in {RoomLayout.Folder}")
                && CheckLayout(found, row, layouts[row.f_prefab]);
        }
        foreach (var row in M_G_DiTu.All)
        {
            if (!found.Cell(row, row.f_prefab, floors.ContainsKey, $"a map in {FloorMap.Folder}"))
                continue;
            var map = floors[row.f_prefab];
            found.OneOf(row, row.f_type, [map.Land]);
            found.OneOf(row, row.f_has_boss, [map.IsBoss]);
            if (rowsHold && CheckPools(found, map))
                Survey(found, map);
        }
        CheckVariety(found);
    }

    private static Dictionary<string, T> ReadAll<T>(Findings found, string folder, Func<string, T> load)
    {
        var all = new Dictionary<string, T>();
        foreach (var name in Content.Names(folder, ".txt"))
        {
            try
            {
                // A file with a fault is reported and left out of the result, while the remaining
                // files are still read. A row that names the faulty file is then reported as well,
                // for lack of an entry.
                all[name] = load(name);
            }
            catch (MapFault fault)
            {
                found.Add(fault.Problem);
            }
        }
        return all;
    }

    private static void CheckVariety(Findings found)
    {
        foreach (var land in Enum.GetValues<DiTuType>())
        {
            // Each land needs both kinds of floor: three ordinary ones do not make up for having a
            // single boss floor.
            foreach (var (boss, least) in new[] { (false, OrdinaryFloors), (true, BossFloors) })
            {
                var count = M_G_DiTu.Count(row => row.f_type == land && row.f_has_boss == boss);
                found.Expect<M_G_DiTu>(count >= least, "has_boss", $"{least} floors of {land} with {boss}");
            }
            foreach (var type in Enum.GetValues<RoomType>())
            {
                var least = type == RoomType.Boss ? BossLayouts : OrdinaryLayouts;
                var count = M_G_Room.Count(row => row.f_ditu == land && row.f_type == type);
                found.Expect<M_G_Room>(count >= least, "type", $"{least} {type} rooms of {land}");
            }
        }
    }

    private static bool CheckLayout(Findings found, M_G_Room row, RoomLayout layout)
    {
        var size = RoomLayout.SizeOf(row.f_type);
        // Relies on each RoomType having a MarkType of the same name, as Boss has; Parse throws
        // for a room type without one.
        var centrepiece = Enum.Parse<MarkType>(row.f_type.ToString());
        // Joined with & and not &&, so that one run reports everything wrong with a layout.
        return found.OneOf(row, row.f_ditu, [layout.Land])
            & Expect(layout.Text.Area.Size == size, $"a grid of {size / MapText.CellSize} characters")
            & Expect(Count(layout, MarkType.Monster) is >= 3 and <= 6, "three to six monsters")
            & Expect(Count(layout, centrepiece) > 0, $"a {centrepiece}")
            & Expect(Count(layout, MarkType.Boss) <= (row.f_type == RoomType.Boss ? 1 : 0), "no further boss");

        bool Expect(bool holds, string what) => found.Expect(holds, row, "prefab", $"a layout with {what}");
    }

    /// <summary>Layouts, chest kinds and box bonuses are all drawn without putting back.</summary>
    private static bool CheckPools(Findings found, FloorMap map)
    {
        // One pool per room, in the order of map.Rooms, which the Zip below depends on.
        var pools = map.Rooms.Select(room => FurnishedFloor.LayoutsFor(map, room)).ToList();
        // Layouts are not put back, so a floor with three rooms of one type needs at least three
        // layouts in each of those rooms' pools.
        var enough = map
            .Rooms.Zip(pools)
            .All(slot => map.Rooms.Count(room => room.Type == slot.First.Type) <= slot.Second.Count);
        // The & operators bind tighter than the &&, so the other three checks run together, and
        // only if this one holds. It also protects them: each room counts itself, so passing means
        // that no pool is empty, and Max would throw on an empty one.
        return Expect(enough, "no more slots of a type than G_Room has layouts for")
            && Expect(Most(MarkType.Boss) <= 1, "one boss room at most")
                & Expect(Most(MarkType.MuXiang) <= MostBoxes, $"room for {MostBoxes} wooden boxes at most")
                & Expect(
                    Most(MarkType.BaoXiang) <= M_G_BaoXiang.Count(kind => !kind.f_is_mx),
                    "no more chests than there are kinds"
                );

        // Adds up the worst case of every slot: pools that peak at 3 and 4 boxes count as 7, even
        // if one layout is the peak of both.
        int Most(MarkType type) => pools.Sum(pool => pool.Max(layout => Count(layout, type)));
        bool Expect(bool holds, string what) => found.Expect(holds, map.Text.Path, 1, "rooms", what);
    }

    private static void Survey(Findings found, FloorMap map)
    {
        // The largest pool sets the number of turns: pools of 4 and 6 layouts give turns 0 to 5. A
        // map without rooms still gets one turn.
        var turns = map.Rooms.Select(room => FurnishedFloor.LayoutsFor(map, room).Count).DefaultIfEmpty(1).Max();
        for (var turn = 0; turn < turns; turn++)
            new FloorSurvey(found, FurnishedFloor.InTurn(map, turn)).Run();
    }

    private static int Count(RoomLayout layout, MarkType type) => layout.Markers.Count(marker => marker.Type == type);
}
