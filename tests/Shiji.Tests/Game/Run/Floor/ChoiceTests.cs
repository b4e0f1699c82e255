/*
 * Checks which choice windows follow a kill, in what order, and that pending ones survive a
 * restart. Tests kill a foe, then alternate between waving a choice away and calling Resume,
 * looking at the open windows in between. A floor whose only foe dies is cleared, which offers a
 * soul first, then the levels, and leaves a portal; adding Bystander keeps the floor uncleared, so
 * only the levels come up.
 */
namespace Shiji.Tests;

public class ChoiceTests
{
    [Fact]
    public void Levels_are_offered_one_by_one_and_outlast_a_restart_with_their_hooks_run_once()
    {
        using var game = TestGame.OnFloor(100, WorthTwoLevels(), Bystander);
        var hooks = 0;
        Watch();
        game.Attack(game.Monsters[0]);
        // Each pair holds the levels still pending after a resume and the hook calls so far. The
        // counter runs on across restarts, so a hook run again for a level already announced would
        // push it past 1 or 2.
        foreach (var (pending, hooked) in new (int[], int)[] { ([1, 2], 1), ([2], 2) })
        {
            // The watcher is in place before the first frame, so a hook fired while the saved
            // choice comes back is counted too.
            game.Resume(beforeFirstFrame: Watch);
            Assert.Equal(pending, game.Hero.lvUps);
            Assert.Equal(hooked, hooks);
            Assert.IsType<W_LevelUpZhuangBei>(Assert.Single(game.Windows));
            game.WaveChoiceAway();
        }
        game.Resume();
        Assert.Equal((3, 1, null), (game.Hero.zhujue.f_lv, game.Hero.zhujue.f_exp, game.TopWindow));

        void Watch() => CanHunCommon.list_class.Add(new LevelWatcher(() => hooks++));
    }

