/*
 * Builds the windows in which the hero picks equipment, masteries, souls or artifacts, from bare
 * to as crowded as the tables allow. Small openers such as Equipment, Masteries and Souls show a
 * window and initialise it; the "Fullest" methods first push rows and hero to extremes, and two of
 * them then replace the offers through ShowOptions. Where a chosen card is to be seen, Select taps
 * it last.
 */
namespace Shiji.Playtest;

/// <summary>The choices of a level-up and a cleared floor, and the soul and artifact windows.</summary>
public sealed class ChoiceScreens : IScreens
{
    public IEnumerable<Screen> Screens =>
        [
            Screen.OnFloor("W_LevelUpZhuangBei", game => Select(game, Equipment(game, level: 9))),
            Screen.OnFloor("W_LevelUpZhuangBei.four", game => FullestEquipment(game, items: 3)),
            Screen.OnFloor("W_LevelUpZhuangBei.full", game => FullestEquipment(game, items: 4)),
            Screen.OnFloor("W_LevelUpCiTiao", game => Select(game, Masteries(game))),
            Screen.OnFloor("W_LevelUpCiTiao.four", game => FullestMasteries(game, "力量", "圣光", "创世", "星辰")),
            Screen.OnFloor(
                "W_LevelUpCiTiao.full",
                game => FullestMasteries(game, "力量", "雷霆", "圣光", "创世", "星辰")
            ),
            Screen.OnFloor("W_CiTiaoLvUpDetail", _ => MasteryTable("星辰", points: 2)),
            Screen.OnFloor("W_CiTiaoLvUpDetail.empty", _ => MasteryTable("力量", points: 0)),
            Screen.OnFloor("W_SelectCanHun", game => Select(game, Souls(game))),
            Screen.OnFloor("W_SelectCanHun.full", FullestSouls),
            Screen.OnFloor("W_CanHunQiYue.empty", game => Pact(game, learned: 0)),
            Screen.OnFloor("W_CanHunQiYue.full", game => Pact(game, M_G_CanHun.CountEntities - 4)),
            Screen.OnFloor("W_CanHunQiYue.detail", SoulDetail),
            Screen.OnFloor("W_CanHunQiYue.codex", Codex),
            Screen.OnFloor("W_CanHunQiYue.longest", LongestCodexEntry),
            Screen.OnFloor("W_ShenQiDetail", game => Artifact(game, M_G_ShenQi.GetEntity(0))),
            Screen.OnFloor("W_ShenQiDetail.full", game => Artifact(game, M_G_ShenQi.All.MaxBy(Bulk)!)),
            Screen.OnFloor("W_SelectShenQi.empty", game => Artifacts(game, unlocked: 0)),
            Screen.OnFloor("W_SelectShenQi.full", FullestArtifacts),
        ];

    /// <summary>
    /// Handed to the windows as their callback, so that nothing further happens in the game when
    /// they call it.
    /// </summary>
    private static void Nothing() { }

    /// <summary>
    /// Counts the text without its markup, since tags take no room on screen.
    /// </summary>
    private static int TextLength(string text) => RichText.Strip(text).Length;

    /// <summary>
    /// Ranks artifacts by required souls first and text second: 3 souls and 40 characters score
    /// 340, ahead of 2 souls and 120 characters with 320. Only a text over 100 characters longer
    /// makes up for one soul.
    /// </summary>
    private static int Bulk(M_G_ShenQi artifact) => 100 * artifact.f_qianzhi.Count + TextLength(artifact.f_desc);

    private static void Select(FloorGame game, ChoiceWindow window)
    {
        // Lets the cards arrive before the second one is tapped; the window must offer at least
        // two.
        game.Wait(1.2f);
        game.Tap(window.Node.GetAll<OfferCard>()[1]);
    }

    private static W_LevelUpZhuangBei Equipment(FloorGame game, int level)
    {
        var window = GameManager.ShowWindow<W_LevelUpZhuangBei>();
        window.Init(M_G_ZhuJueLv.Of(level), game.Hero, Nothing);
        return window;
    }

