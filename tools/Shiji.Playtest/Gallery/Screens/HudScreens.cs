/*
 * Builds the captures of a running floor: the HUD in several states, and the windows reached by
 * tapping its buttons. Screens with a plain start use Screen.OnFloor or Tapped, while the others
 * name their own map, floor and chapter through FloorGame.OnMap. The arranging methods write to
 * the hero's rows first and then refresh the HUD or tap a button, because the picture has to be
 * drawn from the changed values. AddBuffs is shared by the buff, boss and full captures.
 */
using static Shiji.Playtest.Driver;

namespace Shiji.Playtest;

/// <summary>The run's HUD and the windows that its buttons open.</summary>
public sealed class HudScreens : IScreens
{
    /// <summary>
    /// The position becomes part of the screen name and the text is the tab to tap: 战力 gives
    /// W_ShuoMing.0 and 无尽模式 gives W_ShuoMing.9. Moving an entry therefore renames captures.
    /// </summary>
    private static readonly string[] HelpTabs =
    [
        "战力",
        "房间",
        "特殊怪物",
        "残魂契约",
        "连斩",
        "角色属性",
        "装备词条",
        "宝箱",
        "神器",
        "无尽模式",
    ];

    public IEnumerable<Screen> Screens =>
        [
            Screen.OnFloor("StageUI", _ => { }),
            Screen.Of("StageUI.boss", BossFloor, AddBuffs),
            Screen.Of("StageUI.streak", () => FloorGame.OnMap("ShaMo1", floor: 1, power: 9000), StartStreak),
            Screen.Of("StageUI.full", BossFloor, FillToTheBrim),
            Screen.Of("StageUI.slain", CentaurFloor, SlayTheBoss),
            Tapped("W_Pause", "pause"),
            Tapped("W_Pause.confirm", "pause", "放弃挑战"),
            Screen.Of("W_Pause.endless", () => FloorGame.OnMap("HuangDi1", floor: 11), game => game.Tap("pause")),
            Screen.OnFloor("W_Pause.tutorial", PauseWithoutChapter),
            Tapped("W_UseSkill", "skill"),
            Screen.Of("W_UseSkill.locked", () => FloorGame.OnMap("DiLao1", zhiye: JueSeZhiYe.法师), OpenSpentSkill),
            Tapped("W_Ads2", "add gold"),
            Tapped("W_Ads2.mana", "add mana"),
            Screen.OnFloor("W_Ads2.empty", OpenSpentOffer),
            Screen.OnFloor("W_BuffDesc", OpenBuff),
            .. HelpTabs.Select((tab, page) => Tapped($"W_ShuoMing.{page}", "help", tab)),
        ];

    private static Screen Tapped(string name, params string[] buttons) =>
        Screen.OnFloor(name, game => Array.ForEach(buttons, game.Tap));

    /// <summary>
    /// The chapter is found by its boss, so the capture does not depend on the chapter's name.
    /// </summary>
    private static FloorGame BossFloor() =>
        FloorGame.OnMap(
            "DiLaoBoss1",
            floor: 4,
            power: 4200,
            chapter: M_Q_FuBen.Require(chapter => chapter.f_boss == "石傀儡").f_name
        );

    // The centaur's rule is long enough to wrap, so its struck-out text shows on two lines.
    private static FloorGame CentaurFloor() =>
        FloorGame.OnMap(
            "ShuLinBoss1",
            floor: 4,
            chapter: M_Q_FuBen.Require(chapter => chapter.f_boss == "半人马").f_name
        );

    private static void SlayTheBoss(FloorGame game)
    {
        // Single throws unless exactly one living monster is a boss, and the search has to come
        // before Die, while the boss still counts as living.
        var boss = game.Stage.LivingMonsters().Single(monster => monster.type == GuaiWuType.Boss);
        boss.Die();
        game.Stage.KillMonster(boss);
    }

    private static void AddBuffs(FloorGame game)
    {
        var hero = game.Hero;
        hero.AddBuff(B_TiePiPiFu.CreateBuff(hero, 0.04f));
        hero.AddBuff(B_YuXueFenZhan.CreateBuff(hero, 7, 10));
        hero.AddBuff(B_YiShan.CreateBuff(hero, 0.45f));
        hero.KeepBuff(B_XuShiZhiJian.CreateBuff).AddGold(2400, number: 100);
    }

    private static void StartStreak(FloorGame game)
    {
        game.Stage.CheckLianZhan();
        // Puts the bar at five eighths of the level: a need of 800 gives 500. LevelRow must not be
        // null here. The row is written directly, hence the UpdateExp call that follows.
        game.Hero.zhujue.f_exp = game.Hero.LevelRow!.f_exp * 5 / 8;
        Hud.UpdateExp();
        Hud.ShowLianZhan();
        Hud.UpdateLianZhan(4, 3, isMax: false);
    }

    private static void FillToTheBrim(FloorGame game)
    {
        AddBuffs(game);
        var (row, attr) = (game.Hero.zhujue, game.Hero.attr);
        (row.f_gold, row.f_dice, row.f_lv, row.f_stage, row.f_skill_cd) = (int.MaxValue, 9999, 100, 99, 3);
        (row.f_is_lianzhan, row.f_lianzhan_qty) = (true, 30);
        (attr.core.hp, attr.core.max_hp, attr.core.mp, attr.core.max_mp) = (5, 7, 1000, 1000);
        // Half of long.MaxValue is still a huge number, but leaves room to add as much again
        // before a long overflows.
        attr.external.temp_zhanli = long.MaxValue / 2;
        M_S_ZhuangBei.Create(M_G_ZhuangBei.Require(kind => kind.f_rare == Rare.神话));
        // Init comes after the rows, attributes and item are in place, and the streak is updated
        // last, on the HUD that Init has set up.
        Hud.Init(game.Stage, game.Hero, long.MaxValue, is_boss: true);
        Hud.UpdateLianZhan(20, 30, isMax: true);
    }

    private static void PauseWithoutChapter(FloorGame game)
    {
        // The chapter is cleared before the tap, so that the pause window opens for a run that has
        // none.
        game.Hero.zhujue.f_fuben = null;
        game.Tap("pause");
    }

    private static void OpenSpentSkill(FloorGame game)
    {
        (game.Hero.attr.core.mp, game.Hero.zhujue.f_skill_cd) = (10, 2);
        // Mana and cooldown were set behind the HUD's back, so the skill button is refreshed
        // before it is tapped.
        Hud.UpdateSkill();
        game.Tap("skill");
    }

    private static void OpenSpentOffer(FloorGame game)
    {
        var slot = Ads.GetAds(AdsType.局内骰子);
        // Raising the used count to its maximum before the tap makes the window open on a spent
        // offer.
        slot.f_value = slot.f_max;
        game.Tap("add dice");
    }

    private static void OpenBuff(FloorGame game)
    {
        AddBuffs(game);
        // Index 0 exists only because AddBuffs has just run; without a buff the lookup would
        // throw.
        game.Tap(Hud.node_buffs.GetAll<BuffUI>()[0]);
    }
}
