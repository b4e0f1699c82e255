namespace Shiji.Playtest;

/// <summary>Writes lasting progress straight into the rows, to set a game up.</summary>
public static class Progress
{
    public static void SkipTutorials()
    {
        foreach (var tutorial in M_G_Tutor.All)
            tutorial.f_is_show = true;
    }

    public static void UnlockClass(JueSeZhiYe zhiye) => M_Q_JueSeShengWang.Find(zhiye, 1)!.f_unlock = true;

    /// <summary>Clears every chapter up to that number and claims the features that those wins open.</summary>
    public static void ClearChapters(int last, JueSeZhiYe zhiye = JueSeZhiYe.战士)
    {
        var hero = DB.NewRow<M_S_ZhuJue>();
        hero.f_charactor = zhiye;
        foreach (var chapter in M_Q_FuBen.FindEntities(chapter => chapter.f_total_index <= last))
        {
            chapter.SetCleared(zhiye);
            chapter.RaiseBestFloor(zhiye, GameManager.ChapterFloors);
            ChengJiu.TongGuan(hero, chapter);
            (M_S_GuaJi.Only.f_fuben, M_S_GuaJi.Only.f_juese) = (chapter, zhiye);
        }
        hero.Delete();
        M_Q_ChengJiu.FindEntities(row => row.f_is_clear && row.f_auto_get && !row.f_is_get).ForEach(ChengJiu.LingQu);
    }

    /// <summary>Trains the class and forges its weapon as far as that many stars allow.</summary>
    public static void Train(JueSeZhiYe zhiye, int stars)
    {
        foreach (var level in M_Q_JueSeShengWang.FindEntities(row => row.f_juese == zhiye && row.f_stars <= stars))
            level.f_unlock = true;
        foreach (var level in M_G_WeaponLv.FindEntities(row => row.f_juese == zhiye && row.f_tiaojian_zhujuelv < stars))
            level.f_unlock = true;
    }

    /// <summary>Puts an affix into an empty slot of the class's weapon.</summary>
    public static M_Q_WeaponWord ForgeAffix(JueSeZhiYe zhiye, int slot, M_G_ZhuangBeiWord kind, int points = 1)
    {
        var affix = DB.NewRow<M_Q_WeaponWord>();
        (affix.f_juese, affix.f_index, affix.f_citiao, affix.f_value) = (zhiye, slot, kind, points);
        return affix;
    }

    /// <summary>Every artifact and equipment kind.</summary>
    public static void UnlockCollections()
    {
        foreach (var artifact in M_G_ShenQi.All)
            artifact.f_unlock = true;
        foreach (var kind in M_G_ZhuangBei.All.Where(kind => kind != M_G_ZhuangBei.Weapon))
            kind.f_unlock = true;
    }

    public static void SetWallet(long gold, long ore)
    {
        ZiYuan.Add(JuWaiZiYuan.金币, gold - ZiYuan.Gold);
        ZiYuan.Add(JuWaiZiYuan.矿石, ore - ZiYuan.Ore);
    }

    /// <summary>
    /// Both classes far into the game, with every feature, artifact and equipment kind and a full wallet.
    /// Training, forging, all talents and the last chapters are still to be had.
    /// </summary>
    public static void LateGame()
    {
        foreach (var zhiye in M_G_JueSe.Playable.Reverse())
        {
            ClearChapters(25, zhiye);
            Train(zhiye, stars: 6);
        }
        UnlockCollections();
        SetWallet(gold: 987_654_321, ore: 8_765_432);
        GuaJi.isNewGame = false;
    }
}
