/*
 * Follows a run from the creation of its hero to its end, and through restarts in between. Driver
 * sets up the hub or a run, the tests write straight to the single hero row and the options, and
 * then call the static steps of GameManager that the game itself uses. Results are read from the
 * tables as well as the scene, because a finished run must leave rewards and records but no rows
 * of its own. Relaunch and DB.Load separate what was saved from what was merely in memory.
 */
namespace Shiji.Tests;

public sealed class RunLifecycleTests
{
    private static M_S_ZhuJue Hero => M_S_ZhuJue.Only;

    [Fact]
    public void Talents_and_the_loadout_shape_the_new_hero()
    {
        using var game = Driver.InLateHub();
        // Switching a row on makes the next call return the following level, so naming 魔力值 twice
        // takes two levels. Together they give the 40 extra mana expected below.
        foreach (var type in (string[])["魔力值", "魔力值", "幸运", "反伤", "刷新次数", "神器槽位"])
            M_Q_JueSeTianFu.NextToBuy(type)!.f_ison = true;
        var artifacts = M_G_ShenQi.FindEntities(row => row.f_juese == JueSeZhiYe.法师);
        (artifacts[0].f_pos, artifacts[1].f_pos) = (2, 3);
        var (perRun, daily) = (Ads.GetAds(AdsType.复活), Ads.GetAds(AdsType.体力));
        perRun.f_value = daily.f_value = 1;

        GameManager.instance.InitPlayer(JueSeZhiYe.法师, M_Q_FuBen.Named("普通2"));

        var values = M_S_ZhuJueShuXing.All.ToDictionary(row => row.f_shuxing, row => row.f_value);
        Assert.Equal(M_Q_JueSeShengWang.HubPower(JueSeZhiYe.法师), values[ShuXing.战力加值]);
        Assert.Equal(M_G_JueSe.Of(JueSeZhiYe.法师).f_mp + 40, values[ShuXing.法力上限]);
        // The long decimals are the floats 1.2 and 0.1 widened to double, so they have to be
        // compared in this form.
        Assert.Equal((1.2000000476837158, 0.10000000149011612), (values[ShuXing.幸运], values[ShuXing.反伤]));
        Assert.DoesNotContain(ShuXing.闪避, values);
        Assert.Equal(7, Hero.f_dice);
        // With one 神器槽位 talent on, the artifact at position 2 comes along while the one at
        // position 3 stays behind.
        Assert.Equal([null, artifacts[0], null], M_S_ShenQi.All.Select(slot => slot.f_shenqi));
        // Starting a run resets the ad count that belongs to a run and leaves the daily one alone.
        Assert.Equal((0, 1), (perRun.f_value, daily.f_value));
    }

    /// <summary>
    /// Stage 3 simply leads on. At 4 the run ends, or asks if endless mode is open; at 14 the same
    /// choice hangs on the true endless mode. At 99 the run ends even with both open.
    /// </summary>
    [Theory]
    [InlineData(3, true, true, null)]
    [InlineData(4, false, false, typeof(W_StageWin))]
    [InlineData(4, true, false, typeof(W_WuJinMoShi))]
    [InlineData(14, true, false, typeof(W_StageWin))]
    [InlineData(14, true, true, typeof(W_WuJinMoShi))]
    [InlineData(99, true, true, typeof(W_StageWin))]
    public void The_portal_leads_on_asks_or_ends_the_run(int stage, bool endless, bool trueEndless, Type? window)
    {
        using var game = Driver.InRun();
        (Hero.f_stage, M_Q_Option.Only.f_wujinmoshi, M_Q_Option.Only.f_zhenwujinmoshi) = (stage, endless, trueEndless);

        GameManager.NextStage();

        Assert.Equal(window, game.TopWindow?.GetType());
        Assert.Equal(window == null ? stage + 1 : stage, Hero.f_stage);
    }

