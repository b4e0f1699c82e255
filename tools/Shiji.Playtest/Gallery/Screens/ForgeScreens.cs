/*
 * Builds the captures of the 工坊 pages and the 图鉴 window, each from a name, a step that prepares
 * progress and a run of button taps. Forge and Improvement put the 工坊 button first and pass the
 * prepare step on to Screen.InHub. The prepare methods write straight to table rows and build on
 * one another: AllLocked calls Maxed, which calls OneLevelLeft, which calls Progress.LateGame. In
 * each of them the base state has to come first, because the later lines add to it.
 */
namespace Shiji.Playtest;

/// <summary>The forge page, its three tools and the equipment codex.</summary>
public sealed class ForgeScreens : IScreens
{
    public IEnumerable<Screen> Screens =>
        [
            Forge("W_GongFang", Fresh),
            Forge("W_GongFang.locked", ShortOfStars, "洗炼"),
            Forge("W_GongFang.late", Progress.LateGame, "法师"),
            Forge("W_GongFang.full", Maxed),
            Forge("W_GongFang.equipment", () => Progress.ClearChapters(12), "装备"),
            Forge("W_GongFang.equipment.full", Improved, "装备", "胸甲"),
            Forge("W_GongFang_QiangHua", Fresh, "强化"),
            Forge("W_GongFang_QiangHua.locked", Fresh, "强化", "强化", "强化", "强化"),
            Screen.Of("W_GongFang_QiangHua.strike", () => Driver.InLateHub(), Strike, settle: 0.1f),
            Forge("W_GongFang_QiangHua.full", OneLevelLeft, "强化", "强化"),
            Forge("W_GongFang_XiLian.empty", FirstSlot, "洗炼"),
            Forge("W_GongFang_XiLian", Progress.LateGame, "洗炼", "洗炼"),
            Forge("W_GongFang_XiLian.full", Maxed, "洗炼", "洗炼"),
            Forge("W_GongFang_XiLian.locked", AllLocked, "洗炼"),
            Improvement("W_GongFang_GaiLiang.empty", () => Progress.ClearChapters(12), bought: 0),
            Improvement("W_GongFang_GaiLiang", Progress.LateGame, bought: 1),
            Improvement("W_GongFang_GaiLiang.full", Progress.LateGame, bought: 3),
            Screen.InHub("W_ZhuangBeiTuJian", game => game.Tap("图鉴")),
            Screen.InHub("W_ZhuangBeiTuJian.locked", ScrollToEnd),
            Screen.InHub("W_ZhuangBeiTuJian.full", game => game.TapInTurn("图鉴", "靴子"), Progress.LateGame),
        ];

    private static Screen Forge(string name, Action prepare, params string[] buttons) =>
        Screen.InHub(name, game => game.TapInTurn(["工坊", .. buttons]), prepare);

    private static Screen Improvement(string name, Action prepare, int bought) =>
        Screen.InHub(
            name,
            game =>
            {
                game.TapInTurn("工坊", "装备");
                // The window is looked up only after the taps above, since Find needs W_GongFang
                // to be open; ^1 picks the last item of its list.
                game.TapInTurn(game.Find<W_GongFang>()!.scrollview.items[^1]);
                // With bought at 0 the sequence is empty and nothing is tapped; with 3 the same
                // button is tapped three times.
                game.TapInTurn(Enumerable.Repeat("增加改良点", bought));
            },
            prepare
        );

    private static void Strike(Driver game)
    {
        game.TapInTurn("工坊", "强化");
        game.Tap("强化");
    }

    private static void ScrollToEnd(Driver game)
    {
        game.Tap("图鉴");
        game.Find<W_ZhuangBeiTuJian>()!.scrollview.ToBottom();
    }

    private static void Fresh()
    {
        Progress.ClearChapters(4);
        Progress.SetWallet(gold: 1200, ore: 300);
    }

    private static void ShortOfStars()
    {
        Fresh();
        ForgeUpTo(4);
    }

    private static void FirstSlot()
    {
        Progress.ClearChapters(6);
        Progress.Train(JueSeZhiYe.战士, stars: 3);
    }

    private static void OneLevelLeft()
    {
        Progress.LateGame();
        Progress.Train(JueSeZhiYe.战士, stars: 9);
        // If the highest f_lv in the table is 10, the levels up to 9 are unlocked and one is left
        // to forge.
        ForgeUpTo(M_G_WeaponLv.All.Max(level => level.f_lv) - 1);
    }

    private static void Maxed()
    {
        OneLevelLeft();
        ForgeUpTo(int.MaxValue);
        var dearest = M_G_ZhuangBeiWord.All.Where(kind => kind.f_is_basic).OrderByDescending(kind => kind.f_cost);
        // The levels are unlocked before Current is asked how many affixes to forge. Index counts
        // from 0, so slot == 1 locks the second affix and leaves the others open.
        foreach (var (slot, kind) in dearest.Take(M_G_WeaponLv.Current(JueSeZhiYe.战士).f_qty_citiao).Index())
            Progress.ForgeAffix(JueSeZhiYe.战士, slot, kind, kind.f_max_lv).f_is_lock = slot == 1;
    }

    private static void AllLocked()
    {
        Maxed();
        foreach (var affix in M_Q_WeaponWord.All)
            affix.f_is_lock = true;
    }

    private static void Improved()
    {
        Progress.LateGame();
        // The remainder runs from 0 to 8 and starts again, which gives neighbouring kinds
        // different counts; Min keeps them within MaxBoughtSlots.
        foreach (var (index, kind) in M_G_ZhuangBei.All.Index())
            kind.f_add_gailiang = Math.Min(index % 9, M_G_ZhuangBei.MaxBoughtSlots);
    }

    /// <summary>
    /// Sets f_unlock and never clears it, so calls add up, and int.MaxValue lets every 战士 level
    /// through.
    /// </summary>
    private static void ForgeUpTo(int lv)
    {
        foreach (var level in M_G_WeaponLv.FindEntities(level => level.f_juese == JueSeZhiYe.战士 && level.f_lv <= lv))
            level.f_unlock = true;
    }
}
