/*
 * Plays short deeds on a prepared floor and compares the achievement counters afterwards. A row
 * names a profession, a deed from the Deeds table and the expected counters; the game is restarted
 * between deed and reading, so the counters must have reached the save.
 */
using static Shiji.Game.JueSeZhiYe;

namespace Shiji.Tests;

/// <summary>What the hero does on a floor reaches the achievements, and the save. Souls are tested with their effects.</summary>
public class RunAchievementTests
{
    private static readonly Dictionary<string, Action<TestGame>> Deeds = new()
    {
        ["flash kill"] = game =>
        {
            // Both values lie above the roll of 0.5 that the test fixes before the deed runs.
            game.Hero.attr.core.gongsu = game.Hero.attr.core.shanbi = 0.6f;
            game.Attack(game.Monsters[0]);
        },
        ["spared loss"] = game =>
        {
            game.Hero.AddBuff(B_BuMieZhiQu.CreateBuff(game.Hero));
            // The archer's 100,000 beats the hero's 1000, so this attack would be lost without the
            // buff.
            game.Attack(game.Monsters[1]);
        },
        ["boss and streak"] = game =>
        {
            game.Attack(game.Monsters[2]);
            game.Attack(game.Monsters[0]);
        },
        ["surging cast"] = game =>
        {
            game.Learn("秘法涌动Ⅰ");
            game.Cast();
        },
        ["shielded cast"] = game =>
        {
            game.Equip("鸡蛇尾羽");
            game.Cast();
        },
        ["reroll and level"] = game =>
        {
            game.Hero.UseDice(2);
            game.LevelUp();
        },
        ["toughening"] = game =>
        {
            game.Learn("生机Ⅰ", "铁皮皮肤Ⅰ");
            game.LevelUp();
        },
    };

    /// <summary>
    /// Zeros matter too: the same two kills advance 不屈石心 only for the 战士 and 幸运色子 only for the 法师.
    /// In the shielded cast 卡西尔 counts the lent power (1350) while 战士战力 stays at 1000.
    /// </summary>
    [Theory]
    [InlineData(战士, "flash kill", "提丰 1, 迪瓦因 1, 普通怪 1, 芬里斯 1, 月桂胸针 10")]
    [InlineData(战士, "spared loss", "费尼克斯 1, 军团战旗 1")]
    [InlineData(战士, "boss and streak", "BOSS怪 1, 奥利恩 1, 不屈石心 1, 幸运色子 0, 连斩 1")]
    [InlineData(法师, "boss and streak", "不屈石心 0, 幸运色子 1, 月桂胸针 0")]
    [InlineData(法师, "surging cast", "埃尔登 1, 禁忌卷轴 1, 时空沙漏 30, 萨伏那 1")]
    [InlineData(战士, "shielded cast", "伊格尼斯 1, 卡西尔 1350, 战士战力 1000, 时空沙漏 0")]
    [InlineData(法师, "reroll and level", "阿斯特拉 1, 星界罗盘 2, 塞拉菲尔 1, 全视之眼 1, 法师等级 2, 法师战力 1000")]
    [InlineData(战士, "toughening", "战争号角 4, 巨力念珠 5, 战士等级 2, 全视之眼 0")]
    public void A_deed_is_counted_and_saved(JueSeZhiYe zhiye, string deed, string counts)
    {
        using var game = TestGame.OnFloor(zhiye, 1000, Goblin(1), Archer(100_000, shot: 10), Boss("骷髅王", 10));
        TestGame.Roll(0.5f);
        Deeds[deed](game);
        game.Resume();
        var keys = counts.Split(", ").Select(count => count.Split(' ')[0]);
        // Rebuilds the expected text from its own names, so a mismatch shows the whole row at
        // once. Names must contain no space.
        Assert.Equal(counts, string.Join(", ", keys.Select(key => $"{key} {ProgressOf(key)}")));
    }

    [Fact]
    public void A_floor_counts_as_cleared_once()
    {
        using var game = TestGame.OnFloor(100, Goblin(1));
        game.Attack(game.Monsters[0]);
        game.WaveChoiceAway();
        // The restart and the cast both happen on a floor already cleared, and neither may count
        // it again.
        game.Resume();
        game.Cast();
        Assert.Equal(1, ProgressOf("阿比斯"));
    }

    private static long ProgressOf(string key) =>
        M_Q_ChengJiu.FindEntities(goal => goal.f_type == key).Max(goal => goal.f_current_value);
}
