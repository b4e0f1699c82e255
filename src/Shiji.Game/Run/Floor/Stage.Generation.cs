/*
 * Builds a new floor at random in two steps. PresetRoom picks a layout for each room slot and
 * moves the layout's markers under node_preset; Preset then finds its places among those markers,
 * so it has to run second. Monsters come before the boss, whose power is derived from their sum
 * and whose restriction then alters them. Chest kinds and box bonuses are drawn from lists that
 * shrink with each draw, which limits repeats.
 */
namespace Shiji.Game;

// A resume draws nothing, so every drawn value that matters goes into a row.
public sealed partial class Stage
{
    private const int MaxRooms = 10;

    /// <summary>Later rooms are worth more experience.</summary>
    private static readonly float[] RoomExpFactors = [0.33f, 0.66f, 1f, 1.33f, 1.66f];

    /// <summary>
    /// A factor of up to 20 percent either way, drawn anew at each call.
    /// </summary>
    private static float Spread() => Rng.Rules.Range(0.8f, 1.2f);

    private List<StagePreset> Markers(MarkType type) =>
        node_preset.GetAll<StagePreset>(includeInactive: true).FindAll(marker => marker.type == type);

    /// <summary>
    /// Load pairs this order with the saved f_room_prefabs, so a different sorting would put saved
    /// layouts into the wrong rooms.
    /// </summary>
    private List<StagePreset> RoomSlots() => [.. Markers(MarkType.Room).OrderBy(slot => slot.room)];

    /// <summary>Draws a layout for every room slot; none repeats on a floor.</summary>
    public void PresetRoom()
    {
        var layouts = M_G_Room.FindEntities(layout => layout.f_ditu == ditu_type);
        var chosen = new List<string>();
        foreach (var slot in RoomSlots())
        {
            // The layout has to fit the slot's room type, so there must be at least as many
            // layouts of a type as slots asking for it.
            var layout = Rng.Rules.Pick(layouts.FindAll(layout => layout.f_type == slot.room_type));
            layouts.Remove(layout);
            chosen.Add(layout.f_prefab);
            PlaceRoom(slot, layout.f_prefab);
        }
        M_S_GuanQia.Only.f_room_prefabs = chosen;
    }

    /// <summary>Lays a room over its slot: its markers join the floor's, the rest is decoration.</summary>
    private void PlaceRoom(StagePreset slot, string layout)
    {
        var room = Templates.Instantiate(Prefabs.Room(layout), node_zhuangshi);
        room.WorldPosition = slot.Node.WorldPosition;
        foreach (var marker in room.GetAll<StagePreset>(includeInactive: true))
        {
            // Markers inside a layout take the slot's room number, by which PresetMonsters later
            // groups them.
            marker.room = slot.room;
            marker.Node.Reparent(node_preset);
        }
    }

    /// <summary>Places the hero, the monsters, the boss, the wooden boxes and the chests.</summary>
    public void Preset()
    {
        var start = Markers(MarkType.Player)[0];
        player.Position = start.Node.WorldPosition;
        player.FaceTo(start.baoxiang_fangxiang == BaoXiangFangXiang.Right);

        var guanqia = M_G_GuanQia.OfStage(zhujue.f_stage);
        var totalPower = PresetMonsters(guanqia);
        if (is_bossstage)
            PresetBoss(guanqia, totalPower);
        PresetWoodenBoxes();
        PresetChests();
    }

    private long PresetMonsters(M_G_GuanQia guanqia)
    {
        var kinds = M_G_GuaiWu.FindEntities(kind => kind.f_type != GuaiWuType.Boss && kind.f_ditu == ditu_type);
        var markers = Markers(MarkType.Monster);
        long totalPower = 0;
        // A monster marker numbered outside 1 to MaxRooms stays empty.
        for (var room = 1; room <= MaxRooms; room++)
        {
            // Strength grows with the number in this list, so the shuffle keeps the strongest
            // monster from standing at the same marker each time.
            var places = markers.FindAll(marker => marker.room == room).RandomSequence();
            var types = RandomEnemyTypeList(places.Count);
            for (var number = 0; number < places.Count; number++)
            {
                var monster = InstantiateMonster(kinds, types[number]);
                monster.PlaceAt(places[number]);
                RandomMonsterValue(monster, room, number, places.Count, guanqia);
                totalPower = Num.Add(totalPower, monster.zhanli);
            }
        }
        return totalPower;
    }

