/*
 * Builds the captures of the hero's panel and of the windows for items, affixes, attributes and
 * the weapon. The .empty screens use a floor as it starts, while Loaded puts LoadHero in front of
 * the arranging step to fill the hero with gear. Plain and Fullest supply the two extremes of an
 * item, and Detail, Breakdown and OpenPanel open the windows. Most of the state lives in shared
 * table rows, so rows have to be filled before the window that shows them is initialised.
 */
namespace Shiji.Playtest;

public sealed class ItemScreens : IScreens
{
    public IEnumerable<Screen> Screens =>
        [
            Screen.OnFloor("W_StagePlayer.empty", game => OpenPanel(game)),
            Loaded("W_StagePlayer.full", game => OpenPanel(game)),
            Screen.Of(
                "W_StagePlayer.locked",
                () => FloorGame.OnMap("DiLao1", zhiye: JueSeZhiYe.法师),
                OpenUnderCyclops
            ),
            Screen.OnFloor("W_ZhuangBeiDetail.empty", game => Detail().InitZhuangBei(game.Hero, Plain(), () => { })),
            Loaded("W_ZhuangBeiDetail.full", game => game.Tap(OpenPanel(game).scroll_item.items[0])),
            Loaded("W_ZhuangBeiDetail.worn", game => game.Tap(OpenPanel(game).list_equip[0])),
            Screen.OnFloor("W_ZhuangBeiDetail.get", game => Detail().InitGet(game.Hero, Plain(), () => { })),
            Screen.OnFloor("W_ZhuangBeiDetail.improved", ShowImproved),
            Screen.Of(
                "W_ZhuangBeiDetail.codex",
                () => Driver.InHub(),
                _ => Detail().InitTuJian(Richest(ZhuangBeiType.手套))
            ),
            Screen.OnFloor(
                "W_ZhuangBeiCiTiaoDetail.empty",
                _ => Breakdown(M_S_ZhuangBei.EquippedIn(ZhuangBeiType.武器)!)
            ),
            Screen.OnFloor("W_ZhuangBeiCiTiaoDetail.full", _ => Breakdown(Fullest(ZhuangBeiType.头盔))),
            Screen.OnFloor("W_CiTiaoDetail.empty", game => TapInPanel(game, "词条")),
            Loaded("W_CiTiaoDetail.full", UnfoldSecondAffix),
            Screen.OnFloor("W_PlayerShuXIng.empty", game => TapInPanel(game, "属性")),
            Loaded("W_PlayerShuXIng.full", game => TapInPanel(game, "属性")),
            Screen.OnFloor("W_WeaponDetail.empty", game => TapInPanel(game, "weapon")),
            Loaded("W_WeaponDetail.full", game => TapInPanel(game, "weapon")),
        ];

    private static Screen Loaded(string name, Action<FloorGame> arrange) => Screen.OnFloor(name, LoadHero + arrange);

    /// <summary>The best of everything, worn and in the bag, at full mastery.</summary>
    public static void LoadHero(FloorGame game)
    {
        // This helmet is created but not equipped, so it stays beside the one that the loop below
        // puts on.
        Fullest(ZhuangBeiType.头盔, firstAffix: 6);
        // The loop steps through the enum by number, so it relies on the slots from 头盔 to 靴子 being
        // consecutive. Multiplying by 3 shifts the starting affix: a slot numbered 2 starts at
        // affix 6, the next at 9.
        for (var slot = ZhuangBeiType.头盔; slot <= ZhuangBeiType.靴子; slot++)
            Fullest(slot, firstAffix: 3 * (int)slot).Equip();
        // Takes the kinds at index 1, 5, 9 and so on, a quarter of the table.
        foreach (var kind in M_G_ZhuangBei.All.Where((kind, index) => index % 4 == 1))
            M_S_ZhuangBei.Create(kind);
        foreach (var mastery in M_S_ZhuJueWord.All)
            mastery.f_lv = M_G_ZhuangBeiWord.MaxMastery;
        // A weapon must be worn by now, since the null check is suppressed.
        foreach (var kind in M_G_ZhuangBeiWord.All.Where(kind => kind.f_is_basic).TakeLast(4))
            M_S_ZhuangBei.EquippedIn(ZhuangBeiType.武器)!.AddWord(kind, 3);
        // Zip pairs slots and artifacts in table order and stops at the shorter of the two.
        foreach (var (slot, artifact) in M_S_ShenQi.All.Zip(M_G_ShenQi.All))
            (slot.f_is_lock, slot.f_shenqi) = (false, artifact);
        game.Hero.zhujue.f_weapon_lv = M_G_WeaponLv.All.Max(weapon => weapon.f_lv);
        // The attributes are counted once, after gear, mastery, artifacts and weapon level have
        // all been changed.
        game.Hero.CountAttr();
    }

