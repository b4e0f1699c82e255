/*
 * Plays rounds on small floors and checks what the monsters do after the hero's blow. BeginAttack
 * leaves the exchange running so that a test can watch it, while Attack is followed directly by
 * checks of the outcome. The usual sum is 100 + 10 = 110 from a fallen goblin, less an archer's
 * shot, and then a mage's gift to another monster. TestGame.Roll fixes the number drawn, and a
 * chance comes true when the roll lies below it.
 */
namespace Shiji.Tests;

public class MonsterTurnTests
{
    [Fact]
    public void The_rooms_archers_shoot_and_then_its_mages_give()
    {
        using var game = TestGame.OnFloor(
            100,
            Goblin(10),
            Mage(500, 7),
            Archer(600, 20),
            Archer(700, 1) with
            {
                Room = 2,
            }
        );
        var (hero, archer) = (game.Hero.attr, game.Monsters[2]);
        game.BeginAttack(game.Monsters[0]);
        var states = new List<(long, long)>();
        // The condition runs again and again until the hero may move, so it doubles as a recorder,
        // and Distinct drops the repeats: + 10 for the kill, - 20 for the shot, + 7 for the gift.
        // The mage stands before the archer in the list, yet his gift comes last.
        game.WaitUntil(() =>
        {
            states.Add((hero.zhanli, archer.zhanli));
            return game.Hero.canMove;
        });
        Assert.Equal([(100, 600), (110, 600), (90, 600), (90, 607)], states.Distinct());
        // The mage does not strengthen himself, and the archer of room 2 gets no gift.
        Assert.Equal((500, 700), (game.Monsters[1].zhanli, game.Monsters[3].zhanli));
    }

    [Theory]
    [InlineData(108, 0, 0f, 2, 3)]
    [InlineData(110, 0, 0f, 1, 2)]
    [InlineData(110, 5, 0f, 1, 3)] // the shield saves the life, yet the turn ends
    [InlineData(110, 0, 0.5f, 2, 3)] // dodged
    public void A_shot_as_strong_as_the_hero_ends_the_archers_turn(
        long shot,
        long shield,
        float dodge,
        int shots,
        int lives
    )
    {
        using var game = TestGame.OnFloor(100, Goblin(10), Archer(500, shot), Archer(500, 1));
        (game.Hero.attr.core.hudun, game.Hero.attr.core.shanbi) = (shield, dodge);
        TestGame.Roll(0.4f);
        var shooters = new List<Monster>();
        Monster.fire += shooters.Add;
        game.Attack(game.Monsters[0]);
        // The hero has 110 when the first archer shoots. A shot of 108 leaves him 2, so the second
        // archer still fires his 1; a shot of 110 beats him, though in a fight a tie would be his.
        Assert.Equal((shots, lives), (shooters.Count, game.Hero.attr.hp));
    }

    [Theory]
    [InlineData(0.49f, 0f, "牛头人", true)]
    [InlineData(0.5f, 0f, "牛头人", false)]
    [InlineData(0.74f, 0f, "石傀儡", true)]
    [InlineData(0.75f, 0f, "石傀儡", false)]
    [InlineData(0.2f, 0.3f, "石傀儡", false)] // nobody is in time for a flash strike
    public void A_guard_may_take_the_blow_and_then_goes_back(float roll, float flash, string boss, bool covers)
    {
        using var game = TestGame.OnFloor(100, Goblin(10), Guard(500, shield: 20), Boss(boss));
        var (target, guard) = (game.Monsters[0], game.Monsters[1]);
        var places = (target.Position, guard.Position);
        game.Hero.attr.core.gongsu = flash;
        TestGame.Roll(roll);
        game.Attack(target);
        game.Wait(0.2f);
        // A guard who steps in spends his 20 points of shield, which cost the hero 20 and save the
        // goblin: 100 - 20 = 80. Otherwise the goblin falls and the hero has 110.
        Assert.Equal(covers ? (false, 0, 80) : (true, 20, 110), (target.is_dead, guard.nengli, game.Hero.attr.zhanli));
        Assert.Equal(places, (target.Position, guard.Position));
    }

