/*
 * Plays tutorials on a running game and checks that pages come in order, point at something
 * visible and survive stray taps, skips, falls and restarts. Driver.FollowTutorial does the
 * walking: it hands each page to a callback and stops at the page for which the callback returns
 * true. FollowEveryPage and FollowOnePage build on it, while Fumble taps at random between pages
 * and WinChapter goes through a chapter without its floors. Progress lives in the M_ tables, which
 * the tests edit before a launch or between pages to reach a state quickly.
 */
namespace Shiji.Tests;

/// <summary>The game's own tutorials, played by taps.</summary>
public sealed class TutorialWalkTests
{
    private static TutorManager Tutor => Driver.Tutor;
    private static Player Hero => Driver.Floor.player;

    [Fact]
    public void A_newcomer_is_led_into_the_first_chapter_and_what_the_pages_say_is_true()
    {
        using var game = Driver.InTutorial();
        List<long> powers = [];
        game.FollowTutorial(page =>
        {
            AssertPointsAtSomething(page);
            if (!Tutor.IsOnFirstFloor)
                return true;
            Assert.Equal(3, Hero.attr.hp);
            if (page.f_pos_key is "对峙" or "头目")
                powers.Add(Hero.attr.zhanli);
            return false;
        });
        // The list pattern wants exactly two readings, the first under 400 and the second at 400
        // or more; a page that is missing or shown twice fails as well.
        Assert.True(powers is [< 400, >= 400], $"The skill must decide the last fight: {string.Join(", ", powers)}");
        Assert.True(ZiYuan.Gold > 0);

        FollowEveryPage(game, "开始游戏");
        Assert.Equal("普通1", M_S_ZhuJue.Only.f_fuben?.f_name);
        GameManager.NextStage();
        game.Step(2);
        FollowEveryPage(game, "下一层");
        Assert.True(Hero.canMove);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_fall_on_the_tutorial_floor_ends_in_the_hub(bool isRevivalOffered)
    {
        using var game = Driver.InTutorial();
        game.FollowTutorial(page => page.f_pos_key == "弱敌");
        // A count of 0 brings the revival window up, 99 keeps it away.
        Ads.GetAds(AdsType.复活).f_value = isRevivalOffered ? 0 : 99;
        // With no lives left and the monsters at 9999, the next fight is lost.
        Hero.attr.core.hp = 0;
        M_S_GuaiWu.FindEntities().ForEach(monster => monster.f_zhanli = 9999);
        game.TapAt(Tutor.blank_all.WorldPosition);
        if (isRevivalOffered)
        {
            var offer = game.Await<W_AdsFuHuo>();
            game.WaitUntil(() => Driver.CanTap(offer.btn_jieshu));
            game.Tap(offer.btn_jieshu);
        }

        game.WaitUntil(() => Tutor.current?.f_name == "开始游戏", seconds: 10);
        Assert.Empty(M_S_ZhuJue.All);
    }

    [Fact]
    public void A_page_gives_way_to_a_window_that_covers_what_it_asks_for()
    {
        using var game = Driver.InTutorial();
        GameManager.instance.ui_stage.OnClickOption();
        game.WaitUntil(() => Tutor.node.Active);
        game.Tap("下一步");
        game.Wait(1);

        game.Tap("继续游戏");
        game.Step();
        Assert.True(Tutor.finger.ActiveInScene);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void Stray_taps_neither_lose_nor_jam_the_tutorial_floor(int seed)
    {
        using var game = Driver.InTutorial(seed);
        var random = new Random(seed);
        while (Tutor.IsOnFirstFloor)
        {
            Assert.Equal(3, Hero.attr.hp);
            Fumble(game, random);
            game.WaitUntil(() => !Ads.instance.Loading.Active);
            // A floor with neither a page nor a pending one means that a stray tap has left a
            // window in front. Closing it lets the page come back for FollowOnePage. ToList takes
            // a copy first, so that destroying windows cannot disturb the enumeration.
            if (Tutor is { IsOnFirstFloor: true, node.Active: false, delay_mask.Active: false })
                game.Windows.ToList().ForEach(window => window.Node.Destroy());
            FollowOnePage(game);
        }
        game.FollowTutorial();
        Assert.NotNull(M_S_ZhuJue.Only.f_fuben);
    }

    [Fact]
    public void A_window_opened_during_the_last_blow_does_not_cover_the_portal()
    {
        using var game = Driver.InTutorial();
        // Stops one page before the one that waits for 清图, while the last monsters are still
        // alive.
        game.FollowTutorial(_ => Tutor.current_list![Tutor.index + 1].f_show_key == "清图");
        var monsters = GameManager.instance.node_stage.GetAll<Monster>().FindAll(monster => !monster.is_dead);
        foreach (var monster in monsters)
        {
            game.WaitUntil(() => Hero.canMove);
            game.TapWorld(monster.Position);
            // Waiting for the hero to be busy, not for the kill, ends the loop while the last blow
            // is still being struck; the pause tap then falls inside it.
            game.WaitUntil(() => !Hero.canMove);
        }
        game.Tap("pause");
        game.WaitUntil(() => Tutor.node.Active);
        game.FollowTutorial();
        Assert.NotNull(M_S_ZhuJue.Only.f_fuben);
    }

    [Theory]
    [InlineData("跳过教程")]
    [InlineData("pause", "跳过教程")]
    public void The_tutorial_floor_can_be_skipped_for_good(params string[] taps)
    {
        using var game = Driver.InTutorial();
        game.FollowTutorial(_ => game.FindButton(taps[0]) is { } button && Driver.CanTap(button));
        foreach (var button in taps)
        {
            game.Tap(button);
            game.Wait(0.5f);
        }
        Assert.Equal("开始游戏", Tutor.current?.f_name);
        game.Relaunch();
        Assert.Equal((0, true), (M_S_ZhuJue.CountEntities, JuWaiManager.instance.IsActive));
    }

    [Theory]
    [InlineData("起步")]
    [InlineData("升级选择")]
    [InlineData("传送门")]
    [InlineData("挑战")]
    public void Quitting_on_a_page_leaves_a_game_that_can_be_started(string anchor)
    {
        using var game = Driver.InTutorial();
        game.FollowTutorial(page => page.f_pos_key == anchor);
        DB.Save();
        game.Relaunch();
        Assert.Equal((0, 0), (M_S_ZhuJue.CountEntities, M_S_ZhuangBei.CountEntities));
        if (Tutor.Page == null)
            game.Tap("开始游戏");
        game.FollowTutorial();
        Assert.True(game.TopWindow is W_EnterStage || M_S_ZhuJue.Only.f_fuben != null);
    }

    [Fact]
    public void A_floor_left_unfinished_returns_to_a_veteran_and_still_works()
    {
        // A late save with an artifact in slot 1 and the first floor marked as unseen comes up on
        // the tutorial floor again after the relaunch.
        using var game = Driver.InLateHub(() => M_G_JueSe.Of(JueSeZhiYe.战士).f_show_skillwindow = false);
        (M_G_ShenQi.Named("不屈石心").f_pos, M_G_Tutor.Named(TutorManager.FirstFloor).f_is_show) = (1, false);
        DB.Save();
        game.Relaunch();
        Assert.True(Tutor.IsOnFirstFloor);
        game.FollowTutorial();
        Assert.True(JuWaiManager.instance.IsActive);
    }

    [Fact]
    public void Each_first_win_opens_its_feature_and_its_tutorial_does_what_it_teaches()
    {
        using var game = Driver.InHub(() =>
        {
            foreach (var name in Driver.FeatureChapters.Keys)
                M_G_Tutor.Named(name).f_is_show = false;
        });
        string[] features =
        [
            ChengJiu._角色,
            ChengJiu._神器,
            ChengJiu._天赋,
            ChengJiu._强化,
            ChengJiu._洗炼,
            ChengJiu._改良,
        ];
        List<(int, string)> opened = [];
        for (var chapter = 1; chapter <= 12; chapter++)
        {
            // ToList fixes the set before the win. A lazy query would run only afterwards, when
            // the new feature is already unlocked, and report nothing.
            var locked = features.Where(feature => !ChengJiu.isUnlock(feature)).ToList();
            WinChapter(game, chapter);
            opened.AddRange(locked.Where(ChengJiu.isUnlock).Select(feature => (chapter, feature)));
            // When no tutorial belongs to this chapter, FirstOrDefault gives an empty pair whose
            // Key is null, and the current tutorial must then be null too.
            var due = Driver.FeatureChapters.FirstOrDefault(pair => pair.Value == chapter).Key;
            Assert.Equal(due, Tutor.current?.f_name);
            if (due != null)
                FollowEveryPage(game, due);
            ReturnToAdventure(game);
        }
        // Pairs in order: 角色 opens after chapter 1, 洗炼 after chapter 6 and 改良 after chapter 12. A
        // feature that opens early or late breaks the equality.
        Assert.Equal(new[] { 1, 2, 3, 4, 6, 12 }.Zip(features), opened);
        var warrior = JueSeZhiYe.战士;
        Assert.Equal(
            (2, 2, "不屈石心"),
            (
                M_Q_JueSeShengWang.Current(warrior).f_lv,
                M_G_WeaponLv.Current(warrior).f_lv,
                M_G_ShenQi.InSlot(warrior, 1)?.f_name
            )
        );
    }

    public static TheoryData<string> HubStates => [.. States.Keys];

    private static readonly Dictionary<string, Action> States = new()
    {
        ["penniless"] = () => Progress.SetWallet(gold: 0, ore: 0),
        ["too dear"] = () =>
        {
            Progress.Train(JueSeZhiYe.战士, stars: 2);
            M_Q_JueSeShengWang.Current(JueSeZhiYe.战士).Next!.f_unlock = true;
        },
        ["gated by stars"] = () =>
        {
            // Weapon levels with a requirement up to 3 are already unlocked and money is
            // plentiful, so what can still hold back the next one is its requirement.
            Progress.Train(JueSeZhiYe.战士, stars: 3);
            M_G_WeaponLv.FindEntities(level => level.f_tiaojian_zhujuelv <= 3).ForEach(level => level.f_unlock = true);
            Progress.SetWallet(gold: 999_999, ore: 999_999);
        },
        ["all done"] = () =>
        {
            Progress.LateGame();
            Progress.Train(JueSeZhiYe.战士, stars: 99);
            M_Q_ChengJiu.FindEntities().ForEach(row => row.f_is_clear = row.f_is_get = true);
            M_Q_JueSeTianFu.FindEntities().ForEach(talent => talent.f_ison = true);
            M_G_ZhuangBei.FindEntities().ForEach(kind => kind.f_add_gailiang = kind.f_cost_jiakong.Count);
            M_G_ShenQi.Named("不屈石心").f_pos = 1;
        },
        ["mage"] = () =>
        {
            Progress.UnlockClass(JueSeZhiYe.法师);
            M_S_GuaJi.Only.f_juese = JueSeZhiYe.法师;
        },
    };

    [Theory]
    [MemberData(nameof(HubStates))]
    public void A_hub_tutorial_reaches_its_end_from_any_state_and_through_stray_taps(string state)
    {
        // Index supplies the position as seed, so each tutorial gets its own repeatable taps.
        foreach (var (seed, name) in Driver.FeatureChapters.Keys.Index())
        {
            using var game = Driver.InHubTutorial(name, States[state]);
            var random = new Random(seed);
            Assert.Equal(name, Tutor.current?.f_name);
            while (Tutor.Page != null)
            {
                Assert.Null(game.Find<W_Ads1>());
                FollowOnePage(game);
                Fumble(game, random);
            }
            Assert.True(TutorManager.isShow(name));
        }
    }

    /// <summary>
    /// A page with an empty key passes at once; otherwise a missing anchor throws, and one whose
    /// centre is off the canvas fails.
    /// </summary>
    private static void AssertPointsAtSomething(M_G_Tutor_Detail page) =>
        Assert.True(
            page.f_pos_key == "" || Driver.Canvas.Contains(TutorManager.FindPos(page.f_pos_key)!.Area.Center),
            page.f_name
        );

    /// <summary>No page may be passed over or point at nothing.</summary>
    private static void FollowEveryPage(Driver game, string tutorial)
    {
        List<M_G_Tutor_Detail> seen = [];
        game.FollowTutorial(page =>
        {
            AssertPointsAtSomething(page);
            seen.Add(page);
            return false;
        });
        // Compares with the table's own rows in order, so a page left out, repeated or belonging
        // to another tutorial shows up here.
        Assert.Equal(M_G_Tutor_Detail.FindEntities(page => page.f_tutor == tutorial), seen);
    }

    private static void FollowOnePage(Driver game)
    {
        M_G_Tutor_Detail? first = null;
        // The first page seen is remembered and let through; the walk stops at the first different
        // page, or at the end if none follows.
        game.FollowTutorial(page => page != (first ??= page));
    }

    /// <summary>Taps, double taps and wheel turns anywhere but on a way out, many of them at the hole's edge.</summary>
    private static void Fumble(Driver game, Random random)
    {
        var page = Tutor.Page;
        // Ends early when the page's tutorial is over, so the taps do not run on into the next
        // one. With no page at the start the Page check fails first, and page! is not read.
        for (var i = 0; i < 25 && Tutor.Page != null && Tutor.current!.f_name == page!.f_tutor; i++)
        {
            // Passes 2, 5, 8 and so on aim at the hole widened by 60 while a page is showing; the
            // rest go anywhere on screen.
            var area = i % 3 == 2 && Tutor.node.Active ? Tutor.blank_all.WorldArea.Grown(60) : Driver.Canvas;
            var point = area.Min + area.Size * new Vector2(random.NextSingle(), random.NextSingle());
            point = Vector2.Clamp(point, Driver.Canvas.Grown(-1).Min, Driver.Canvas.Grown(-1).Max);
            if (Pointer.ButtonAt(point) is { } button && Driver.TextsOf(button).Any(text => text.StartsWith("跳过")))
                continue;
            Pointer.Wheel(Tutor.blank_all.Position, -3);
            // A press and release followed by a tap on the same spot make the double tap; the 0 to
            // 7 steps afterwards vary the moment of the next one.
            Pointer.Press(point);
            Pointer.Release(point);
            game.TapAt(point);
            game.Step(random.Next(8));
        }
    }

    /// <summary>Enters by taps and leaves by the win window; only the floors are left out.</summary>
    private static void WinChapter(Driver game, int chapter)
    {
        game.Tap("开始游戏");
        game.Wait(1);
        while (game.TopWindow is W_NanDuJieSuo notice)
        {
            game.Tap(notice.Node.GetAll<Button>().Last(Driver.CanTap));
            game.Wait(1);
        }
        // Options start over with each difficulty: chapter 1 is option 0, and so is the first
        // chapter of the next difficulty.
        game.Tap(game.TopWindow!.Node.GetAll<W_EnterStage_Option>()[(chapter - 1) % M_Q_FuBen.ChaptersPerDifficulty]);
        game.Wait(0.5f);
        game.Tap("挑战");
        Assert.Equal(chapter, M_S_ZhuJue.Only.f_fuben!.f_total_index);
        // Placing the hero on the last floor makes the next call finish the chapter.
        M_S_ZhuJue.Only.f_stage = GameManager.ChapterFloors - 1;
        GameManager.NextStage();
        while (game.TopWindow != null)
        {
            game.Wait(1.5f);
            // Select is lazy, so the buttons are looked up in this order and the first one present
            // is tapped; a window with none of them throws.
            game.Tap(new[] { "收下奖励", "继续", "就此结算" }.Select(game.FindButton).First(button => button != null)!);
        }
    }

    private static void ReturnToAdventure(Driver game)
    {
        while (game.TopWindow != null)
        {
            game.Tap("close");
            game.Wait(0.5f);
        }
        game.OpenTab("冒险");
        game.Step(2);
    }
}
