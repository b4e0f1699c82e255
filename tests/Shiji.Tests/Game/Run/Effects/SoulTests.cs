/*
 * Checks souls, the skills a run teaches level by level, against the figures on their cards. Plain
 * bonuses are compared directly in the attribute dictionary; souls that react to an event have a
 * scene in Trials, which triggers the event and returns the effect in the card's own notation.
 * ForTrial builds the floor those scenes rely on, a goblin, an archer and an idle mage in that
 * order, and the same scenes serve to check progress toward artifacts. Later tests follow buffs
 * and shields across rounds, floors and restarts. TestGame.Roll fixes the random draw, so the
 * outcome of a chance is known beforehand.
 */
using static Shiji.Game.ShuXing;

namespace Shiji.Tests;

public class SoulTests
{
    private const long Power = 1000;
    /// <summary>
    /// So far above the hero that the archer survives, and its loss can be read as a difference.
    /// </summary>
    private const long Sturdy = 100_000;

    private static TestGame WithSoul(string skill, int level, params Foe[] foes)
    {
        // The bystander comes last, so the foes keep the indices that the tests use.
        var game = TestGame.OnFloor(Power, [.. foes, Bystander]);
        // Level 0 teaches nothing, which the trials use for comparison.
        game.LearnUpTo(skill, level);
        TestGame.Roll(0.5f);
        return game;
    }

    [Theory]
    [InlineData("荆棘护甲", 0.2, 反伤)]
    [InlineData("复仇化身", 0.3, 反伤)]
    [InlineData("疾风打击", 0.05, 攻速)]
    [InlineData("迅雷不及", 0.05, 攻速上限)]
    [InlineData("无双", 0.1, 攻速)]
    [InlineData("铁皮皮肤", 0.05, 减伤)]
    [InlineData("绝对防御", 0.1, 减伤)]
    [InlineData("反复磨砺", 0.05, 减伤上限)]
    [InlineData("贪婪之手", 0.5, 金币加成)]
    [InlineData("富足成势", 1, 金币加成)]
    [InlineData("精进", 0.5, 经验加成)]
    [InlineData("挑战者", 1, 经验加成)]
    [InlineData("魔力充盈", 10, 法力, 法力上限)]
    [InlineData("魔力回馈", 0.1, 技能减耗)]
    [InlineData("秘法涌动", 20, 法力, 法力上限)]
    [InlineData("轻灵", 0.05, 闪避)]
    [InlineData("无影之身", 0.05, 闪避上限)]
    [InlineData("风之化身", 0.1, 闪避)]
    [InlineData("生机", 1, 生命, 生命上限)]
    [InlineData("不灭之躯", 1, 生命, 生命上限)]
    [InlineData("强运", 1, 幸运)]
    [InlineData("神选之人", 1.5, 幸运)]
    public void Each_level_adds_the_bonus_on_its_card_and_no_other(string skill, double step, params ShuXing[] keys)
    {
        using var game = TestGame.OnFloor(Power, Bystander);
        var before = new Dictionary<ShuXing, double>(game.Hero.attr.core.dic);
        game.LearnUpTo(skill, 3);
        // For 荆棘护甲, 反伤 must rise by 3 * 0.2 = 0.6 and the other attributes stay as they were; a
        // bonus that leaks into another key fails here.
        foreach (var key in Attr.Keys.Where(key => key != 技能消耗赔率))
            Assert.Equal(before[key] + (keys.Contains(key) ? 3 * step : 0), game.Hero.attr.core.dic[key], 5);

        // Lives and mana are printed as plain numbers; the bracket of the closing tag is included
        // so that 1 is not found in 10.
        string Figure(double value) => keys[0] is 生命 or 法力 ? $"{value}<" : ((float)value).ToPercentString();
        Assert.Contains(Figure(step), M_G_CanHun.Named(skill + "Ⅲ").f_desc);
        Assert.Contains(Figure(3 * step), M_G_CanHun.Named(skill + "Ⅲ").f_desc2);
    }

