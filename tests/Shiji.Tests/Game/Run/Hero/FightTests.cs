/*
 * Checks the sums of a fight and what follows from it, from shields and damage reduction to death,
 * revival and the end of a run. In a won fight the hero adds the monster's power to his own; in a
 * lost one his strength is taken from the monster and he pays with lives. The tests set his
 * attributes in attr.core, which is one part of the values read back from attr. Those that need a
 * moment within the exchange use BeginAttack or wait for a part of it.
 */
namespace Shiji.Tests;

public class FightTests
{
    [Theory]
    [InlineData(100, 0, 100, 200, 0, 0, 3)] // a tie goes to the hero
    [InlineData(100, 0, 101, 100, 0, 1, 2)]
    [InlineData(100, 30, 120, 100, 0, 90, 3)] // the shield takes the blow
    [InlineData(10, 30, 25, 35, 5, 0, 3)] // a kill on the shield
    [InlineData(10, 25, 25, 35, 0, 0, 3)] // a shield as strong as the foe still kills
    [InlineData(100, 30, 50, 150, 30, 0, 3)] // power is tried before the shield
    public void A_fight_is_decided_by_power_and_then_by_the_shield(
        long hero,
        long shield,
        long monster,
        long heroAfter,
        long shieldAfter,
        long monsterAfter,
        int lives
    )
    {
        using var game = TestGame.OnFloor(hero, Goblin(monster), Bystander);
        var (attr, foe) = (game.Hero.attr, game.Monsters[0]);
        attr.core.hudun = shield;
        game.Attack(foe);
        // A shield of 30 against 120 is used up and leaves the monster 90, with the hero's 100
        // untouched. Power 10 with a shield of 30 against 25 keeps 5 of the shield and gains the
        // 25, which makes 35.
        Assert.Equal(
            (heroAfter, shieldAfter, monsterAfter, lives),
            (attr.zhanli, attr.hudun, foe.is_dead ? 0 : foe.zhanli, attr.hp)
        );
        game.Wait(0.5f);
        Assert.Equal(heroAfter.ToString(), game.Hero.text_zhanli.Text);
    }

    [Theory]
    [InlineData(30, 5, 0, 0, 3)] // 40 of 45: absorbed
    [InlineData(25, 25, 15, 10, 2)] // 40 of 40: broken through
    [InlineData(20, 20, 15, 15, 2)]
    public void A_guards_shield_must_be_absorbed_first(
        long hero,
        long heroAfter,
        long shieldAfter,
        long guardAfter,
        int lives
    )
    {
        using var game = TestGame.OnFloor(hero, Guard(1, shield: 50), Bystander);
        var (attr, guard) = (game.Hero.attr, game.Monsters[0]);
        (attr.core.hudun, attr.core.jianshang) = (15, 0.2f);
        game.Attack(guard);
        // The guard's 50 is reduced by 0.2 to 40, and power and shield together must exceed it.
        // With 30 + 15 the shield goes first and power pays the other 25, which leaves 5. With 25
        // + 15 the hero loses a life but keeps both, and his 40 comes off the guard's 50.
        Assert.Equal((heroAfter, shieldAfter, guardAfter, lives), (attr.zhanli, attr.hudun, guard.nengli, attr.hp));
        Assert.False(guard.is_dead);
    }

    [Theory]
    [InlineData(1, 0.6f, 1)] // never below 1
    [InlineData(5, 0.5f, 2)] // halves go to the even neighbour
    [InlineData(7, 0.5f, 4)]
    [InlineData(50, 0.9f, 20)] // the reduction is capped at 0.6
    public void Reduction_rounds_half_to_even(long shot, float reduction, long taken)
    {
        using var game = TestGame.OnFloor(100, Archer(500, shot));
        game.Hero.attr.core.jianshang = reduction;
        Assert.True(game.Hero.Hurt(shot, game.Monsters[0]));
        // 5 x 0.5 = 2.5 becomes 2 and 7 x 0.5 = 3.5 becomes 4; under the cap, 50 x (1 - 0.6) = 20.
        Assert.Equal(100 - taken, game.Hero.attr.zhanli);
    }

