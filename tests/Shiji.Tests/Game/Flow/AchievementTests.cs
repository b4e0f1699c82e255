/*
 * Drives the achievement counters through the static events on ChengJiu and checks the rows of
 * M_Q_ChengJiu that they move. Each test first starts a game, since the rows, the hero and the
 * options are reached through static accessors that need loaded tables. An event raises
 * f_current_value on rows whose f_type matches its key, a full count sets f_is_clear, and a
 * separate call to LingQu claims the reward. Some tests rewrite table values or types to reach a
 * case that the shipped rows would not show. AdvancedBy isolates a single event by zeroing the
 * progress of the whole table first.
 */
namespace Shiji.Tests;

public sealed class AchievementTests
{
    [Fact]
    public void Progress_is_exact_past_single_precision_and_stops_at_each_level_of_a_chain()
    {
        using var game = Driver.InHub();
        var chain = M_Q_ChengJiu.FindEntities(row => row.f_type == "普通怪");
        // 16,777,217 is 2^24 + 1, the first whole number that a float cannot hold. A count kept in
        // single precision would stick at 16,777,216 and never fill this level.
        chain[0].Override("f_max_value", "16777217");
        chain[1].Override("f_max_value", "123456789");

        // This leaves the first level one short. The Check with 5 must neither add to the count
        // nor replace it, or the single Up below would not land on exactly 16,777,217.
        ChengJiu.Up("普通怪", 16_777_216);
        ChengJiu.Check("普通怪", 5);
        Assert.False(chain[0].f_is_clear);
        ChengJiu.Up("普通怪");
        // Both levels share one f_type, so the second carries the same count while it stays open
        // towards its larger goal.
        Assert.Equal((true, false, 16_777_217), (chain[0].f_is_clear, chain[1].f_is_clear, chain[1].f_current_value));
        Assert.True(JuWaiManager.instance.redpoint_chengjiu.Active);

        // Adding long.MaxValue to a count already above zero would overflow a plain sum. Each row
        // must instead stop at its own f_max_value.
        ChengJiu.Up("普通怪", long.MaxValue);
        Assert.Equal((16_777_217, 123_456_789), (chain[0].f_current_value, chain[1].f_current_value));
    }

    [Fact]
    public void A_feature_opens_when_it_is_claimed_and_one_without_a_row_never_does()
    {
        using var game = Driver.Blank();
        // Reaching the goal is not enough: the feature stays shut until LingQu claims the row.
        ChengJiu.Up("普通1");
        Assert.False(ChengJiu.isUnlock(ChengJiu._角色));

        ChengJiu.LingQu(M_Q_ChengJiu.Named("普通1"));

        // 钓鱼 stands for a feature name without a row, which has to read as locked rather than
        // throw.
        Assert.Equal((true, false), (ChengJiu.isUnlock(ChengJiu._角色), ChengJiu.isUnlock("钓鱼")));
        // The claim also stamps the idle row with the current tick. No frame runs between the
        // claim and this check, so the two can be compared for equality.
        Assert.Equal(Util.Ticks, M_S_GuaJi.Only.f_guajia_time);
    }

    [Fact]
    public void Claiming_everything_in_any_order_leaves_nothing_locked()
    {
        using var game = Driver.Blank();

        // Going backwards claims late rows before early ones, so the end state cannot lean on
        // claims arriving in table order.
        foreach (var row in M_Q_ChengJiu.All.Reverse())
            ChengJiu.LingQu(row);

        var option = M_Q_Option.Only;
        Assert.Equal((19, true, true), (option.f_max_lianzhan, option.f_wujinmoshi, option.f_zhenwujinmoshi));
        Assert.DoesNotContain(M_Q_JueSeTianFu.All, row => !row.f_unlock);
        Assert.DoesNotContain(M_G_ShenQi.All, row => !row.f_unlock);
        Assert.DoesNotContain(M_G_ZhuangBei.All, row => !row.f_unlock && row.f_set != "");
    }

    /// <summary>
    /// Fires the events for each playable class, monster, soul and chapter. A row that is still at
    /// zero and not cleared afterwards has a key that none of these calls raises, which is how a
    /// mistyped f_type in the table comes to light.
    /// </summary>
    [Fact]
    public void Every_achievement_is_advanced_by_some_event_of_the_game()
    {
        using var game = FloorGame.Start();
        var (hero, monster) = (game.Hero, game.Monsters[0]);
        // These events share one signature and can run from a list; those that need further
        // arguments are called one by one in the loop.
        Action<Player>[] events =
        [
            ChengJiu.UseSkill,
            ChengJiu.ShanJi,
            ChengJiu.ShanBi,
            ChengJiu.GetHuDun,
            ChengJiu.LevelUp,
            ChengJiu.GetZhuangBei,
            ChengJiu.UseBaoXiang,
            ChengJiu.UseHP,
            ChengJiu.CheckAttr,
        ];
        hero.attr.core.jianshang = 0.1f;
        ChengJiu.KillInLianZhan();
        ChengJiu.AddGaiLiang();
        foreach (var zhiye in M_G_JueSe.Playable)
        {
            // The same hero changes class on each pass, because some achievement keys are built
            // from the class.
            hero.zhujue.f_charactor = zhiye;
            Array.ForEach(events, happen => happen(hero));
            ChengJiu.UseMP(hero, 1);
            ChengJiu.UseShuaXin(hero, 1);
            ChengJiu.GetCoin(hero, 1);
            ChengJiu.GetCanHun(hero, M_S_CanHun.Only);
            ChengJiu.UnlockJueSe(zhiye);
            ChengJiu.XiLian(zhiye);
            ChengJiu.XunLian(M_Q_JueSeShengWang.Find(zhiye, 10)!);
            ChengJiu.QiangHua(M_G_WeaponLv.Find(zhiye, 2)!);
            foreach (var kind in M_G_GuaiWu.All)
            {
                monster.guaiwu.f_guaiwu = kind;
                ChengJiu.KillMonster(hero, monster);
            }
            foreach (var soul in M_G_CanHun.All)
            {
                ChengJiu.UseCanHun(soul.f_skill, hero);
                ChengJiu.UseCanHun(soul.f_skill, hero, 1);
            }
            // The stage is set with the chapter: chapters with an f_fuben_index up to 2 are
            // cleared at stage 9, later ones at stage 4.
            foreach (var chapter in M_Q_FuBen.All)
            {
                (hero.zhujue.f_fuben, hero.zhujue.f_stage) = (chapter, chapter.f_fuben_index <= 2 ? 9 : 4);
                ChengJiu.ClearStage(hero);
                ChengJiu.TongGuan(hero.zhujue, chapter);
            }
        }

        // Selecting the names makes a failure list the achievements that were left behind. A
        // cleared row passes even at a count of zero.
        Assert.Empty(
            M_Q_ChengJiu.All.Where(row => row.f_current_value == 0 && !row.f_is_clear).Select(row => row.f_name)
        );
    }