    /// <summary>
    /// Offers as many pieces as "items" says and one soul besides, so 3 gives four cards and 4
    /// gives five.
    /// </summary>
    private static void FullestEquipment(FloorGame game, int items)
    {
        game.Equip(SQ_FaShi1.Name);
        game.Hero.zhujue.f_dice = 999;
        game.Hero.attr.core.zhanli_a = 1_000_000_000;
        M_S_ZhuJueWord.FindEntities().ForEach(word => word.f_lv = M_G_ZhuangBeiWord.MaxMastery);
        // Sorted by number of base affixes, then by length of name, so the bulkiest kind comes
        // first. The list is fixed here and the steps below rely on its order.
        var kinds = M_G_ZhuangBei
            .All.OrderByDescending(kind => (kind.BaseAffixes().Count, kind.f_showname.Length))
            .ToList();
        kinds.ForEach(kind => kind.f_add_gailiang = M_G_ZhuangBei.MaxBoughtSlots);
        // The bulkiest kind is worn rather than offered, which gives the offers something to be
        // compared with.
        M_S_ZhuangBei.Create(kinds[0]).Equip();
        game.Hero.CountAttr();
        var window = Equipment(game, level: 1);
        // With items = 3 this takes kinds 1 and 2, then the last kind of the worn piece's type.
        // The search cannot come back empty, because kind 0 itself matches.
        M_G_ZhuangBei[] offered = [.. kinds[1..items], kinds.FindLast(kind => kind.f_type == kinds[0].f_type)!];
        // Replaces the offers that Init made. The soul's index continues after the pieces, so with
        // three pieces it is 3.
        window.ShowOptions([
            .. offered.Select(
                (kind, index) =>
                    new LevelUpOption { index = index, zhuangBei = M_S_ZhuangBei.Create(kind, isOffer: true) }
            ),
            .. LongestSouls(1, firstIndex: offered.Length),
        ]);
        Select(game, window);
    }

    private static W_LevelUpCiTiao Masteries(FloorGame game)
    {
        // Gives every second mastery a growing number of points: index 0 gets 2, index 2 gets 3,
        // index 4 gets 4. This precedes the window's Init.
        foreach (var word in M_S_ZhuJueWord.All.Where(word => word.Index % 2 == 0))
            M_S_ZhuangBei.Only.AddWord(word.f_word, word.Index / 2 + 2);
        var window = GameManager.ShowWindow<W_LevelUpCiTiao>();
        window.Init(M_G_ZhuJueLv.Of(9), game.Hero, Nothing);
        return window;
    }

    /// <summary>
    /// Marks the named masteries as level 2 with the next step due, then opens the window through
    /// Masteries. Each name must exist in the table. No card is tapped, so the picture shows the
    /// untouched offers.
    /// </summary>
    private static void FullestMasteries(FloorGame game, params string[] affixes)
    {
        foreach (var name in affixes)
        {
            var word = M_S_ZhuJueWord.Find(M_G_ZhuangBeiWord.Named(name))!;
            (word.f_lv, word.f_is_next) = (2, true);
        }
        // Comes on top of any points that Masteries adds to the same affix.
        M_S_ZhuangBei.Only.AddWord(M_G_ZhuangBeiWord.Named("星辰"), 9);
        Masteries(game);
    }

    private static void MasteryTable(string affix, int points) =>
        GameManager.ShowWindow<W_CiTiaoLvUpDetail>().Init(M_S_ZhuJueWord.Find(M_G_ZhuangBeiWord.Named(affix))!, points);

    private static W_SelectCanHun Souls(FloorGame game)
    {
        var window = GameManager.ShowWindow<W_SelectCanHun>();
        window.Init(game.Hero, Nothing);
        return window;
    }

