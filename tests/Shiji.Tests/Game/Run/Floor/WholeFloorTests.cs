/*
 * Plays generated floors until they are clear, checking round by round that a restart loses
 * nothing or that the numbers stay readable. Start makes the hero fit for a whole floor, and
 * PlayRound taps a monster, waits out the exchange and casts if he can. Describe turns the state
 * into text for comparison, and ShownNumbers turns visible plates into rectangles. The other tests
 * look at still scenes: first rooms, a number at the edge of the view, a hero squeezed between two
 * monsters.
 */
namespace Shiji.Tests;

/// <summary>Generated floors, played from the first monster to the last.</summary>
public class WholeFloorTests
{
    [Theory]
    [InlineData("ShuLin2", 1, JueSeZhiYe.战士)]
    [InlineData("DiLaoBoss1", 9, JueSeZhiYe.法师)]
    public void A_restart_after_any_round_finds_the_same_floor(string map, int floor, JueSeZhiYe zhiye)
    {
        using var game = Start(map, floor, zhiye);
        game.Learn("铁皮皮肤Ⅰ", "荆棘护甲Ⅰ", "浴血奋战Ⅰ", "轻灵Ⅰ", "虚实之间Ⅰ");
        while (!game.Stage.is_clear)
        {
            PlayRound(game);
            var before = Describe(game);
            game.Resume();
            // Describe reads the hero and the stage anew from game, as they stand after Resume.
            // The round that clears the floor is checked as well.
            Assert.Equal(before, Describe(game));
        }
    }

    [Theory]
    [InlineData("ShaMo1", 12)]
    [InlineData("HuangDi3", 30)]
    [InlineData("ShuLinBoss2", 19)]
    public void Every_monster_is_met_side_by_side_and_no_number_hides_another(string map, int floor)
    {
        using var game = Start(map, floor, JueSeZhiYe.战士);
        game.Learn("铁皮皮肤Ⅰ");
        var (fights, sideways) = (0, 0);
        while (!game.Stage.is_clear)
        {
            PlayRound(
                game,
                atTheBlow: () =>
                {
                    var gap = Vector2.Abs(game.Hero.enemy!.Position - game.Hero.Position);
                    (fights, sideways) = (fights + 1, sideways + (gap.X > gap.Y ? 1 : 0));
                    var plates = game.Stage.LivingMonsters().Select(monster => monster.Node).Append(game.Hero.Node);
                    var areas = plates.SelectMany(ShownNumbers).ToList();
                    // An area overlaps itself, so exactly one match means that it meets no other.
                    Assert.All(areas, area => Assert.Single(areas, area.Overlaps));
                }
            );
        }
        // One fight in ten may be met from above or below: of 20, at least 18 must be sideways.
        Assert.InRange(sideways, fights * 0.9, fights);
    }

    [Fact]
    public void A_floor_opens_on_the_hero_and_every_number_of_the_first_room()
    {
        foreach (var map in Content.Names(FloorMap.Folder, ".txt").Except([TutorFloor.Map]).Select(FloorMap.Load))
        {
            using var game = FloorGame.OnMap(map.Name, floor: map.IsBoss ? 4 : 0);
            game.Wait(1);
            var view = FloorCamera.ClearView(Scene.Camera.Position);
            var room = game.Monsters.FindAll(monster => monster.room == 1);
            Assert.All(room, monster => Assert.NotEmpty(ShownNumbers(monster.Node)));
            Assert.All(room, monster => Assert.True(view.Contains(monster.Position + Vector2.UnitY), map.Name));
            Assert.True(view.Contains(game.Hero.Position), map.Name);
        }
    }

    [Theory]
    [InlineData(2.4f, 0, true)] // half out at the side
    [InlineData(2.7f, 0, false)]
    [InlineData(0, 2.6f, true)] // its head under the HUD
    [InlineData(0, 3.2f, false)]
    [InlineData(0, -3.9f, true)] // only its number above the lower HUD
    [InlineData(0, -4.4f, false)]
    public void A_number_at_the_edge_of_the_view_is_whole_or_gone(float x, float y, bool shown)
    {
        using var game = TestGame.OnFloor(100, Goblin(7300));
        game.Monsters[0].Position = new Vector2(x, y);
        game.Wait(0.5f);
        var numbers = ShownNumbers(game.Monsters[0].Node);
        Assert.Equal(shown ? 1 : 0, numbers.Count);
        // A number that is gone leaves nothing to test here; one that shows must lie wholly in the
        // view around the origin.
        Assert.All(numbers, area => Assert.True(FloorCamera.ClearView(Vector2.Zero).Encloses(area)));
    }

