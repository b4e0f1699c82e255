/*
 * Builds the captures of the 角色 and 天赋 tabs and of the windows reached from them. Each screen
 * pairs a navigation delegate, made by Character, Talents or Artifact on top of OnPage, with a
 * delegate that prepares progress. Both kinds are joined with +, which runs the parts from left to
 * right, so a part can rely on, or override, what the one before it did. Nothing is tapped or
 * written until the screen runs its delegates.
 */
namespace Shiji.Playtest;

public sealed class HeroScreens : IScreens
{
    public IEnumerable<Screen> Screens =>
        [
            Screen.InHub("W_JueSe", Character(), Cleared(1)),
            Screen.InHub("W_JueSe.locked", Character("法师"), Cleared(1)),
            Screen.InHub("W_JueSe.gated", Character(), Cleared(21) + (() => Progress.Train(JueSeZhiYe.战士, 6))),
            Screen.InHub("W_JueSe.full", Character(), MaxOut),
            Screen.InHub("W_JueSe.mage", Character("法师"), Progress.LateGame),
            Screen.Of("W_JueSe.training", () => Driver.InHub(Cleared(2)), Character("训练"), settle: 0.35f),
            Screen.InHub("W_XingXiangShengJi", Character("升星"), Progress.LateGame),
            Screen.InHub("W_JieSuoJueSe", Character("法师", "解锁"), Cleared(1) + (() => Progress.SetWallet(0, 300))),
            Screen.InHub("W_JueSeCiTiao", Character("词条"), Cleared(1)),
            Screen.InHub("W_JueSeCiTiao.unfolded", Character("法师", "词条") + TapCell<AffixBand>(1), Cleared(1)),
            Screen.InHub("W_JueSeShenQi.locked", Character("法师", "神器"), Cleared(2)),
            Screen.InHub("W_JueSeShenQi", Character("神器"), Cleared(2) + WinFirstArtifact),
            Screen.InHub("W_JueSeShenQi.full", Character("神器"), MaxOut),
            Screen.InHub("W_JueSeShenQi_Detail", Artifact(0), Cleared(2) + WinFirstArtifact),
            Screen.InHub("W_JueSeShenQi_Detail.equipped", Artifact(1), MaxOut),
            Screen.InHub("W_JueSeShenQi_Detail.full", Artifact(14), MaxOut),
            Screen.InHub("W_TianFu", Talents(), Cleared(3)),
            Screen.InHub("W_TianFu.locked", Talents("福星"), Cleared(3) + (() => Progress.SetWallet(0, 0))),
            Screen.InHub("W_TianFu.late", Talents("好学"), Progress.LateGame + (Action)(() => Learn(upTo: 2))),
            Screen.InHub("W_TianFu.full", Talents("藏家"), MaxOut),
        ];

    /// <summary>
    /// The wallet is set here too, so a screen that needs other amounts must add its own SetWallet
    /// after this step, not before it.
    /// </summary>
    private static Action Cleared(int chapters) =>
        () =>
        {
            Progress.ClearChapters(chapters);
            Progress.SetWallet(1500, 40);
        };

    private static Action<Driver> Character(params string[] buttons) => OnPage("角色", buttons);

    private static Action<Driver> Talents(params string[] buttons) => OnPage("天赋", buttons);

    private static Action<Driver> Artifact(int index) => Character("神器") + TapCell<W_JueSeShenQi_Option>(index);

    /// <summary>
    /// An empty buttons array opens the tab and taps nothing more; otherwise the order of the names
    /// is the path through the windows.
    /// </summary>
    private static Action<Driver> OnPage(string tab, string[] buttons) =>
        game =>
        {
            game.OpenTab(tab);
            Array.ForEach(buttons, game.Tap);
        };

    /// <summary>
    /// The top window is searched when the delegate runs, so this must follow the step that opens
    /// it. The index counts from 0 and throws if there are too few cells.
    /// </summary>
    private static Action<Driver> TapCell<T>(int index)
        where T : View => game => game.Tap(game.TopWindow!.Node.GetAll<T>()[index]);

    private static void WinFirstArtifact() => M_G_ShenQi.GetEntity(0).f_unlock = true;

    private static void Learn(int upTo)
    {
        var talents = M_Q_JueSeTianFu.FindEntities(talent => talent.f_lv <= upTo);
        talents.ForEach(talent => talent.f_ison = true);
        // The stored count is kept equal to the number of talents switched on above, so the two
        // must change together.
        M_Q_Option.Only.f_tianfu_qty = talents.Count;
    }

    private static void MaxOut()
    {
        Progress.LateGame();
        Progress.Train(JueSeZhiYe.战士, stars: 9);
        Learn(int.MaxValue);
        // Negating the length puts the longest descriptions first: lengths 10, 40 and 25 come out
        // as 40, 25, 10.
        var wordiest = M_G_ShenQi
            .FindEntities(row => row.f_juese == JueSeZhiYe.战士)
            .OrderBy(row => -row.f_desc.Length);
        // Positions start at 1, so index 0 gets f_pos 1; with fewer artifacts than SlotCount the
        // remaining positions stay unused.
        foreach (var (index, artifact) in wordiest.Take(M_G_ShenQi.SlotCount).Index())
            artifact.f_pos = index + 1;
    }
}
