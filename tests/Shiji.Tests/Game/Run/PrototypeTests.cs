/*
 * Covers the prototype scene: how RandomStage fills its areas and how an area answers the hero's
 * attack. The constructor opens a new scene for each test, and the tests overwrite its rates or
 * enemies before acting.
 */
using static Shiji.Game.EnemyType;

namespace Shiji.Tests;

public sealed class PrototypeTests : IDisposable
{
    private readonly Driver game = Driver.Blank();
    private readonly StageManagerDemo scene;

    public PrototypeTests() => scene = game.OpenPrototype();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The fixed 0.5 acts as a roll of 50 against running totals: a first rate of 51 gives 盾, 50 +
    /// 1 gives 弓, 25 + 25 + 1 gives 牧. Powers are shares of the lowest: 1 and 5 for two enemies, 1,
    /// 3, 5 for three, 1, 2, 3, 5 for four.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0, 0, 普, new[] { 30, 150 })] // the first of two has one share
    [InlineData(0, 0, 0, 2, 普, new[] { 90, 180, 270, 450 })]
    [InlineData(51, 0, 0, 1, 盾, new[] { 27, 81, 135 })]
    [InlineData(50, 1, 0, 0, 弓, new[] { 15, 75 })]
    [InlineData(25, 25, 1, 4, 牧, new[] { 84, 168, 252, 420 })]
    public void Power_follows_area_rank_and_type(int dun, int gong, int mu, int area, EnemyType type, int[] powers)
    {
        (scene.盾几率, scene.弓几率, scene.牧几率) = (dun, gong, mu);
        Rng.Rules = new FixedRandom(0.5f);
        scene.RandomStage();

        var enemies = scene.GetAreaEnemies(area);
        Assert.Equal(powers, enemies.Select(enemy => enemy.zhanli).Order());
        Assert.All(enemies, enemy => Assert.Equal(type, enemy.type));
        var boss = scene.GetAreaEnemies(5).Single(enemy => enemy.is_boss);
        Assert.Equal((普, 2400), (boss.type, boss.zhanli));
    }

    /// <summary>
    /// The hero starts at 100, and null means dead. A 盾 survives the first blow and costs its 40; a
    /// living 弓 then takes 7 more (53), while a 牧 raises the target to 47. In the last row 100 + 40
    /// − 140 is 0, which kills.
    /// </summary>
    [Theory]
    [InlineData(普, 100, 普, 7, 200, null)] // a tie goes to the hero
    [InlineData(普, 101, 普, 7, null, 101)]
    [InlineData(盾, 40, 弓, 7, 53, 40)]
    [InlineData(盾, 40, 牧, 7, 60, 47)]
    [InlineData(普, 40, 牧, 7, 140, null)] // nobody is left to bless
    [InlineData(普, 40, 弓, 140, null, null)]
    public void An_exchange_is_answered_by_the_area(
        EnemyType type,
        int power,
        EnemyType otherType,
        int otherPower,
        int? heroAfter,
        int? targetAfter
    )
    {
        var (hero, target, other) = (scene.player, scene.GetAreaEnemies(0)[1], scene.GetAreaEnemies(0)[0]);
        (target.type, target.zhanli, other.type, other.zhanli) = (type, power, otherType, otherPower);
        game.Attack(hero, target);
        game.Wait(1);

        Assert.Equal(heroAfter, hero.IsAlive ? hero.zhanli : null);
        Assert.Equal(targetAfter, target.IsAlive ? target.zhanli : null);
        Assert.Equal(普, target.type);
    }

    [Fact]
    public void The_boss_ends_the_scene_unanswered()
    {
        var (hero, boss, archer) = (scene.player, scene.GetAreaEnemies(0)[1], scene.GetAreaEnemies(0)[0]);
        (boss.is_boss, boss.type, boss.zhanli, archer.type) = (true, 普, 50, 弓);
        game.Attack(hero, boss);
        game.Wait(3);

        // 100 + 50 with no shot deducted, although the archer in the same area is alive.
        Assert.Equal((150, false), (hero.zhanli, hero.canMove));
    }
}