    [Fact]
    public void The_rogue_counts_only_towards_the_keys_that_every_class_shares()
    {
        using var game = FloorGame.Start();
        var hero = game.Hero;
        hero.zhujue.f_charactor = JueSeZhiYe.盗贼;
        // The warrior's own rows are renamed to 盗贼 below. That gives a rogue key, if one were
        // raised, a row to land on; otherwise the final check would hold without proving anything.
        var own = M_Q_ChengJiu.FindEntities(row => row.f_type is "战士通关" or "战士等级" or "战士战力");
        foreach (var row in own)
        {
            row.Override("f_type", row.f_type.Replace("战士", "盗贼"));
            (row.f_current_value, row.f_is_clear) = (0, false);
        }

        // CheckAttr and TongGuan between them could feed the level, power and chapter-clear keys
        // that were just renamed.
        ChengJiu.CheckAttr(hero);
        ChengJiu.TongGuan(hero.zhujue, M_Q_FuBen.Of(NanDu.普通, 4));

        Assert.True(M_Q_ChengJiu.Named("普通4").f_is_clear);
        Assert.True(M_Q_ChengJiu.FindEntity(row => row.f_type == "卡西尔")!.f_current_value > 0);
        Assert.All(own, row => Assert.Equal(0, row.f_current_value));
    }

    /// <summary>
    /// Uses the description shown to the player as the yardstick: a row may advance only if its
    /// text names what happened. An event wired to the wrong key then fails without a second list
    /// of expected keys.
    /// </summary>
    [Theory]
    [InlineData(JueSeZhiYe.战士)]
    [InlineData(JueSeZhiYe.法师)]
    public void A_kill_or_a_soul_advances_only_achievements_whose_text_names_it(JueSeZhiYe zhiye)
    {
        using var game = FloorGame.Start();
        var (hero, monster) = (game.Hero, game.Monsters[0]);
        hero.zhujue.f_charactor = zhiye;

        foreach (var kind in M_G_GuaiWu.All)
        {
            monster.guaiwu.f_guaiwu = kind;
            var advanced = AdvancedBy(() => ChengJiu.KillMonster(hero, monster));
            // Each kind of monster must advance something, or the checks on the loop below would
            // pass over an empty list.
            Assert.NotEmpty(advanced);
            foreach (var row in advanced)
            {
                // The words depend on monster and reward. A boss row that rewards a 神器 must name
                // the class and that boss, while other boss rows need only 首领. For lesser monsters
                // a 套装 row must hold the first two characters of the name plus the type, and the
                // rest just the type.
                string[] words = (kind.f_type, row.f_reward_type) switch
                {
                    (GuaiWuType.Boss, "神器") => [$"{zhiye}", kind.f_name],
                    (GuaiWuType.Boss, _) => ["首领"],
                    (_, "套装") => [kind.f_name[..2], $"{kind.f_type}"],
                    _ => [$"{kind.f_type}"],
                };
                Assert.All(words, word => Assert.Contains(word, row.f_desc));
            }
        }
        // Distinct is used because several souls may carry the same skill, and the event is keyed
        // by skill.
        foreach (var skill in M_G_CanHun.All.Select(soul => soul.f_skill).Distinct())
        {
            var advanced = AdvancedBy(() => ChengJiu.UseCanHun(skill, hero));
            // The call with the extra argument is measured separately and its rows are added. Rows
            // from the first call stay in the list although this second measurement zeroes their
            // counts.
            advanced.AddRange(AdvancedBy(() => ChengJiu.UseCanHun(skill, hero, 1)));
            // The class must open the text and the skill must stand in its brackets. An empty list
            // passes here, so a skill may advance nothing for this class.
            Assert.All(advanced, row => Assert.Matches($"^{zhiye}.*「{skill}」", row.f_desc));
        }
    }

    /// <summary>
    /// Returns the rows that one event moves. Counts and clear marks are wiped first, so full rows
    /// can move again and earlier events leave no trace; the game's achievement progress is lost in
    /// doing so.
    /// </summary>
    private static List<M_Q_ChengJiu> AdvancedBy(Action happen)
    {
        foreach (var row in M_Q_ChengJiu.All)
            (row.f_current_value, row.f_is_clear) = (0, false);
        happen();
        return M_Q_ChengJiu.FindEntities(row => row.f_current_value > 0);
    }
}
