namespace Shiji.Game;

public sealed partial class Stage
{
    /// <summary>Rebuilds the saved floor. Nothing is drawn at random, no enter hook runs and nothing is saved.</summary>
    public void Load(M_S_GuanQia guanQia)
    {
        zhujue = M_S_ZhuJue.Only;
        Begin(SpawnHero());
        player.Position = guanQia.f_pos_zhujue.AsVector2();
        LoadRooms();
        LoadMonsters();
        LoadBaoXiangs();
        LoadPortal();
        FinishGround();
        InitHud();
        if (_lianzhan)
            ShowStreak();
        _speed = _lianzhan ? StreakSpeed : NormalSpeed;
        StartRoutine(StartGame(isNew: false));
    }

    public void LoadRooms()
    {
        foreach (var (slot, layout) in RoomSlots().Zip(M_S_GuanQia.Only.f_room_prefabs ?? []))
            PlaceRoom(slot, layout);
    }

    public void LoadMonsters()
    {
        var boss = M_S_GuaiWu.FindEntity(row => row.f_guaiwu.f_type == GuaiWuType.Boss);
        // Before the labels are written, or a restart would show the powers that the boss hides.
        Limit.Init(is_bossstage ? boss : null);
        foreach (var row in M_S_GuaiWu.FindEntities(row => !row.f_is_dead))
        {
            var monster = SpawnMonster(row.f_guaiwu);
            monster.guaiwu = row;
            monster.Position = row.f_pos.AsVector2();
            monster.UpdateZhanLi();
            if (row == boss)
                ui.ShowBossArrow(monster.Node);
        }
    }

    public void LoadBaoXiangs()
    {
        foreach (var row in M_S_BaoXiang.FindEntities(row => !row.f_is_open))
            SpawnChest(row.f_baoxiang).Show(row);
    }

    public void LoadPortal()
    {
        if (LivingMonsters().Count == 0)
            PlacePortal();
    }
}