    /// <summary>For each soul that scales: its event, played out, and the size of the effect as a card would print it.</summary>
    private static readonly Dictionary<string, Func<TestGame, string>> Trials = new()
    {
        ["死亡之镜"] = game =>
        {
            game.Hero.AddHuDun(500, skip_canhun: true);
            // The shot of 100 leaves 400 of the 500, and that remainder is what the card's share
            // refers to.
            return Share(Reflected(game), of: 400);
        },
        ["以牙还牙"] = game => Share(Reflected(game), of: 100),
        ["一闪"] = game =>
        {
            Dodge(game);
            return game.Hero.attr.gongsu.ToPercentString();
        },
        ["无双"] = game =>
        {
            CanHunCommon.OnShanJi();
            return Odds(() => !CanHunCommon.CanSheFaAttack());
        },
        ["铁皮皮肤"] = game =>
        {
            // The reward comes with the fifth kill, so four must give nothing.
            Kill(game, 4);
            Assert.Equal(0, game.Hero.attr.hudun);
            Kill(game, 1);
            return Share(game.Hero.attr.hudun, of: Power);
        },
        ["不动如山"] = game =>
        {
            // Lives are cut first to leave room for recovery; the shield comes with the second
            // life regained, not the first.
            game.Hero.attr.core.hp = 1;
            game.Hero.Recover(1);
            Assert.Equal(0, game.Hero.attr.hudun);
            game.Hero.Recover(1);
            return Share(game.Hero.attr.hudun, of: Power);
        },
        ["掠夺者"] = game =>
        {
            // The first kill is a flash strike, since 0.6 beats the draw of 0.5, and the second is
            // not. Two kills pay 200, so at level one the surplus is 20, earned by one of them.
            game.Hero.attr.core.gongsu = 0.6f;
            game.Attack(game.Monsters[0]);
            game.Hero.attr.core.gongsu = 0;
            game.Attack(game.Monsters[2]);
            return Share(game.Hero.zhujue.f_gold - 200, of: 100);
        },
        ["点石成金"] = game =>
        {
            game.GoToFloor(1);
            game.GoToFloor(3);
            return (game.Hero.attr.jiacheng_gold / 4).ToPercentString();
        },
        ["富足成势"] = game =>
        {
            game.Hero.AddGold(200);
            game.GoToFloor(1);
            return Share(game.Hero.attr.zhanli - Power, of: 200);
        },
        ["触类旁通"] = game =>
        {
            game.Cast();
            return Share(game.Hero.zhujue.f_exp, of: 1000);
        },
        ["猎手本能"] = game =>
        {
            game.Attack(game.Monsters[0]);
            game.Attack(game.Monsters[2]);
            // Two kills of 20 make the 40; the surplus, 4 at level one, is earned once, not by
            // both.
            return Share(game.Hero.zhujue.f_exp - 40, of: 20);
        },
        ["挑战者"] = game =>
        {
            game.LevelUp();
            return Share(game.Hero.attr.zhanli - Power, of: Power);
        },
        ["涌泉之魔"] = game =>
        {
            game.Hero.attr.core.mp = 0;
            game.Hero.UseDice(1);
            return $"{game.Hero.attr.mp}";
        },
        ["虚实之间"] = game =>
        {
            // The gold arrives in two parts, so the remainder of the first has to be kept: at
            // level one 590 makes one step of 300, and 10 more complete the second. Two steps give
            // 2%, and 600 / 2 = 300. Zero steps are answered with 0, which avoids a division by
            // zero when the soul is unlearned.
            game.Hero.AddGold(590);
            game.Hero.AddGold(10);
            var steps = Num.Round(game.Hero.attr.shanbi * 100);
            return $"{(steps == 0 ? 0 : 600 / steps)}";
        },
        ["风之化身"] = game =>
        {
            Dodge(game);
            // The 1 taken off is the power won from the goblin.
            return Share(game.Hero.attr.zhanli - Power - 1, of: 100);
        },
        ["浴血奋战"] = game =>
        {
            game.Hero.attr.core.hp = 1;
            // Counts kills until one heals; FirstOrDefault gives 0 when fifty do nothing, which is
            // the unlearned result.
            return $"{Enumerable.Range(1, 50).FirstOrDefault(_ => HealsOnKill(game))}";
        },
        ["临危反扑"] = game =>
        {
            game.Attack(game.Monsters[1]);
            return Share(game.Hero.attr.zhanli - Power, of: Power);
        },
        ["天命所归"] = game =>
        {
            game.LevelUp();
            // Without the soul a level-up leaves 5 dice, so the rest is its doing.
            return $"{game.Hero.zhujue.f_dice - 5}";
        },
        ["幸运星"] = _ => Odds(() => CanHunCommon.OnGetMuXiang() == 2),
    };