    /// <summary>
    /// Five offers: a soul that the worn artifact requires at index 0, then the four longest from
    /// index 1. The artifact needs at least one required soul, or the lookup of the first one
    /// throws.
    /// </summary>
    private static void FullestSouls(FloorGame game)
    {
        var artifact = M_G_ShenQi.All.MaxBy(Bulk)!;
        game.Equip(artifact.f_name, awake: false);
        Souls(game)
            .ShowOptions([new() { canHun = M_S_CanHun.Of(artifact.f_qianzhi[0]) }, .. LongestSouls(4, firstIndex: 1)]);
    }

    /// <summary>
    /// Sorting before DistinctBy keeps the longest description of each skill, so no two offers
    /// share a skill. Fewer than "count" come back if there are fewer skills.
    /// </summary>
    private static IEnumerable<LevelUpOption> LongestSouls(int count, int firstIndex) =>
        M_S_CanHun
            .All.OrderByDescending(soul => TextLength(soul.f_canhun.f_desc))
            .DistinctBy(soul => soul.f_canhun.f_skill)
            .Take(count)
            .Select((soul, index) => new LevelUpOption { index = firstIndex + index, canHun = soul });

    /// <summary>
    /// Teaches the first souls of the table before the window opens; the ".full" screen leaves four
    /// of them unlearned.
    /// </summary>
    private static void Pact(FloorGame game, int learned)
    {
        game.Learn([.. M_G_CanHun.All.Take(learned).Select(soul => soul.f_name)]);
        GameManager.ShowWindow<W_CanHunQiYue>().Init(game.Hero);
        game.Wait(0.3f);
    }

    private static void SoulDetail(FloorGame game)
    {
        Pact(game, learned: 17);
        game.Tap(game.Find<W_CanHunQiYue>()!.scrollView.items[0]);
    }

    private static void Codex(FloorGame game)
    {
        Pact(game, learned: 2);
        game.Tap("图鉴");
    }

    /// <summary>
    /// The tab of the soul's type is tapped before its entry, which is then found by the soul's
    /// number.
    /// </summary>
    private static void LongestCodexEntry(FloorGame game)
    {
        var soul = M_G_CanHun.All.MaxBy(soul => TextLength(soul.f_desc2))!;
        Codex(game);
        game.Tap(soul.f_type);
        game.Tap(game.Find<W_CanHunQiYue>()!.tujian_options[soul.f_number]);
    }

    /// <summary>
    /// Learns just the first required soul, so an artifact with several shows met and unmet ones
    /// together. Row 0 is taken to be the slot that Equip has filled.
    /// </summary>
    private static void Artifact(FloorGame game, M_G_ShenQi artifact)
    {
        game.Equip(artifact.f_name, awake: false);
        game.Learn([.. artifact.f_qianzhi.Take(1)]);
        GameManager.ShowWindow<W_ShenQiDetail>().Init(M_S_ShenQi.GetEntity(0));
    }

    /// <summary>
    /// Unlocks the artifacts of the hero's class with the longest texts and locks the rest: 5 opens
    /// the first five, 0 none. The flags are set before the window is initialised.
    /// </summary>
    private static W_SelectShenQi Artifacts(FloorGame game, int unlocked)
    {
        var longest = M_G_ShenQi
            .All.Where(artifact => artifact.f_juese == game.Hero.zhujue.f_charactor)
            .OrderByDescending(artifact => TextLength(artifact.f_desc));
        foreach (var (place, artifact) in longest.Index())
            artifact.f_unlock = place < unlocked;
        var window = GameManager.ShowWindow<W_SelectShenQi>();
        window.Init(game.Hero, Nothing);
        return window;
    }

    /// <summary>
    /// One artifact is worn and the second slot unlocked before the window opens. After a card is
    /// chosen, the first of the window's artifacts is tapped too.
    /// </summary>
    private static void FullestArtifacts(FloorGame game)
    {
        game.Hero.attr.core.luck = 1000;
        game.Equip("不屈石心");
        M_S_ShenQi.GetEntity(1).f_is_lock = false;
        var window = Artifacts(game, unlocked: 5);
        Select(game, window);
        game.Tap(window.shenqis[0]);
    }
}
