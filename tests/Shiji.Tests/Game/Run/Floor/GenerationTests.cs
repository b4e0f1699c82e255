/*
 * Checks how a floor is filled: monster power and rewards, the draw of rooms, monsters and chests,
 * the effects of bosses, and the debug operations. Some tests build a whole floor with
 * FloorGame.OnMap and inspect the resulting monsters and M_S_ rows. Others start a small floor and
 * call one step directly, after overriding table values and fixing the roll so that the result can
 * be worked out by hand. Overrides that shape a whole floor have to go in through prepare, before
 * it is built.
 */
namespace Shiji.Tests;

public class GenerationTests
{
    /// <summary>
    /// The floor picks 1000 or 4000, and floor 2 takes 4000 x 3 = 12000. The room multiplies by 1,
    /// 2 or 4, so floor 1, room 9 gives 4000 x 4 = 16000. Rank then splits the share: in a pair the
    /// first gets 1/2 and the second 5/2 of it.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 0, 1, 1000)] // a lone monster has the room's whole share
    [InlineData(0, 1, 0, 2, 500)]
    [InlineData(0, 1, 1, 2, 2500)]
    [InlineData(0, 2, 1, 4, 1100)] // 2000 x 7/12, cut to two digits
    [InlineData(1, 9, 0, 1, 16000)] // rooms past the list take its last share
    [InlineData(2, 1, 0, 1, 12000)] // floors past the curve multiply its last entry
    public void A_monsters_power_follows_floor_room_and_rank(int floor, int room, int number, int count, long power)
    {
        using var game = TestGame.OnFloor(100, Archer(1, 1));
        var (archer, design) = (game.Monsters[0], M_G_GuanQia.OfStage(floor));
        game.Hero.zhujue.f_stage = floor;
        game.Hero.zhujue.f_fuben!.Override("f_guaiwu_zhanli", "1000|4000");
        design.Override("f_room_percents", "1|2|4");
        design.Override("f_beilv", "3");
        design.Override("f_guaiwu_exp", "100");
        archer.guaiwu.f_guaiwu.Override("f_zhanli_percent", "0.5");
        TestGame.Roll(0.5f);
        game.Stage.RandomMonsterValue(archer, room, number, count, design);
        // Experience depends on the room and not on rank: 33 in room 1, 66 in room 2, and the full
        // 100 in room 9. Gold is 33 throughout.
        Assert.Equal((power, room <= 5 ? 33 * room : 100, 33), (archer.zhanli, archer.exp, archer.gold));
        // The f_zhanli_percent of 0.5 shows here and not in the power: a power of 1000 allows 450
        // to 550.
        Assert.InRange(archer.nengli, power * 0.45, power * 0.55);
    }

    [Theory]
    [InlineData("ShuLin1", 0)]
    [InlineData("ShaMo2", 2)]
    [InlineData("DiLao3", 3)]
    [InlineData("HuangDiBoss1", 99)]
    public void A_floor_is_filled_without_repeats(string map, int floor)
    {
        // A repeat may be missed by one lucky draw, so eight seeds each build their own floor.
        for (var seed = 1; seed <= 8; seed++)
        {
            using var game = FloorGame.OnMap(map, floor, seed);
            Assert.Distinct(M_S_GuanQia.Only.f_room_prefabs!);
            // Chests marked f_is_mx may occur more than once and are left out of this check.
            Assert.Distinct(M_S_BaoXiang.FindEntities(row => !row.f_baoxiang.f_is_mx).Select(row => row.f_baoxiang));
            foreach (var room in game.Monsters.Where(monster => !monster.is_boss).GroupBy(monster => monster.room))
            {
                Assert.All(room, monster => Assert.Equal(game.Stage.ditu_type, monster.guaiwu.f_guaiwu.f_ditu));
                // A room of two or more must mix special and ordinary monsters: with four, one to
                // three are special. A lone monster may be either.
                if (room.Count() >= 2)
                    Assert.InRange(room.Count(monster => monster.IsSpecial), 1, room.Count() - 1);
            }
            var boxes = M_S_BaoXiang
                .FindEntities(row => row.f_baoxiang.f_is_mx)
                .Select(row => Json.Read<MuXiangJson>(row.f_param_json)!);
            // Boxes of type 生命 are allowed from floor 3 on; below that none may appear.
            Assert.All(boxes, box => Assert.True(floor >= 3 || box.type != (int)MuXiangType.生命));
        }
    }