    [Theory]
    [InlineData("牛头人", 0f, 90, 1000, 7)]
    [InlineData("半人马", 0.29f, 70, 1000, 7)] // double shot
    [InlineData("半人马", 0.3f, 90, 1000, 7)]
    [InlineData("巨龙", 0.49f, 90, 1000, 14)] // two gifts
    [InlineData("巨龙", 0.5f, 90, 1000, 7)]
    [InlineData("美杜莎", 0.19f, 80, 1000, 7)] // no power from the kill
    [InlineData("美杜莎", 0.2f, 90, 1000, 7)]
    [InlineData("吸血鬼", 0f, 90, 1020, 7)]
    [InlineData("骷髅王", 0f, 90, 1010, 7)]
    public void A_boss_bends_the_round(string boss, float roll, long heroAfter, long bossAfter, long gifts)
    {
        using var game = TestGame.OnFloor(
            100,
            Goblin(10),
            Archer(500, 20),
            Boss(boss, 1000),
            Mage(500, 7),
            Goblin(500)
        );
        TestGame.Roll(roll);
        game.Attack(game.Monsters[0]);
        // The archer and the last goblin started with 500 each, so what they hold above 1000 is
        // the mage's gift, whichever of them got it.
        var given = game.Monsters[1].zhanli + game.Monsters[4].zhanli - 1000;
        // The total is the boss's own power here, although three others live, so it shows his
        // gain: 20, as much as the shot took, or 10, as much as the goblin had.
        Assert.Equal((heroAfter, bossAfter, gifts), (game.Hero.attr.zhanli, game.Stage.GetTotalEnemyZhanLi(), given));
    }

    [Fact]
    public void A_hidden_power_stays_hidden_and_unraised_until_the_boss_dies()
    {
        using var game = TestGame.OnFloor(100, Goblin(500), Boss("娜迦", 50));
        game.Monsters[0].guaiwu.f_hide_zhanli = true;
        game.Stage.Save();
        game.Resume();
        var hidden = game.Monsters[0];
        hidden.ZhanLiUp(7);
        Assert.Equal(("???", false), (hidden.text_zhanli.Text, game.Stage._lianzhan));
        game.Attack(game.Monsters[1]);
        Assert.Equal(("500", true), (hidden.text_zhanli.Text, game.Stage._lianzhan));
    }

    [Theory]
    [InlineData(149, true)]
    [InlineData(150, true)] // as strong as all that is left is enough
    [InlineData(151, false)]
    public void A_kill_streak_starts_once_the_hero_is_at_least_as_strong_as_every_enemy_left(long left, bool starts)
    {
        using var game = TestGame.OnFloor(100, Goblin(50), Goblin(left));
        game.Attack(game.Monsters[0]);
        Assert.Equal((150, starts), (game.Hero.attr.zhanli, game.Stage._lianzhan));
    }

    [Fact]
    public void A_kill_streak_multiplies_rewards_up_to_its_cap_and_survives_a_restart()
    {
        var foe = Goblin(100) with { Gold = 15, Exp = 2 };
        using var game = TestGame.OnFloor(100, foe, foe, foe, foe, foe, foe);
        M_Q_Option.Only.f_max_lianzhan = 2;
        game.Hero.attr.core.jiacheng_gold = 0.5f;
        var paid = new List<(int Gold, long Exp, float Speed)>();
        for (var kill = 0; kill < 6; kill++)
        {
            var (gold, exp) = (game.Hero.zhujue.f_gold, game.Hero.zhujue.f_exp);
            game.Attack(game.Monsters[0]);
            game.Resume();
            // Gold is 15 x 1.5 = 22.5, rounded to the even 22. In the streak it is doubled to 45
            // and then tripled to 67.5, which rounds to 68; a cap of 2 thus allows three times the
            // reward.
            paid.Add((game.Hero.zhujue.f_gold - gold, game.Hero.zhujue.f_exp - exp, Stage.speed));
        }
        // The third kill brings 400 against 300: the streak starts after it is paid.
        Assert.Equal([(22, 2, 1.5f), (22, 2, 1.5f), (22, 2, 3), (45, 4, 3), (68, 6, 3), (68, 6, 3)], paid);
    }

    [Fact]
    public void A_shot_reaches_the_hero_as_its_damage_is_dealt()
    {
        using var game = TestGame.OnFloor(100, Goblin(10), Archer(500, 20));
        game.BeginAttack(game.Monsters[0]);
        game.WaitUntil(() => game.Stage.pool.GetBulletNumber("bullet_arrow") == 1);
        var arrow = game.Stage.pool.Node.GetAll<Bullet>().Single().Node;
        // The arrow must be near the hero in the very step in which 110 falls to 90. Two steps
        // later it is inactive and the pool hands out the same node again.
        game.WaitUntil(() => game.Hero.attr.zhanli == 90);
        Assert.InRange(Vector2.Distance(arrow.WorldPosition, game.Hero.Position + new Vector2(0, 0.32f)), 0, 0.65f);
        game.Step(2);
        Assert.False(arrow.Active);
        Assert.Same(arrow, game.Stage.pool.GetBullet("bullet_arrow"));
    }
}
