/*
 * Drives a run to its end by winning, falling, giving up or restarting, and checks what is paid,
 * which windows open and what the chapter records. OnLastFloor prepares the hero, End finishes the
 * run through the game's own calls and waits for the result, and Wallet reads the totals back from
 * static state. A test therefore creates its game first and sets gold, level, chapter and flags
 * before the run ends, because the payment is already in the wallet when the result window opens.
 */
using static Shiji.Tests.Foe;

namespace Shiji.Tests;

public sealed class RunEndTests
{
    private static (long Gold, long Ore, int Stamina) Wallet => (ZiYuan.Gold, ZiYuan.Ore, M_Q_Option.Only.f_tili);

    /// <summary>
    /// A win multiplies the gold by the 1.5 set below, so 8230 becomes 12345, while a loss leaves
    /// 101 as it is. The ore of a win is 45, 90 and 135 at levels 15, 60 and 100, one, two and
    /// three times the 45 set below; a loss at level 15 gives 22, half of 45 without its fraction.
    /// </summary>
    [Theory]
    [InlineData(true, 101, 15, 152, 45, 66)] // 151.5 goes to the even neighbour
    [InlineData(true, 8230, 60, 12345, 90, 66)]
    [InlineData(true, 3, 100, 4, 135, 66)]
    [InlineData(false, 101, 15, 101, 22, 63)]
    [InlineData(false, 0, 90, 0, 90, 63)]
    public void A_run_pays_by_its_gold_and_level(bool won, int carried, int level, long gold, long ore, int stamina)
    {
        using var game = OnLastFloor();
        var hero = game.Hero.zhujue;
        hero.f_fuben!.Override("f_clear_goldpercent", "1.5");
        hero.f_fuben.Override("f_shengwang_exp", "45");
        (hero.f_gold, hero.f_lv) = (carried, level);
        var window = End(game, won);
        Assert.Equal((gold, ore, stamina), Wallet);
        Assert.Equal(
            ($"{gold:N0}", $"{ore}", $"{stamina - 60}"),
            (window.text_gold.Text, window.text_kuang.Text, window.text_tili.Text)
        );

        // Taking the reward removes the hero but leaves the wallet as it was, so the tap must not
        // pay a second time.
        game.Tap("收下奖励");
        Assert.Equal((0, won), (M_S_ZhuJue.CountEntities, M_Q_FuBen.Named("普通1").f_zhanshi_clear));
        Assert.Equal((gold, ore, stamina), Wallet);
    }

    [Theory]
    [InlineData(true, 4, false)]
    [InlineData(false, 4, false)] // gave up, alive
    [InlineData(false, 4, true)]
    [InlineData(true, 7, true)] // fell in the endless mode
    public void A_restart_on_the_result_neither_pays_again_nor_loses_the_clear(bool won, int floor, bool dead)
    {
        using var game = OnLastFloor();
        (game.Hero.zhujue.f_gold, game.Hero.zhujue.f_stage, game.Hero.is_dead) = (500, floor, dead);
        // With floor 7 the hero falls although won is true, so the run ends through GameOver and
        // the chapter must still count as cleared.
        End(game, won && !dead);
        var paid = Wallet;
        Assert.Equal(500, paid.Gold);

        game.Restart();
        game.WaitUntil(() => game.Find<JuWaiManager>() != null);
        var chapter = M_Q_FuBen.Named("普通1");
        Assert.Equal((paid, 0), (Wallet, M_S_ZhuJue.CountEntities));
        // f_stage counts from zero and the best floor from one: stage 4 is recorded as floor 5,
        // stage 7 as floor 8.
        Assert.Equal((won, floor + 1), (chapter.f_zhanshi_clear, chapter.BestFloor(JueSeZhiYe.战士)));
        Assert.Empty(game.Windows.OfType<RunResultWindow>());
    }