    [Theory]
    [InlineData("死亡之镜", "25%", "50%", "75%")]
    [InlineData("以牙还牙", "20%", "35%", "50%")]
    [InlineData("一闪", "15%", "30%", "45%")]
    [InlineData("无双", "20%", "40%", "60%")]
    [InlineData("铁皮皮肤", "4%", "8%", "12%")]
    [InlineData("不动如山", "10%", "20%", "30%")]
    [InlineData("掠夺者", "20%", "30%", "40%")]
    [InlineData("点石成金", "6%", "9%", "12%")]
    [InlineData("富足成势", "50%", "100%", "150%")]
    [InlineData("触类旁通", "10%", "20%", "30%")]
    [InlineData("猎手本能", "20%", "35%", "50%")]
    [InlineData("挑战者", "5%", "10%", "15%")]
    [InlineData("涌泉之魔", "2", "4", "6")]
    [InlineData("虚实之间", "300", "200", "100")]
    [InlineData("风之化身", "10%", "20%", "30%")]
    [InlineData("浴血奋战", "40", "30", "20")]
    [InlineData("临危反扑", "10%", "20%", "30%")]
    [InlineData("天命所归", "1", "2", "3")]
    [InlineData("幸运星", "30%", "65%", "100%")]
    public void A_soul_does_what_its_card_says_at_each_level_and_nothing_unlearned(
        string skill,
        params string[] figures
    )
    {
        Assert.Equal("0", Measure(level: 0).TrimEnd('%'));
        for (var level = 1; level <= 3; level++)
        {
            Assert.Equal(figures[level - 1], Measure(level));
            var card = M_G_CanHun.Require(soul => soul.f_skill == skill && soul.f_lv == level);
            // The figure has to stand alone between tags, with or without a plus, in both texts of
            // the card.
            Assert.All([card.f_desc, card.f_desc2], text => Assert.Matches($@">\+?{figures[level - 1]}<", text));
        }

        string Measure(int level)
        {
            using var game = ForTrial(skill, level);
            return Trials[skill](game);
        }
    }