    /// <summary>The types of one room's monsters: one ordinary, one special, the rest by chance.</summary>
    public static List<GuaiWuType> RandomEnemyTypeList(int count)
    {
        var types = new List<GuaiWuType>();
        for (var i = 0; i < count; i++)
        {
            // Index 0 is ordinary and index 1 special for certain; from index 2 on, 35 percent are
            // ordinary. A room with a single monster thus gets an ordinary one.
            var ordinary = i == 0 || (i >= 2 && Rng.Rules.Percent(35));
            types.Add(
                ordinary
                    ? GuaiWuType.普通
                    : Rng.Rules.Range(0, 60) switch
                    {
                        < 20 => GuaiWuType.盾卫,
                        < 35 => GuaiWuType.法师,
                        _ => GuaiWuType.射手,
                    }
            );
        }
        return types.RandomSequence();
    }

    public Monster InstantiateMonster(List<M_G_GuaiWu> guaiwus, GuaiWuType type) =>
        NewMonster(guaiwus.First(kind => kind.f_type == type));

    private Monster NewMonster(M_G_GuaiWu kind)
    {
        var monster = SpawnMonster(kind);
        monster.Init(kind);
        return monster;
    }

    private Monster SpawnMonster(M_G_GuaiWu kind) => Templates.Instantiate<Monster>(Prefabs.Monster(kind), node_enemy);

    /// <summary>
    /// The number is the monster's rank in its room, from 0 to count - 1. The monster needs its row
    /// from Init before this, since the values are written through it.
    /// </summary>
    public void RandomMonsterValue(Monster monster, int room, int number, int count, M_G_GuanQia guanqia)
    {
        var expFactor = room >= 1 && room <= RoomExpFactors.Length ? RoomExpFactors[room - 1] : 1;
        monster.exp = Num.RoundToInt(expFactor * guanqia.f_guaiwu_exp * Spread());

        var curve = zhujue.f_fuben!.f_guaiwu_zhanli;
        // Stages past the end of the curve scale its last entry by the stage's own factor, so the
        // curve must not be empty.
        var basePower = zhujue.f_stage < curve.Count ? (double)curve[zhujue.f_stage] : guanqia.f_beilv * curve[^1];
        // The last monster of a room is five times as strong as the first.
        var share = count == 1 ? 1 : (4f / (count - 1) * number + 1) / count;
        // In a room of five the shares are 0.2, 0.4, 0.6, 0.8 and 1; in a room of three they are
        // 1/3, 1 and 5/3. They add up to 3 for any count above one, while a lone monster gets 1.
        var power = basePower * GetPRoom(room, guanqia) * share * Spread();
        monster.zhanli = power.ToTwoNumber();
        // Starts from the same unrounded power but draws a second spread, so the two values of a
        // monster do not move in lockstep.
        monster.nengli = (power * monster.guaiwu.f_guaiwu.f_zhanli_percent * Spread()).ToTwoNumber();
        monster.gold = Rng.Rules.Range(10, 56);
        monster.UpdateZhanLi();
    }

    /// <summary>Room <paramref name="i"/>'s share of the floor's power.</summary>
    public static float GetPRoom(int i, M_G_GuanQia guanQia)
    {
        var shares = guanQia.f_room_percents;
        // Rooms beyond the list take its last share: with three entries, room 5 reads index 2.
        return shares[Math.Clamp(i - 1, 0, shares.Count - 1)];
    }