    [Fact]
    public void A_tap_just_before_a_resumed_choice_sends_the_hero_nowhere()
    {
        using var game = TestGame.OnFloor(100, WorthTwoLevels(), Bystander);
        game.Attack(game.Monsters[0]);
        var place = game.Hero.Position;
        // The tap goes in before the first frame, aimed 2 below the hero. Had it been obeyed, he
        // would have moved well beyond the 0.2 allowed after a second.
        game.Resume(beforeFirstFrame: () => game.Hero.Tap(place - new Vector2(0, 2)));
        game.Wait(1);
        Assert.InRange(Vector2.Distance(place, game.Hero.Position), 0, 0.2f);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_clear_offers_a_soul_before_the_levels_also_after_a_restart(bool bySkill)
    {
        using var game = TestGame.OnFloor(JueSeZhiYe.法师, 100, WorthTwoLevels());
        if (bySkill)
            game.Cast();
        else
            game.Attack(game.Monsters[0]);
        Assert.IsType<W_SelectCanHun>(Assert.Single(game.Windows));
        // Resuming at each stage tests both saved states: soul still pending, and soul settled
        // with the levels next.
        game.Resume();
        Assert.IsType<W_SelectCanHun>(Assert.Single(game.Windows));
        game.WaveChoiceAway();
        game.Resume();
        Assert.IsType<W_LevelUpZhuangBei>(Assert.Single(game.Windows));
        Assert.IsType<ChuKou>(Assert.Single(game.Stage.UnopenedChests()));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_soul_is_kept_by_a_save_between_the_last_kill_and_the_clear(bool byShard)
    {
        using var game = TestGame.OnFloor(JueSeZhiYe.法师, 100, Goblin(1));
        game.Hero.attr.core.fanshang = 1;
        if (byShard)
            game.Hero.UseSkill(true);
        else
            game.Hero.FanShang(game.Monsters[0], 10, 10);
        game.WaitUntil(() => game.Monsters[0].is_dead);
        game.Stage.AfterBaoXiang();
        // Confirms that the test has hit the gap: the monster is dead, but the floor is not yet
        // clear and no window is open. Only then does the resume show that the soul was kept.
        Assert.Equal((false, null), (game.Stage.is_clear, game.TopWindow));

        game.Resume();
        Assert.IsType<W_SelectCanHun>(Assert.Single(game.Windows));
    }

    [Fact]
    public void With_every_soul_learned_a_clear_offers_its_levels_at_once()
    {
        using var game = TestGame.OnFloor(100, WorthTwoLevels());
        // With all souls unlocked there is none left to offer, so the clear goes straight to the
        // levels.
        M_S_CanHun.FindEntities().ForEach(soul => soul.f_unlock = true);
        game.Hero.zhujue.f_lv = M_G_ZhuJueLv.Require(level => level.f_shengjixiangmu == ShengJiXiangMu.词条).f_lv;
        // One point short of the next level, so the kill is sure to tip him over. The level row
        // chosen above decides which kind of level window opens.
        game.Hero.zhujue.f_exp = game.Hero.LevelRow!.f_exp - 1;
        game.Attack(game.Monsters[0]);
        Assert.IsType<W_LevelUpCiTiao>(Assert.Single(game.Windows));
    }

    [Fact]
    public void A_skill_opens_no_second_window_and_no_second_portal()
    {
        using var game = TestGame.OnFloor(100, WorthTwoLevels());
        game.Attack(game.Monsters[0]);
        // Three choices are due: the soul and two levels. Each cast comes while one is open and
        // must not stack another on top.
        for (var choice = 0; choice < 3; choice++)
        {
            game.Cast(pay: false);
            Assert.Single(game.Windows);
            game.WaveChoiceAway();
        }
        game.Cast(pay: false);
        Assert.Empty(game.Windows);
        Assert.Single(game.Stage.UnopenedChests());
    }

    [Fact]
    public void A_chest_opens_the_window_of_its_kind_and_is_gone_once_used()
    {
        using var game = TestGame.OnFloor(100, Bystander);
        foreach (var kind in M_G_BaoXiang.All)
        {
            var chest = game.AddChest(kind.f_name);
            game.TapWorld(chest.Position);
            game.WaitUntil(() => game.TopWindow != null);
            // Only the type name is lowered, so f_prefab itself has to be in lower case to match.
            Assert.Equal("w_" + kind.f_prefab, game.TopWindow!.GetType().Name.ToLower());
            Assert.False(game.Hero.canMove);
            // Closes the window by hand without choosing: the chest goes and the hero is freed
            // before the stage is told, so the next kind starts from a clean state.
            game.TopWindow.Node.Destroy();
            chest.Disappears();
            game.Hero.SetCanMove();
            game.Stage.AfterBaoXiang();
        }
        game.Resume();
        Assert.Empty(game.Stage.UnopenedChests());
    }

    [Fact]
    public void A_chest_that_is_opening_when_the_run_ends_opens_no_window()
    {
        using var game = TestGame.OnFloor(100, Bystander);
        game.TapWorld(game.AddChest("木箱").Position);
        // The hero is held as soon as the chest starts to open, before its window shows. The run
        // ends in that gap, and two seconds give a late window time to appear.
        game.WaitUntil(() => !game.Hero.canMove);
        game.Hero.GameOver();
        game.Wait(2);
        Assert.Null(game.Find<W_MuXiang>());
    }

    private static Foe WorthTwoLevels()
    {
        // The level curve is read before any game has loaded the tables.
        DB.Reset();
        // If the first two levels cost 10 and 20, the foe gives 31: the hero reaches level 3 with
        // 1 point left over.
        return Goblin(10) with { Exp = M_G_ZhuJueLv.Of(1).f_exp + M_G_ZhuJueLv.Of(2).f_exp + 1 };
    }

    private sealed class LevelWatcher(Action seen) : CanHunCommon("")
    {
        public override void onLevelUp() => seen();
    }
}