    [Theory]
    [InlineData(50, 1, false)] // the blow would clear the floor and earn levels
    [InlineData(9999, 1, false)] // it would open the revival
    [InlineData(9999, 0, true)] // the hero is already falling
    public void Giving_up_in_the_middle_of_things_opens_one_result(long monster, int revivals, bool falling)
    {
        using var game = TestGame.OnFloor(100, Goblin(monster) with { Exp = 500 });
        // Zero revivals left is written as a value of 1, and one left as 0.
        Ads.GetAds(AdsType.复活).f_value = 1 - revivals;
        (game.Hero.attr.core.hp, game.Hero.zhujue.f_gold) = (0, 70);
        game.BeginAttack(game.Monsters[0]);
        // In the first two rows the hero is alive, so the pause comes while the attack is under
        // way; in the last it waits for the death.
        game.WaitUntil(() => game.Hero.is_dead == falling);
        game.Tap("pause");
        game.Tap("放弃挑战");
        game.Tap("确认放弃");
        // Time for whatever the interrupted blow had started to open a second window, which
        // Assert.Single would then catch.
        game.Wait(6);
        Assert.IsType<W_StageLost>(Assert.Single(game.Windows));
        Assert.Equal((70, 63), (Wallet.Gold, Wallet.Stamina));

        game.Tap("收下奖励");
        game.Wait(2);
        Assert.Equal((0, 63), (M_S_ZhuJue.CountEntities, Wallet.Stamina));
    }

    [Theory]
    [InlineData("普通4", false, "恭喜您已通关所有\n「普通」章节\n解锁<color=#EBB02E>「困难」</color>难度章节")]
    [InlineData("地狱Ⅵ4", false, "恭喜您已通关所有\n「地狱Ⅵ」章节")]
    [InlineData("普通4", true, null)]
    public void A_difficultys_first_clear_is_announced(string chapter, bool clearedBefore, string? announcement)
    {
        using var game = OnLastFloor(chapter);
        // Set before the run ends, since the win itself marks the chapter as cleared.
        M_Q_FuBen.Named(chapter).f_zhanshi_clear = clearedBefore;
        var window = (W_StageWin)End(game, won: true);
        game.Tap("收下奖励");
        Assert.Equal(announcement, window.text_diff.ActiveInScene ? window.text_diff.Text : null);
        if (announcement != null)
            game.Tap("继续");
        Assert.Equal(0, M_S_ZhuJue.CountEntities);
    }

    [Fact]
    public void A_win_claims_one_achievement_and_submits_both_scores()
    {
        using var game = OnLastFloor("噩梦3");
        var later = M_Q_ChengJiu.Named("地狱2");
        // A second achievement is ready to claim as well, and it must stay unclaimed after the
        // win.
        later.f_is_clear = true;
        var window = (W_StageWin)End(game, won: true);
        Assert.Equal(
            ("解锁「无尽模式」", true, false),
            (window.text_unlock.Text, M_Q_Option.Only.f_wujinmoshi, later.f_is_get)
        );
        Assert.Equal(2, game.Activity.Calls.Count(call => $"{call}".Contains("submitScores")));
    }

    [Fact]
    public void The_endless_prompt_goes_on_or_settles()
    {
        using var game = OnLastFloor();
        M_Q_Option.Only.f_wujinmoshi = M_Q_Option.Only.f_zhenwujinmoshi = true;
        GameManager.NextStage();
        game.Tap("继续挑战");
        Assert.Equal((5, null), (game.Hero.zhujue.f_stage, game.TopWindow));

        // Stage 14 brings the prompt that names the further mode, and settling there counts as a
        // win.
        game.Hero.zhujue.f_stage = 14;
        GameManager.NextStage();
        Assert.Contains("真·无尽模式", game.Await<W_WuJinMoShi>().text_desc.Text);
        game.Tap("就此结算");
        Assert.IsType<W_StageWin>(Assert.Single(game.Windows));
    }

    private static TestGame OnLastFloor(string chapter = "普通1")
    {
        var game = TestGame.OnFloor(100, Bystander);
        (game.Hero.zhujue.f_stage, game.Hero.zhujue.f_fuben) = (4, M_Q_FuBen.Named(chapter));
        return game;
    }

    private static RunResultWindow End(TestGame game, bool won)
    {
        if (won)
            GameManager.NextStage();
        else
            game.Hero.GameOver();
        return game.Await<RunResultWindow>();
    }
}
