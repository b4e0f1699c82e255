/*
 * Fills the database with a varied run, row by row and without playing, so that there is something
 * substantial to encode and compare. Build makes the hero with his attributes, souls and
 * equipment, then BuildFloor adds the floor with its monsters, chests and a buff. Both draw from
 * one generator with a fixed seed, so adding or reordering a draw shifts the values drawn later.
 */
namespace Shiji.Playtest;

/// <summary>The rows of a run on its fifth floor, made directly.</summary>
public static class MidRunState
{
    public static M_S_ZhuJue Build()
    {
        var random = new SeededRandom(1);
        var hero = DB.NewRow<M_S_ZhuJue>();
        hero.f_fuben = M_Q_FuBen.Of(NanDu.困难, 2);
        // f_charactor is not assigned here, so whatever NewRow gave it decides the prefab, words,
        // slots and weapon.
        hero.f_prefab = M_Q_JueSeShengWang.Current(hero.f_charactor).f_prefab;
        (hero.f_stage, hero.f_lv, hero.f_gold, hero.f_temp_zhanli) = (4, 24, 3170, 9_876_543_210);
        foreach (var key in Enum.GetValues<ShuXing>())
            M_S_ZhuJueShuXing.Create(key, random.Range(0f, 3f) / 7.0);
        M_S_ZhuJueWord.CreateMissing(hero.f_charactor);
        M_S_ShenQi.CreateSlots(hero.f_charactor, 2);
        M_S_CanHun.CreateMissing();
        hero.f_canhuns = [];
        foreach (var soul in M_S_CanHun.All.Take(6))
        {
            soul.f_unlock = true;
            hero.f_canhuns.Add(soul.f_canhun.f_name);
        }
        M_S_ZhuangBei.CreateWeapon(hero.f_charactor);
        var kinds = M_G_ZhuangBei.FindEntities(kind => kind.f_unlock);
        for (var i = 0; i < 16; i++)
            M_S_ZhuangBei.Create(random.Pick(kinds)).Equip();
        BuildFloor(random);
        return hero;
    }

    private static void BuildFloor(IRandom random)
    {
        Vector3 Somewhere() => new(random.InsideUnitCircle() * 12, 0);

        var floor = DB.NewRow<M_S_GuanQia>();
        (floor.f_prefab, floor.f_pos_zhujue) = ("map", Somewhere());
        floor.f_room_prefabs = [.. Enumerable.Range(1, 6).Select(room => $"room{room}")];
        // Four monsters go to each of rooms 1 to 5 and none to room 6. The first nine are dead,
        // which clears rooms 1 and 2 and leaves three alive in room 3.
        for (var i = 0; i < 20; i++)
        {
            var monster = DB.NewRow<M_S_GuaiWu>();
            (monster.f_guaiwu, monster.f_pos) = (random.Pick(M_G_GuaiWu.All), Somewhere());
            (monster.f_zhanli, monster.f_room, monster.f_is_dead) = (random.Range(100, 90_000), 1 + i / 4, i < 9);
        }
        foreach (var kind in M_G_BaoXiang.All.Take(6))
        {
            var chest = DB.NewRow<M_S_BaoXiang>();
            (chest.f_baoxiang, chest.f_pos, chest.f_fangxiang) = (kind, Somewhere(), BaoXiangFangXiang.Left);
            chest.f_param_json = """{"type":4,"value":0.1}""";
        }
        var buff = DB.NewRow<M_S_Buff>();
        (buff.f_iclass, buff.f_round) = ("B_TianShenXiaFan", 2);
    }
}
