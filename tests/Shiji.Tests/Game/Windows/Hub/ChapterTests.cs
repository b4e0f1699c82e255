/*
 * Walks from the hub through the chapter list to the confirm window and checks what may be chosen,
 * what entering or sweeping costs, and which notices and ranks appear. Most tests prepare progress
 * with Progress.ClearChapters, then tap by label and read the windows that are open. A Relaunch in
 * a test shows that a result came from the save and not from memory.
 */
namespace Shiji.Tests;

public sealed class ChapterTests
{
    [Fact]
    public void Only_the_next_chapter_and_difficulty_of_an_owned_class_can_be_chosen()
    {
        using var game = AtChapters(cleared: 1);

        foreach (
            var (control, toast) in new[]
            {
                ("第三章", "请先通关前面的章节"),
                ("法师", "请先前往「角色」界面解锁此角色"),
                ("盗贼", "敬请期待"),
            }
        )
        {
            game.Tap(control);
            Assert.Equal([toast], GameResult.Lines);
        }
        // With one chapter cleared, 困难 is listed but disabled and 噩梦 is not listed. The blocked
        // taps above must leave the warrior chosen, which the last assertion confirms.
        game.Tap("difficulty");
        Assert.False(game.FindButton("困难")!.Interactable);
        Assert.Null(game.FindButton("噩梦"));
        game.Tap("普通");
        game.Tap("第二章");

        Assert.Equal(
            (2, JueSeZhiYe.战士),
            (game.Find<W_EnterStageConfirm>()!.fuben.f_total_index, game.Find<W_EnterStageConfirm>()!.zhiye)
        );
    }

    [Theory]
    [InlineData(10, 0, true)]
    [InlineData(9, 9, false)]
    public void Entering_costs_ten_stamina_or_opens_the_offer(int stamina, int left, bool enters)
    {
        using var game = AtChapters(cleared: 0);
        M_Q_Option.Only.f_tili = stamina;
        game.Tap("第一章");
        Assert.False(game.FindButton("扫荡")!.Interactable);

        game.Tap("挑战");

        Assert.Equal(
            (left, enters, !enters),
            (M_Q_Option.Only.f_tili, M_S_ZhuJue.CountEntities == 1, game.TopWindow is W_Ads1)
        );
    }

    [Fact]
    public void A_sweep_of_an_uncleared_chapter_pays_and_saves_the_one_before()
    {
        using var game = AtChapters(cleared: 2);
        var paid = M_Q_FuBen.AtTotalIndex(2)!;
        // Pins the gold factor so that the expected 11250 does not hang on the table's own value.
        // Stamina goes from 70 to 60, the same ten as a normal entry.
        paid.Override("f_clear_goldpercent", "1.5");
        Progress.SetWallet(0, 0);
        M_Q_Option.Only.f_tili = 70;

        game.Tap("第三章");
        game.Tap("扫荡上一章");
        game.Relaunch();

        Assert.Equal((11250, paid.f_shengwang_exp, 60), (ZiYuan.Gold, ZiYuan.Ore, M_Q_Option.Only.f_tili));
    }

    [Fact]
    public void A_new_difficulty_is_announced_once_and_stays_for_a_second()
    {
        using var game = Driver.InHub(() => Progress.ClearChapters(4));
        // Sets the pending notice by hand, so the test depends on this flag and not on how a clear
        // raises it.
        M_Q_FuBen.Of(NanDu.困难, 1).SetUnlockNotice(JueSeZhiYe.战士, true);

        game.Tap("开始游戏");
        // This early close must be ignored: the notice is still on top afterwards, and closes only
        // once a second has passed.
        game.Tap("close");
        Assert.IsType<W_NanDuJieSuo>(game.TopWindow);
        game.Wait(1);
        game.Tap("close");
        Assert.IsType<W_EnterStage>(game.TopWindow);
        game.Relaunch();
        game.Tap("开始游戏");

        Assert.Equal(NanDu.困难, Assert.IsType<W_EnterStage>(game.TopWindow).current_nandu);
    }

    private static Driver AtChapters(int cleared)
    {
        var game = Driver.InHub(() => Progress.ClearChapters(cleared));
        game.Tap("开始游戏");
        return game;
    }

    [Fact]
    public void The_chapter_shows_the_rank_on_its_own_board_and_stamina_as_it_comes_back()
    {
        // Stamina starts one short with its timer at the present moment, so advancing the clock by
        // one tili_intervel gives exactly one point, 9 to 10, and the cost turns white.
        using var game = Driver.InHub(() => (M_Q_Option.Only.f_tili, M_Q_Option.Only.f_tili_time) = (9, Util.Ticks));
        LB.LoginWithScopes();
        LB.SubmitScores(M_Q_FuBen.GetEntity(0).f_paihangbang_id, 5);
        game.TapInTurn("开始游戏", "第一章");
        var window = game.Find<W_EnterStageConfirm>()!;

        // A reply that names another board must not overwrite this chapter's rank, so the text has
        // to stay at 1 and not become 7.
        window.LoadScoreReturn(new PaiHangBangJson { leaderboard_id = "another", rank = 7 });
        game.Clock.Advance(TimeSpan.FromSeconds(GameManager.tili_intervel));
        game.Step(2);

        Assert.Equal("本周排名第 1 名", RichText.Strip(window.text_paihang.Text));
        Assert.Equal(("<sprite name=icon_tili> 10/10", Color.White), (window.text_cost.Text, window.text_cost.Color));
    }
}
