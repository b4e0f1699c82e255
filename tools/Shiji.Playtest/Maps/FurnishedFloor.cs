namespace Shiji.Playtest;

/// <summary>A floor from the real templates with chosen layouts, a figure on every marker and no run behind it. It replaces the scene.</summary>
public sealed class FurnishedFloor
{
    public FurnishedFloor(FloorMap map, Func<Clearing, RoomLayout?> layoutOf)
    {
        Scene.Reset();
        ActorTemplates.Register();
        (Map, Stage) = (map, FloorTemplates.BuildStage(map));
        Scene.World.Add(Stage.Node);
        foreach (var room in map.Rooms)
        {
            if (layoutOf(room) is not { } layout)
                continue;
            Layouts[room] = layout;
            Stage.node_zhuangshi.Add(FloorTemplates.BuildRoom(layout)).Position = room.Slot.Center;
            foreach (var (type, position) in layout.Markers)
                Place(TemplateFor(type, map.Land), room.Slot.Center + position, room);
        }
        Place(ChuKou.Template, map.Exit, map.ClearingAt(map.Exit)!);
        Stage.surface.Rebuild();
    }

    public FloorMap Map { get; }
    public Stage Stage { get; }
    public Dictionary<Clearing, RoomLayout> Layouts { get; } = [];
    public List<(Target Target, Clearing Room)> Targets { get; } = [];

    /// <summary>The layouts that the tables allow in a room's slot.</summary>
    public static List<RoomLayout> LayoutsFor(FloorMap map, Clearing room) =>
        M_G_Room
            .FindEntities(row => row.f_ditu == map.Land && row.f_type == room.Type)
            .ConvertAll(row => RoomLayout.Load(row.f_prefab));

    /// <summary>Each room takes its next layout with every turn, so that enough turns put every layout in every slot.</summary>
    public static FurnishedFloor InTurn(FloorMap map, int turn) =>
        new(map, room => LayoutsFor(map, room) is [_, ..] all ? all[(room.Number + turn) % all.Count] : null);

    /// <summary>Gives every monster this power, and all but the boss an ability of the same size.</summary>
    public void Labelled(long number)
    {
        foreach (var monster in Stage.node_enemy.GetAll<Monster>())
        {
            monster.text_zhanli.Text = number.ToShowNumber();
            monster.text_nengli.Text = "<sprite name=icon_dun>" + number.ToShowNumber();
            monster.text_nengli.Parent!.Active = !monster.is_boss;
        }
    }

    private string TemplateFor(MarkType type, DiTuType land)
    {
        if (type is MarkType.BaoXiang or MarkType.MuXiang)
            return Prefabs.Chest(Next(M_G_BaoXiang.FindEntities(kind => kind.f_is_mx == (type == MarkType.MuXiang))));
        var kinds = M_G_GuaiWu.FindEntities(kind =>
            kind.f_ditu == land && kind.f_type == GuaiWuType.Boss == (type == MarkType.Boss)
        );
        return Prefabs.Monster(Next(kinds));

        T Next<T>(List<T> kinds) => kinds[Targets.Count % kinds.Count];
    }

    private void Place(string template, Vector2 position, Clearing room)
    {
        var target = Templates.Instantiate<Target>(template, Stage.node_enemy);
        target.Node.Position = position;
        Targets.Add((target, room));
    }
}