    [Theory]
    [InlineData("浴血奋战", 1, "再生腺瘤", "贤者之石")]
    [InlineData("临危反扑", 1, "圣杯", null)]
    [InlineData("幸运星", 65, "幸运蹄铁", "神秘炼金锅")] // of a hundred boxes
    [InlineData("死亡之镜", 1, "血腥发绳", null)]
    [InlineData("不动如山", 1, "雷犀战鼓", null)]
    [InlineData("触类旁通", 1, "无畏骨钉", "不灭烛焰")]
    [InlineData("风之化身", 1, "雄狮之刺", null)]
    [InlineData("铁皮皮肤", 1, "鸡蛇尾羽", "回音海螺")]
    [InlineData("猎手本能", 1, null, "星辰织缕")]
    [InlineData("一闪", 1, null, "超维棱镜")]
    [InlineData("天命所归", 2, null, "大法师烟斗")] // dice, not uses
    [InlineData("涌泉之魔", 4, null, "无尽魔典")] // mana, not uses
    public void A_soul_that_acts_counts_toward_the_artifact_of_the_heros_class(
        string skill,
        long progress,
        string? warriors,
        string? mages
    )
    {
        foreach (var (zhiye, artifact) in new[] { (JueSeZhiYe.战士, warriors), (JueSeZhiYe.法师, mages) })
        {
            using var game = ForTrial(skill, level: 2);
            game.Hero.zhujue.f_charactor = zhiye;
            var goals = M_Q_ChengJiu.FindEntities(goal => goal.f_desc.Contains(skill));
            // A goal far out of reach leaves the full count readable, such as 65 for 幸运星.
            goals.ForEach(goal => goal.Override("f_max_value", "1000"));
            Trials[skill](game);
            // Just the goals that moved are compared, so a class without an artifact for this soul
            // must have none.
            Assert.Equal(
                artifact is null ? [] : [(artifact, progress)],
                goals
                    .Where(goal => goal.f_current_value > 0)
                    .Select(goal => (goal.f_reward_param, goal.f_current_value))
            );
        }
    }

    private static TestGame ForTrial(string skill, int level)
    {
        var goblin = Goblin(1) with { Gold = 100, Exp = 20 };
        // A gift of 0 keeps the mage from strengthening the enemies, while its rewards equal the
        // goblin's.
        var idleMage = Mage(1, gift: 0) with { Gold = 100, Exp = 20 };
        var game = WithSoul(skill, level, goblin, Archer(Sturdy, shot: 100), idleMage);
        game.Hero.LevelRow!.Override("f_exp", "1000");
        // Bonuses to these would blur the measurements; they have a test of their own.
        game.Hero.attr.core.jiacheng_exp = game.Hero.attr.core.gongsu = 0;
        return game;
    }

    [Theory]
    [InlineData("以牙还牙", 0f, 20, 40)] // the second blow of a round is reflected harder
    [InlineData("复仇化身", 0.5f, 30, 30)] // 30% of the whole shot, not of the half that was taken
    public void Thorns_answer_two_archers_alike_in_every_round(string skill, float reduction, long first, long second)
    {
        using var game = WithSoul(skill, 1, Goblin(1), Goblin(1), Archer(Sturdy, 100), Archer(Sturdy, 100));
        game.Hero.attr.core.jianshang = reduction;
        game.Attack(game.Monsters[0]);
        game.Attack(game.Monsters[1]);
        // Two rounds were fought, so each archer loses its figure twice: with 以牙还牙, 40 for the
        // first and 80 for the second.
        Assert.Equal((Sturdy - 2 * first, Sturdy - 2 * second), (game.Monsters[2].zhanli, game.Monsters[3].zhanli));
    }

    [Fact]
    public void A_flash_strike_stops_archers_and_mages_for_its_own_round_only()
    {
        using var game = WithSoul("无双", 3, Goblin(1), Goblin(1), Archer(Sturdy, 100), Mage(Sturdy, gift: 7));
        var total = game.Stage.GetTotalEnemyZhanLi();
        game.Hero.attr.core.gongsu = 0.6f;
        game.Attack(game.Monsters[0]);
        // The kill gives 1, and neither the archer nor the mage answers.
        Assert.Equal((Power + 1, total - 1), (game.Hero.attr.zhanli, game.Stage.GetTotalEnemyZhanLi()));
        game.Hero.attr.core.gongsu = 0;
        game.Attack(game.Monsters[1]);
        // The second kill is answered: the shot takes 100 from the hero and the mage adds 7 to the
        // enemies.
        Assert.Equal((Power + 2 - 100, total - 2 + 7), (game.Hero.attr.zhanli, game.Stage.GetTotalEnemyZhanLi()));
    }