    [Theory]
    [InlineData(4, true)]
    [InlineData(9, false)]
    public void The_chapters_boss_holds_only_its_first_boss_floor(int floor, bool isChapterBoss)
    {
        using var game = FloorGame.OnMap("ShaMoBoss1", floor);
        var boss = Assert.Single(game.Monsters, monster => monster.is_boss);
        var kind = boss.guaiwu.f_guaiwu;
        // On floor 4 the boss must be 半人马, whose own map type is not 沙漠. On floor 9 it must be
        // another boss, and one of type 沙漠.
        Assert.Equal((isChapterBoss, !isChapterBoss), (kind.f_name == "半人马", kind.f_ditu == DiTuType.沙漠));
        // Half the summed power of the other monsters, scaled by the boss's own percentage. If the
        // others total 10000 and the percentage is 1, this is 5000 and 3600 to 6000 is accepted.
        var expected =
            game.Monsters.Where(monster => monster != boss).Sum(monster => monster.zhanli)
            * 0.5
            * kind.f_zhanli_percent;
        Assert.InRange(boss.zhanli, expected * 0.72, expected * 1.2);
        Assert.Same(boss.guaiwu, Limit.boss);
    }

    [Fact]
    public void Two_bosses_change_the_floor_as_it_is_built()
    {
        var plain = Generate("牛头人");
        var shields = plain.Select(row =>
            row.f_guaiwu.f_type == GuaiWuType.盾卫 ? ((double)(row.f_nengli * 1.3f)).ToTwoNumber() : row.f_nengli
        );
        // Without a 盾卫 on the floor the comparison below would hold even if the boss changed
        // nothing. It goes row by row, so both runs must draw the same monsters in the same order.
        Assert.Contains(plain, row => row.f_guaiwu.f_type == GuaiWuType.盾卫);
        Assert.Equal(shields, Generate("石傀儡").Select(row => row.f_nengli));
        Assert.DoesNotContain(plain, row => row.f_hide_zhanli);
        var naga = Generate("娜迦");
        // At least one row hides its power and at most half do, rounded down: 1 to 4 out of 9. The
        // last row must stay visible.
        Assert.InRange(naga.Count(row => row.f_hide_zhanli), 1, naga.Count / 2);
        Assert.False(naga[^1].f_hide_zhanli);

        static List<M_S_GuaiWu> Generate(string boss)
        {
            using var game = FloorGame.OnMap(
                "ShuLinBoss1",
                floor: 4,
                prepare: hero => hero.f_fuben!.Override("f_boss", boss)
            );
            return M_S_GuaiWu.FindEntities();
        }
    }

    /// <summary>
    /// Weights 3, 0 and 1 total 4. A roll of 0.74 gives 2.96, still inside the first 3; 0.75 gives
    /// exactly 3, which passes the first, skips the zero weight and draws the third. With all
    /// weights zero the first is drawn.
    /// </summary>
    [Theory]
    [InlineData("3|0|1", 0.74f, 0)]
    [InlineData("3|0|1", 0.75f, 2)]
    [InlineData("0|0|0", 0.75f, 0)]
    public void A_chest_is_drawn_by_weight_and_leaves_the_list(string weights, float roll, int drawn)
    {
        using var game = TestGame.OnFloor(100, Bystander);
        var kinds = M_G_BaoXiang.FindEntities()[..3];
        // The tested weight is the second entry, matching the index 1 passed to the draw; the 9 in
        // front would even out the odds if the wrong entry were read.
        foreach (var (kind, weight) in kinds.Zip(weights.Split('|')))
            kind.Override("f_jilvs", "9|" + weight);
        // Taken before the draw, which removes the chosen kind from this same list and shifts the
        // rest.
        var expected = kinds[drawn];
        TestGame.Roll(roll);
        Assert.Same(expected, Stage.RandomBaoXiang(kinds, 1));
        Assert.DoesNotContain(expected, kinds);
    }

    [Fact]
    public void The_debug_operations_stock_the_hero_and_make_five_chests()
    {
        using var game = TestGame.OnFloor(100, Bystander);
        game.Stage.ui.GMLV(1);
        Assert.Equal("GM1", game.Stage.ui.text_stage.Text);
        Assert.Equal((8, 1500, 5), (game.Hero.zhujue.f_dice, game.Hero.zhujue.f_gold, M_S_BaoXiang.CountEntities));
        Assert.IsType<W_LevelUpZhuangBei>(game.TopWindow);
        // With five chests counted from 0, 5 must leave the level window as the only one, while 4
        // puts a chest window on top.
        game.Stage.ui.GMBaoxiang(5);
        Assert.Single(game.Windows);
        game.Stage.ui.GMBaoxiang(4);
        Assert.IsAssignableFrom<IChestWindow>(game.TopWindow);
    }
}