    private void PresetBoss(M_G_GuanQia guanqia, long totalPower)
    {
        var named = zhujue.f_fuben!.f_boss;
        // The boss named by the dungeon row appears only below stage 6; without a name, or from
        // stage 6 on, one is drawn among the bosses of this map type.
        var kind =
            string.IsNullOrEmpty(named) || zhujue.f_stage >= 6
                ? Rng.Rules.Pick(
                    M_G_GuaiWu.FindEntities(kind => kind.f_type == GuaiWuType.Boss && kind.f_ditu == ditu_type)
                )
                : M_G_GuaiWu.Named(named);
        var boss = NewMonster(kind);
        boss.PlaceAt(Markers(MarkType.Boss)[0]);
        // Half the summed power of the other monsters, times the kind's factor. With a total of
        // 1000 and a factor of 1.2 that is 600 before the spread.
        boss.zhanli = ((double)(totalPower * 0.5f * kind.f_zhanli_percent) * Spread()).ToTwoNumber();
        boss.gold = Rng.Rules.Range(500, 800);
        boss.exp = guanqia.f_guaiwu_exp * 10L;
        // Has to precede the loop below, whose Limit.Is checks ask for this boss's restriction.
        Limit.Init(boss.guaiwu);
        ui.ShowBossArrow(boss.Node);

        // The boss is in this list too. His power was set without UpdateZhanLi, so the call at the
        // end of the loop covers him as well.
        foreach (var monster in LivingMonsters())
        {
            if (Limit.Is(Limit._隐藏战力) && !monster.is_boss)
                monster.guaiwu.f_hide_zhanli = Rng.Rules.Percent(25);
            else if (Limit.Is(Limit._强化盾卫) && monster.type == GuaiWuType.盾卫)
                monster.nengli = ((double)(monster.nengli * 1.3f)).ToTwoNumber();
            monster.UpdateZhanLi();
        }
    }

    private void PresetWoodenBoxes()
    {
        var bonuses = MuXiangJson.KindsOn(zhujue.f_stage);
        // Each bonus goes in twice and leaves when drawn, so four kinds serve at most eight boxes.
        // The floor must not have more box markers than that.
        List<MuXiangType> bag = [.. bonuses, .. bonuses];
        var kind = M_G_BaoXiang.Require(kind => kind.f_is_mx);
        foreach (var marker in Markers(MarkType.MuXiang))
        {
            var box = NewChest(kind);
            box.PlaceAt(marker);
            var index = Rng.Rules.Range(0, bag.Count);
            // Kept in the chest's row, so a resumed floor has the same bonus in the same box.
            box.baoxiang.f_param_json = Json.Write(MuXiangJson.Of(bag[index]));
            bag.RemoveAt(index);
        }
    }

    private void PresetChests()
    {
        // One list serves all markers, and each draw removes its kind, so no kind comes twice and
        // the list must be at least as long as the markers.
        var kinds = ChestKinds(zhujue.f_stage, out var column);
        foreach (var marker in Markers(MarkType.BaoXiang))
            NewChest(RandomBaoXiang(kinds, column)).PlaceAt(marker);
    }

    /// <summary>The chest kinds, likeliest first, and the column of their weights for this floor.</summary>
    private static List<M_G_BaoXiang> ChestKinds(int floor, out int column)
    {
        var kinds = M_G_BaoXiang.FindEntities(kind => !kind.f_is_mx);
        // Floors past the last weight column use the last one. The copy in index exists because a
        // lambda cannot capture an out parameter.
        var index = column = Math.Min(floor, kinds[0].f_jilvs.Count - 1);
        return [.. kinds.OrderByDescending(kind => kind.f_jilvs[index])];
    }

    /// <summary>Draws a chest kind by weight and takes it off the list.</summary>
    public static M_G_BaoXiang RandomBaoXiang(List<M_G_BaoXiang> baoXiangs, int stage)
    {
        var roll = Rng.Rules.Range(0, baoXiangs.Sum(kind => kind.f_jilvs[stage]));
        // The predicate lowers the roll as it walks. With weights 50, 30 and 20, a roll of 60
        // drops to 10, then to -20, so the second kind is drawn. If nothing brings it below zero,
        // the first kind is taken.
        var drawn = baoXiangs.Find(kind => (roll -= kind.f_jilvs[stage]) < 0) ?? baoXiangs[0];
        baoXiangs.Remove(drawn);
        return drawn;
    }

    private BaoXiang NewChest(M_G_BaoXiang kind)
    {
        var chest = SpawnChest(kind);
        chest.Init(kind);
        return chest;
    }

    private BaoXiang SpawnChest(M_G_BaoXiang kind) =>
        Templates.Instantiate<BaoXiang>(Prefabs.Chest(kind), node_baoxiang);
}