    [Fact]
    public void The_land_changes_on_every_fifth_floor_and_only_then()
    {
        using var game = Driver.InRun();
        // The counter numbers the moves made here. A new land is expected on moves 5, 10, 15 and
        // 20, and the old one on the rest.
        for (var stage = 1; stage <= 20; stage++)
        {
            // The land must be read before moving on, as it is compared with that of the new
            // floor.
            var land = Hero.f_ditu_type;
            Hero.f_skill_cd = 3;
            GameManager.ContinueStage(Hero);

            var floor = Assert.Single(Scene.World.GetAll<Stage>());
            Assert.Equal((stage % 5 == 0, 0), (land != floor.ditu_type, Hero.f_skill_cd));
            // Equal counts show that the rows of the former floor's monsters are gone.
            Assert.Equal(floor.LivingMonsters().Count, M_S_GuaiWu.CountEntities);
        }
    }

    [Theory]
    [InlineData(4, false)]
    [InlineData(5, true)]
    public void A_run_ends_once_and_a_restart_on_its_result_keeps_the_outcome_and_pays_nothing(int stage, bool won)
    {
        using var game = Driver.InRun(chapter: 4);
        (Hero.f_stage, Hero.f_gold) = (stage, 500);
        var before = ZiYuan.Gold;

        GameManager.GameOver(Hero);
        var (result, paid) = (game.TopWindow, ZiYuan.Gold);
        // The second call must neither open another window nor pay again; the relaunch then
        // happens with the result still on screen.
        GameManager.GameOver(Hero);
        Assert.Same(result, Assert.Single(game.Windows));
        game.Relaunch();

        var chapter = M_Q_FuBen.AtTotalIndex(4)!;
        Assert.True(paid > before);
        Assert.Equal((paid, 0), (ZiYuan.Gold, M_S_ZhuJue.CountEntities));
        // The record is one above f_stage, so 4 is stored as 5, and is kept for a lost run too.
        // Only a win unlocks the next chapter and moves the idle income to this one.
        Assert.Equal((won, stage + 1), (chapter.f_zhanshi_clear, chapter.f_zhanshi_best));
        Assert.Equal((won, won), (chapter.Next!.f_zhanshi_unlock, M_S_GuaJi.Only.f_fuben == chapter));
        Assert.Single(Scene.World.GetAll<GuaJi>());
    }

    [Fact]
    public void Winning_a_chapter_again_announces_nothing_keeps_the_record_and_leaves_no_run_behind()
    {
        using var game = Driver.InRun(chapter: 4, prepare: () => Progress.ClearChapters(4));
        var chapter = Hero.f_fuben!;
        // A record beyond what this run reaches shows that a weaker win does not lower it.
        chapter.f_zhanshi_best = 12;

        GameManager.ExitStage(isWin: true);
        DB.Load();

        Assert.Equal((12, false), (chapter.f_zhanshi_best, chapter.Next!.f_zhanshi_unlock));
        // Checked after DB.Load, so this speaks for the saved state: no table filled during play
        // may keep a row.
        Assert.DoesNotContain(DB.Database.Tables, table => table.MadeInPlay && table.Rows.Count > 0);
    }

    /// <summary>
    /// The death flag is saved without ending the run, as if the game had closed at that moment.
    /// The next launch must then settle the loss itself.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_restart_resumes_a_living_hero_and_closes_a_dead_one_as_lost(bool dead)
    {
        using var game = Driver.InRun();
        Hero.f_is_dead = dead;
        DB.Save();

        game.Relaunch();

        Assert.Equal((dead, !dead), (JuWaiManager.instance.IsActive, Scene.World.GetAll<Stage>().Count == 1));
        Assert.False(M_Q_FuBen.Named("普通1").IsClearedByAnyone);
    }

    [Fact]
    public void One_feature_tutorial_follows_each_run_and_may_top_up_the_wallet()
    {
        using var game = Driver.InRun(prepare: () => Progress.ClearChapters(2));
        // Two lessons wait at once, but one exit shows just the first; 神器 has to wait for the end
        // of the next run. The 判断金币 event lifts the 200 gold to 1,000.
        Lessons.Add("角色", new Lessons.Page(Event: "判断金币"));
        Lessons.Add("神器", new Lessons.Page());
        Progress.SetWallet(gold: 200, ore: 0);

        GameManager.ExitStage();
        Assert.Equal(("角色", 1000), (GameManager.instance.tutor.current?.f_name, ZiYuan.Gold));
        game.Tap("下一步");
        Assert.Null(GameManager.instance.tutor.current);

        game.EnterRun();
        GameManager.ExitStage();
        Assert.Equal("神器", GameManager.instance.tutor.current?.f_name);
    }
}