    [Fact]
    public void Large_products_have_single_precision_and_sums_are_exact()
    {
        // The smallest positive whole number that a float cannot hold: it rounds to 16777216,
        // which is odd - 1.
        const long odd = (1 << 24) + 1;
        using var game = TestGame.OnFloor(3 * odd, Goblin(odd) with { Exp = odd }, Archer(long.MaxValue, odd));
        var hero = game.Hero;
        hero.zhujue.f_lv = M_G_ZhuJueLv.MaxLevel;
        game.Attack(game.Monsters[0]);
        // The kill adds odd exactly, and the shot takes the rounded odd - 1: 3 * odd + odd - (odd
        // - 1) = 3 * odd + 1. The experience is rounded in the same way.
        Assert.Equal((3 * odd + 1, odd - 1), (hero.attr.zhanli, hero.zhujue.f_exp));
        hero.CountAttr();
        Assert.Equal(3 * odd + 1, hero.attr.external.base_zhanli);
    }

    [Theory]
    [InlineData(5, 1, 93)]
    [InlineData(4, 0, 97)] // a thorns kill is a kill: its power and gold are the hero's
    public void Thorns_reflect_the_damage_taken(long archer, long archerAfter, long heroAfter)
    {
        using var game = TestGame.OnFloor(100, Archer(archer, 7), Bystander);
        var foe = game.Monsters[0];
        game.Hero.attr.core.fanshang = 0.5f;
        game.Hero.Hurt(7, foe);
        // Half of 7 is 3.5, rounded to 4. An archer of 5 is left with 1; one of 4 dies and yields
        // his 4: 100 - 7 + 4 = 97.
        Assert.Equal((archerAfter, heroAfter), (foe.is_dead ? 0 : foe.zhanli, game.Hero.attr.zhanli));
        Assert.Equal(foe.is_dead ? 10 : 0, game.Hero.zhujue.f_gold);
    }

    [Fact]
    public void A_lost_exchange_restores_the_peak_and_gets_no_answer_from_the_room()
    {
        using var game = TestGame.OnFloor(100, Goblin(50), Archer(9999, 30));
        game.Attack(game.Monsters[0]);
        Assert.Equal(120, game.Hero.attr.zhanli);
        game.Attack(game.Monsters[1]);
        // The archer falls by the hero's 120, from 9999 to 9879, and the hero returns to 150,
        // which he had before the shot. Another shot of 30 would show as 120.
        Assert.Equal((150, 2, 9879), (game.Hero.attr.zhanli, game.Hero.attr.hp, game.Monsters[1].zhanli));
    }

    [Fact]
    public void The_undying_buff_takes_one_loss_and_does_not_come_back()
    {
        using var game = TestGame.OnFloor(100, Goblin(9999));
        game.Hero.AddBuff(B_BuMieZhiQu.CreateBuff(game.Hero));
        // The second buff of the kind adds nothing: one loss is free and the next costs a life.
        game.Hero.AddBuff(B_BuMieZhiQu.CreateBuff(game.Hero));
        game.Attack(game.Monsters[0]);
        Assert.Equal(3, game.Hero.attr.hp);
        game.Resume();
        game.Attack(game.Monsters[0]);
        Assert.Equal(2, game.Hero.attr.hp);
    }

    [Theory]
    [InlineData("牛头人", 1, 0, false)]
    [InlineData("牛头人", 0, 0, true)]
    [InlineData("巨魔", 2, 0, false)]
    [InlineData("巨魔", 1, 1, true)]
    public void The_hero_dies_when_he_cannot_pay_for_a_loss(string boss, int lives, int livesAfter, bool dies)
    {
        using var game = TestGame.OnFloor(100, Goblin(9999), Boss(boss));
        game.Hero.attr.core.hp = lives;
        game.Attack(game.Monsters[0]);
        // A loss costs one life with 牛头人 and two with 巨魔. A hero who has exactly the price lives
        // on with 0; one who has less dies and keeps what he had.
        Assert.Equal((livesAfter, dies, dies), (game.Hero.attr.hp, game.Hero.is_dead, game.TopWindow is W_AdsFuHuo));
        DB.Load();
        Assert.Equal(dies, M_S_ZhuJue.Only.f_is_dead);
    }