    [Fact]
    public void Two_dodges_lend_one_bonus_which_outlives_a_restart_and_ends_with_the_next_blow()
    {
        using var game = WithSoul(
            "一闪",
            1,
            Goblin(1),
            Archer(Sturdy, 1),
            Archer(Sturdy, 1),
            Goblin(1) with
            {
                Room = 4,
            }
        );
        Dodge(game);
        game.Resume();
        // Both archers were dodged, yet there is one buff and 0.15, not 0.30.
        Assert.Equal((0.15f, 1), (game.Hero.attr.gongsu, M_S_Buff.CountEntities));
        game.Attack(game.Monsters[2]);
        Assert.Equal((0f, 0), (game.Hero.attr.gongsu, M_S_Buff.CountEntities));
    }

    [Theory]
    [InlineData("一闪", 攻速)]
    [InlineData("虚实之间", 闪避)]
    public void What_a_buff_lent_stays_behind_at_the_portal(string skill, ShuXing key)
    {
        using var game = WithSoul(skill, 3);
        game.Hero.AddGold(1000);
        // A reported dodge wakes 一闪 and the gold above wakes 虚实之间; doing both lets one body serve
        // the two cases.
        game.Hero.OnShanBi(game.Monsters[0], 1);
        Assert.NotEqual(0, game.Hero.attr.core.dic[key]);
        game.GoToFloor(1);
        Assert.Equal(0, game.Hero.attr.core.dic[key], 5);
    }

    [Fact]
    public void A_save_from_outside_the_floor_keeps_a_buff_and_what_it_lent_together()
    {
        using var game = WithSoul("虚实之间", 3);
        game.Hero.AddGold(1000);
        DB.Save();
        game.Resume();
        // At level three a step costs 100 gold, so 1000 gives ten steps of 1%. A buff restored
        // without its bonus, or a bonus counted twice, would show another figure.
        Assert.Equal("10%", game.Hero.attr.shanbi.ToPercentString());
    }

    [Theory]
    [InlineData(0, 100)]
    [InlineData(1, 130)]
    public void Shields_stack_only_with_the_soul_for_it(int level, long shield)
    {
        using var game = WithSoul("反复磨砺", level);
        game.Hero.AddHuDun(100, skip_canhun: false);
        // Without the soul the smaller shield adds nothing: 100 stays 100 rather than becoming
        // 130.
        game.Hero.AddHuDun(30, skip_canhun: false);
        Assert.Equal(shield, game.Hero.attr.hudun);
    }

    [Fact]
    public void Surging_mana_and_the_extra_offer_do_not_stack_with_levels()
    {
        using var game = WithSoul("秘法涌动", 2);
        Assert.Equal(0, CanHunCommon.OnShowReward());
        game.LearnUpTo("神选之人", 3);
        game.Cast();
        // The cast adds 700 at level two of 秘法涌动, and three levels of 神选之人 still make one extra
        // offer.
        Assert.Equal((1700, 100 - 60, 1), (game.Hero.attr.zhanli, game.Hero.attr.mp, CanHunCommon.OnShowReward()));
    }

    [Fact]
    public void Kills_toward_a_life_carry_to_the_next_floor_even_past_a_lowered_goal()
    {
        using var game = WithSoul("浴血奋战", 1);
        game.Hero.attr.core.hp = 1;
        Kill(game, 35);
        // 35 of 40 kills leave 5. Level two lowers the goal to 30, which the count has already
        // passed, so the icon shows 1. The next kill heals and takes 30 from 36; the 6 left over
        // leave 24 of 30, or 0.8.
        Assert.Equal("5", Icon(game).value);
        game.Learn("浴血奋战Ⅱ");
        game.GoToFloor(1);
        Assert.Equal("1", Icon(game).value);
        Assert.True(HealsOnKill(game));
        Assert.Equal(("24", 0.8f), (Icon(game).value, Icon(game).percent));
    }