    [Fact]
    public void A_hero_pressed_between_two_monsters_near_the_hud_keeps_his_number_off_theirs()
    {
        // No place within reach is wholly free: the least crowded one must still leave both numbers readable.
        using var game = TestGame.OnFloor(5614, Goblin(1820), Mage(1600, 940));
        game.Hero.Position = new Vector2(0, 1.8f);
        game.Monsters[0].Position = new Vector2(-0.7f, 1.8f);
        game.Monsters[1].Position = new Vector2(0.78f, 1.8f);
        game.Wait(0.5f);
        var theirs = game.Monsters.SelectMany(monster => ShownNumbers(monster.Node)).ToList();
        var his = Assert.Single(ShownNumbers(game.Hero.Node));
        Assert.DoesNotContain(theirs, his.Overlaps);
    }

    /// <summary>
    /// Takes the plates of a figure that are not fully transparent, as the rectangles of their ink
    /// in the world. These are drawn in by 0.02, so that numbers which barely touch do not count as
    /// overlapping.
    /// </summary>
    private static List<Rect> ShownNumbers(Node figure) =>
        [
            .. from plate in figure.GetAll<Plate>()
            where plate.Node.Alpha > 0
            select new Rect(plate.Node.WorldPosition, plate.Ink).Grown(-0.02f),
        ];

    private static FloorGame Start(string map, int floor, JueSeZhiYe zhiye)
    {
        var game = FloorGame.OnMap(map, floor, zhiye: zhiye);
        game.Hero.AddTempZhanLi(game.Monsters.Min(monster => monster.zhanli) * 3);
        // Lost exchanges cost lives, and 500 of them carry him to the end of the floor. max_hp is
        // raised too, because hp counts only up to its cap.
        game.Hero.attr.core.hp = game.Hero.attr.core.max_hp = 500;
        return game;
    }

    /// <summary>Attacks the weakest monster of the first room that has one, and casts whenever it can.</summary>
    private static void PlayRound(FloorGame game, Action? atTheBlow = null)
    {
        var hero = game.Hero;
        hero.Tap(game.Weakest.Position);
        // canMove turns false when the exchange begins and true when it is over. The wait after
        // this is divided by Stage.speed, which a kill streak raises, so that atTheBlow runs at
        // the same point of the exchange at either speed.
        game.WaitUntil(() => !hero.canMove);
        game.Wait(1 / Stage.speed);
        atTheBlow?.Invoke();
        game.WaitUntil(() => hero.canMove);
        Settle();
        if (hero.CanUseSkill())
            game.Cast();
        // Choices left open after the cast would keep the next tap from reaching the hero.
        Settle();

        void Settle()
        {
            game.WaveAllChoicesAway();
            game.Wait(0.3f);
        }
    }

    /// <summary>
    /// Lists in a fixed order what a restart must bring back. Monsters are described by the text on
    /// their labels, so a wrong display fails as well as a wrong number. State that is missing here
    /// could be lost without these tests failing.
    /// </summary>
    private static List<string> Describe(FloorGame game)
    {
        var (hero, row) = (game.Hero, game.Hero.zhujue);
        return
        [
            $"{hero.Position} {hero.Size} {row.f_gold} {row.f_lv} {row.f_exp} {row.f_skill_cd} {row.f_temp_max_zhanli}",
            $"{Stage.speed} {game.Stage.is_clear} {Limit.GetBossDesc()}",
            .. Attr.Keys.Select(key => $"{key} {hero.attr.core.dic[key]} {hero.attr.external.dic[key]}"),
            .. hero.list_buff.Select(buff => $"{buff.buffname} {buff.buff.f_round} {buff.GetBuffPng()?.value}"),
            .. game
                .Stage.LivingMonsters()
                .Select(monster => $"{monster.Position} {monster.text_zhanli.Text} {monster.text_nengli.Text}"),
            .. game
                .Stage.UnopenedChests()
                .Select(chest => $"{chest.Position} {chest.Node.Scale} {chest.baoxiang?.f_param_json}"),
            .. game.Stage.node_zhuangshi.GetAll<NavObstacle>().Select(prop => $"{prop.Node.WorldPosition}"),
        ];
    }
}