    [Fact]
    public void Without_a_revival_left_the_run_ends_after_the_fall()
    {
        using var game = TestGame.OnFloor(100, Goblin(9999));
        // Uses up the revivals, so that no offer opens. The hero is still falling after 0.7
        // seconds and halted after 0.9.
        Ads.GetAds(AdsType.复活).f_value = 99;
        var hero = game.Hero;
        hero.attr.core.hp = 0;
        game.Attack(game.Monsters[0]);
        game.Wait(0.7f);
        Assert.Equal(("Die", false, null), (hero.animator.State, hero.IsHalted, game.TopWindow));
        game.Wait(0.2f);
        Assert.True(hero.IsHalted);
    }

    [Theory]
    [InlineData(0f)] // revived while the mages are still at work
    [InlineData(5f)]
    public void A_round_ends_once_however_soon_the_hero_is_revived(float secondsDead)
    {
        using var game = TestGame.OnFloor(100, Goblin(10), Archer(9999, 500), Mage(9999, 1));
        var hero = game.Hero;
        (hero.attr.core.hp, hero.zhujue.f_skill_cd) = (0, 5);
        game.Attack(game.Monsters[0]);
        game.Wait(secondsDead);
        Assert.Equal((true, 5), (hero.is_dead, hero.zhujue.f_skill_cd));
        hero.FuHuo();
        Assert.Equal(secondsDead > 0, hero.canMove);
        game.Wait(5);
        // The skill's wait goes from 5 to 4 in both cases; a round that ended twice, once by
        // itself and once by the revival, would leave 3.
        Assert.Equal((4, 2, 110, true), (hero.zhujue.f_skill_cd, hero.attr.hp, hero.attr.zhanli, hero.canMove));
    }

    [Theory]
    [InlineData(10, 3)] // would clear the floor and offer a soul
    [InlineData(9999, 0)] // would offer a revival
    public void Nothing_opens_over_a_run_that_was_given_up_during_an_exchange(long monster, int lives)
    {
        using var game = TestGame.OnFloor(100, Goblin(monster) with { Exp = 500 });
        game.Hero.attr.core.hp = lives;
        game.BeginAttack(game.Monsters[0]);
        GameManager.GameOver(game.Hero.zhujue);
        // A copy, because the list is compared again after the exchange has had time to run out.
        var result = game.Windows.ToList();
        game.Wait(5);
        Assert.Equal(result, game.Windows);
    }

    [Fact]
    public void Power_gold_and_experience_stop_at_their_largest_value()
    {
        var rich = Goblin(long.MaxValue / 2) with { Gold = int.MaxValue, Exp = long.MaxValue };
        using var game = TestGame.OnFloor(100, rich, rich, rich, Mage(long.MaxValue, long.MaxValue) with { Room = 2 });
        var (hero, row) = (game.Hero, game.Hero.zhujue);
        row.f_lv = M_G_ZhuJueLv.MaxLevel;
        hero.AddTempZhanLi(long.MaxValue / 2);
        Assert.Equal(long.MaxValue, game.Stage.GetTotalEnemyZhanLi());
        // The first kill alone would give 100 + 2 x (long.MaxValue / 2), which is past the limit,
        // so the sum must stop there instead of wrapping round to a negative number.
        game.Monsters[..3].ForEach(game.Attack);
        game.Monsters[3].ZhanLiUp(5);
        game.Wait(2);
        Assert.Equal((long.MaxValue, int.MaxValue, long.MaxValue), (hero.attr.zhanli, row.f_gold, row.f_exp));
        Assert.Equal(("9223Qa", "9223Qa"), (hero.text_zhanli.Text, game.Monsters[3].text_zhanli.Text));
    }

    [Fact]
    public void Taps_are_ignored_under_a_window_and_during_an_exchange()
    {
        using var game = TestGame.OnFloor(100, Goblin(10), Bystander);
        var cover = GameManager.instance.node_window.Add(new Element().Covering().Blocking());
        game.TapAt(new Vector2(200, -200));
        Assert.False(game.Hero.isMoving);
        cover.Destroy();
        game.BeginAttack(game.Monsters[0]);
        game.TapAt(new Vector2(200, -200));
        Assert.False(game.Hero.isMoving);
    }
}