    [Fact]
    public void One_loss_is_spared_on_each_new_floor()
    {
        using var game = WithSoul("不灭之躯", 1);
        game.GoToFloor(1);
        game.Hero.UseHp(1);
        // The soul has raised lives from 3 to 4, and the first loss is spared. After the resume
        // the second one counts, so a used sparing has to survive the save; the new floor spares
        // again, which leaves 3.
        Assert.Equal(4, game.Hero.attr.hp);
        game.Stage.Save();
        game.Resume();
        game.Hero.UseHp(1);
        game.GoToFloor(2);
        game.Hero.UseHp(1);
        Assert.Equal(3, game.Hero.attr.hp);
    }

    [Theory]
    [InlineData(
        "铁皮皮肤",
        "4",
        0.8f,
        "消灭<color=#0A73A6> 4 </color>只怪物，获得等同当前战力<color=#0A73A6> 8% </color>的"
    )]
    [InlineData(
        "浴血奋战",
        "29",
        29 / 30f,
        "击杀<color=#0A73A6> 29 </color>只怪物后，恢复<color=#0A73A6> 1 </color>点"
    )]
    [InlineData("虚实之间", "2", 0f, "闪避临时<color=#0A73A6> +2% </color>")]
    [InlineData("一闪", "", 0f, "闪击<color=#0A73A6> +30% </color>")]
    public void A_buff_shows_its_state_also_after_a_restart(string skill, string value, float fill, string text)
    {
        using var game = WithSoul(skill, 2, Goblin(1) with { Gold = 450 }, Archer(Sturdy, 1));
        // This one kill and one dodge feed all four cases: 4 of 5 kills remain, 29 of 30 remain,
        // 450 gold makes two steps of 200, and the dodge lends the flash bonus.
        Dodge(game);
        game.Resume();
        var icon = Icon(game);
        Assert.Equal((value, fill), (icon.value, icon.percent));
        Assert.Contains(text, icon.desc);
        Assert.NotNull(Sprites.Load("Texture/" + icon.icon));
    }

    /// <summary>
    /// Single makes this a check as well that exactly one buff is present.
    /// </summary>
    private static BuffInfo Icon(TestGame game) => game.Hero.GetBuffs().Single().GetBuffPng()!;

    private static string Share(long amount, long of) => ((float)amount / of).ToPercentString();

    /// <summary>How many of a hundred evenly spread draws make it come true.</summary>
    private static string Odds(Func<bool> happens)
    {
        var hits = 0;
        for (var draw = 0; draw < 100; draw++)
        {
            // Draws run from 0.005 to 0.995, each in the middle of its hundredth, so a chance of
            // 30% yields 30 hits and no draw falls on a limit.
            TestGame.Roll((draw + 0.5f) / 100);
            hits += happens() ? 1 : 0;
        }
        return $"{hits}%";
    }

    /// <summary>Kills the first monster and returns what thorns take from the archer that answers.</summary>
    private static long Reflected(TestGame game)
    {
        game.Attack(game.Monsters[0]);
        return Sturdy - game.Monsters[1].zhanli;
    }

    /// <summary>Kills the first monster and dodges the answer.</summary>
    private static void Dodge(TestGame game)
    {
        // 0.6 beats the draw of 0.5 that WithSoul has fixed.
        game.Hero.attr.core.shanbi = 0.6f;
        game.Attack(game.Monsters[0]);
    }

    /// <summary>Reports kills to the effects, more than a test floor has monsters.</summary>
    private static void Kill(TestGame game, int count)
    {
        // The same monster is reported each time and no fight takes place, so the hero wins no
        // power from it.
        for (var i = 0; i < count; i++)
            game.Hero.OnMonserKill(game.Monsters[0]);
    }

    private static bool HealsOnKill(TestGame game)
    {
        // A gain can show only while lives are below their maximum, so the callers lower them
        // first.
        var lives = game.Hero.attr.hp;
        Kill(game, 1);
        return game.Hero.attr.hp > lives;
    }
}
