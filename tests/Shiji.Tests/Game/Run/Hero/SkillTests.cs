/*
 * Exercises the hero's skill on small floors built by TestGame, from the cost of a cast to its
 * effects and refusals. The tests cast through game.Cast, which can skip payment, and then read
 * power, mana and cooldown; the refusal test calls UseSkill itself to get at the message. Steps
 * within a test share one running game, so later numbers build on earlier casts.
 */
namespace Shiji.Tests;

public class SkillTests
{
    /// <summary>
    /// The first two rows start from a cost of 30: 30 × 0.8 = 24, and 树人 doubles that to 48. After
    /// paying 24 the hero still holds 36 mana, so there the final false can only come from the
    /// cooldown.
    /// </summary>
    [Theory]
    [InlineData(0.2f, 0f, "牛头人", 24)]
    [InlineData(0.2f, 0f, "树人", 48)]
    [InlineData(0.25f, 0.1f, "牛头人", 25)]
    public void A_cast_costs_mana_and_starts_the_cooldown(float discount, float markup, string boss, int cost)
    {
        using var game = TestGame.OnFloor(100, Boss(boss));
        var (hero, core) = (game.Hero, game.Hero.attr.core);
        (core.jinengjianhao, core.jinengxiaohaopeilv, core.mp) = (discount, markup, cost - 1);
        Assert.False(hero.CanUseSkill());
        core.mp = 60;
        Assert.True(hero.CanUseSkill());
        game.Cast();
        Assert.Equal((60 - cost, 5, false), (hero.attr.mp, hero.zhujue.f_skill_cd, hero.CanUseSkill()));
    }

    [Fact]
    public void The_warriors_power_is_lent_once_for_three_rounds_also_across_a_restart()
    {
        using var game = TestGame.OnFloor(1000, Goblin(1), Goblin(1), Goblin(1), Bystander);
        game.Cast();
        // A second cast during the loan adds nothing: 35% of 1000 is lent once, giving 1350.
        game.Cast(pay: false);
        Assert.Equal((1350, 30), (game.Hero.attr.zhanli, game.Hero.attr.mp));
        game.Attack(game.Monsters[0]);
        game.Resume();
        Assert.Equal(1.35f, game.Hero.Size);
        game.Attack(game.Monsters[0]);
        Assert.Equal(1352, game.Hero.attr.zhanli);
        // The third round ends the loan. Three kills at one power each make 1353, and handing back
        // 350 leaves 1003; the cooldown has gone from 5 to 2.
        game.Attack(game.Monsters[1]);
        game.Wait(0.2f);
        Assert.Equal(
            (1003, 2, 1f, 0),
            (game.Hero.attr.zhanli, game.Hero.zhujue.f_skill_cd, game.Hero.Size, M_S_Buff.CountEntities)
        );
    }

    [Fact]
    public void Taking_the_lent_power_back_leaves_at_least_one()
    {
        using var game = TestGame.OnFloor(1000, Bystander);
        game.Cast();
        // 1350 − 1150 leaves 200, less than the 350 to be handed back, so the result stops at 1.
        game.Hero.Hurt(1150, game.Monsters[0]);
        game.Hero.GetBuff(B_TianShenXiaFan.BuffName)!.End();
        Assert.Equal(1, game.Hero.attr.zhanli);
    }

    [Fact]
    public void Shards_wear_monsters_down_and_pay_no_power()
    {
        using var game = TestGame.OnFloor(JueSeZhiYe.法师, 1000, Goblin(150), Goblin(151), Goblin(5000));
        TestGame.Roll(0);
        game.Cast();
        // Five shards of 150 explain the outcome: one kills the 150, two the 151, and two take the
        // last from 5000 to 4700.
        Assert.Equal([true, true, false], game.Monsters.Select(monster => monster.is_dead));
        Assert.Equal(
            (4700, 1000, 20, 3),
            (game.Monsters[2].zhanli, game.Hero.attr.zhanli, game.Hero.zhujue.f_gold, game.Hero.zhujue.f_skill_cd)
        );
    }

    [Fact]
    public void The_mages_artifacts_change_his_shards()
    {
        using var game = TestGame.OnFloor(JueSeZhiYe.法师, 1000, Guard(5000, shield: 400));
        var (hero, guard) = (game.Hero, game.Monsters[0]);
        hero.attr.core.gongsu = 0.45f;
        CastWith("禁忌卷轴");
        Assert.Equal((5000 - 7 * 150, 400), (guard.zhanli, guard.nengli));
        CastWith("贤者之石");
        Assert.Equal(400 - 5 * 75, guard.nengli);
        game.Equip("时空沙漏");
        Assert.Equal(30, hero.SkillCost());
        CastWith("回音海螺");
        game.Equip("时空沙漏");
        // The same artifact gave a cost of 30 before the 回音海螺 cast, so this order matters.
        Assert.Equal((5 * 18, 20), (hero.attr.hudun, hero.SkillCost()));
        guard.zhanli = 1;
        CastWith("大法师烟斗");
        Assert.Equal(6, hero.zhujue.f_dice);

        void CastWith(string artifact)
        {
            game.Equip(artifact);
            game.Cast(pay: false);
        }
    }

    [Fact]
    public void A_refused_cast_says_why_and_costs_nothing()
    {
        using var game = TestGame.OnFloor(JueSeZhiYe.法师, 100, Goblin(10), Bystander);
        // Once the goblin of 10 has fallen, this distant bystander is the only monster left, which
        // brings up the second message.
        game.Monsters[1].Position = new Vector2(3.5f, -4.5f);
        game.BeginAttack(game.Monsters[0]);
        game.Hero.UseSkill(true);
        Assert.Equal(["其他怪物正在行动，请稍候..."], GameResult.Lines);
        game.WaitUntil(() => game.Hero.canMove);
        game.Hero.UseSkill(true);
        Assert.Equal(["附近没有怪物。"], GameResult.Lines);
        Assert.Equal((60, 0), (game.Hero.attr.mp, game.Hero.zhujue.f_skill_cd));
    }
}