    /// <summary>
    /// Tuples compare left to right, so the number of base affixes decides and the name's length
    /// only breaks ties: (3, 4) beats both (3, 2) and (2, 9). A slot without kinds would give null.
    /// </summary>
    private static M_G_ZhuangBei Richest(ZhuangBeiType slot) =>
        M_G_ZhuangBei
            .All.Where(kind => kind.f_type == slot)
            .MaxBy(kind => (kind.BaseAffixes().Count, kind.f_showname.Length))!;

    private static M_S_ZhuangBei Plain() => M_S_ZhuangBei.Create(M_G_ZhuangBei.Require(kind => kind.f_unlock));

    /// <summary>An item with every slot bought and spent on a different affix.</summary>
    private static M_S_ZhuangBei Fullest(ZhuangBeiType slot, int firstAffix = 0)
    {
        var kind = Richest(slot);
        // The bought slots belong to the kind, not to the item, and are raised before the item is
        // created and improved.
        kind.f_add_gailiang = M_G_ZhuangBei.MaxBoughtSlots;
        var item = M_S_ZhuangBei.Create(kind);
        // CanImprove alone ends the loop. Each round takes the next affix with a value one higher,
        // so firstAffix 6 gives affix 6 the value 2 and affix 7 the value 3. The start must leave
        // enough affixes in the table.
        for (var i = 0; item.CanImprove; i++)
            item.Improve(M_G_ZhuangBeiWord.All[firstAffix + i], 2 + i);
        item.AddWord(M_G_ZhuangBeiWord.Named("经验加成"), 0.125f);
        item.AddWord(M_G_ZhuangBeiWord.Named("法力上限"), 20);
        return item;
    }

    /// <summary>
    /// Shows the window without content; the caller must follow with the Init method for the mode
    /// it wants.
    /// </summary>
    private static W_ZhuangBeiDetail Detail() => GameManager.ShowWindow<W_ZhuangBeiDetail>();

    private static void Breakdown(M_S_ZhuangBei item) => GameManager.ShowWindow<W_ZhuangBeiCiTiaoDetail>().Init(item);

    /// <summary>
    /// Returns the panel so that a caller can pick a cell from its lists and tap it.
    /// </summary>
    private static W_StagePlayer OpenPanel(FloorGame game)
    {
        var panel = GameManager.ShowWindow<W_StagePlayer>();
        panel.Init(game.Hero, null);
        return panel;
    }

    private static void TapInPanel(FloorGame game, string button)
    {
        OpenPanel(game);
        game.Tap(button);
    }

    private static void OpenUnderCyclops(FloorGame game)
    {
        var boss = DB.NewRow<M_S_GuaiWu>();
        (boss.f_guaiwu, boss.f_param_int) = (M_G_GuaiWu.Named("独眼巨人"), 1);
        // The boss row is filled in before Limit reads it, and the limit is set before any item is
        // equipped or the panel opens.
        Limit.Init(boss);
        Plain().Equip();
        foreach (var kind in M_G_ZhuangBei.All.Skip(2).Take(7))
            M_S_ZhuangBei.Create(kind);
        OpenPanel(game);
    }

    private static void ShowImproved(FloorGame game)
    {
        var item = Fullest(ZhuangBeiType.胸甲);
        // Last throws if no word has f_is_extra, so the item passed in must have at least one.
        Detail().InitGaiLiang(game.Hero, item, () => { }, item.Words().Last(word => word.f_is_extra));
    }

    private static void UnfoldSecondAffix(FloorGame game)
    {
        TapInPanel(game, "词条");
        // Index 1 is the second row, so the affix window must list at least two.
        game.Tap(game.TopWindow!.Node.GetAll<AffixRow>()[1]);
    }
}
