/*
 * Checks that artifacts act only while their souls are learned. Trials holds one small scene per
 * artifact, which returns the number the artifact should move; the main test plays it twice on
 * fresh floors, asleep and awake, and compares both numbers. The scenes count on the layout built
 * in Measure: a goblin, an archer of Sturdy power, two more goblins and a bystander, with the
 * random draw fixed at 0.5. The remaining tests cover starting skills, the waking rule, the cap on
 * reduction and a resumed floor.
 */
namespace Shiji.Tests;

// The artifacts that only change the mage's skill are tested with the skill.
public class ArtifactTests
{
    private const long Sturdy = 100_000;

    /// <summary>For each artifact: its event, played out, and the number that it should move.</summary>
    private static readonly Dictionary<string, Func<TestGame, double>> Trials = new()
    {
        ["再生腺瘤"] = game =>
        {
            game.Hero.attr.core.hp = 1;
            // Two dice at once count as one spending: nineteen spendings heal once.
            for (var i = 0; i < 19; i++)
                game.Hero.UseDice(2);
            return game.Hero.attr.hp;
        },
        ["圣杯"] = game =>
        {
            // The archer's 100,000 outweighs the hero's 1000, so this blow is lost and brings
            // nothing by itself; the 500 awake is half of the level's 1000.
            game.Attack(game.Monsters[1]);
            return game.Hero.zhujue.f_exp;
        },
        ["幸运蹄铁"] = game =>
        {
            game.Cast();
            SQ_Common.OnUseMuXiang();
            return game.Hero.zhujue.f_skill_cd;
        },
        ["军团战旗"] = game =>
        {
            Shield(game, 1500);
            game.GoToFloor(1);
            return game.Hero.attr.hudun;
        },
        ["血腥发绳"] = game =>
        {
            game.Learn("死亡之镜Ⅰ");
            Shield(game, 500);
            // The shot of 100 leaves 400 of the shield, and the soul returns a quarter of that,
            // 100; awake it is twice as much.
            return Sturdy - Fight(game).Monsters[1].zhanli;
        },
        ["月桂胸针"] = game =>
        {
            // The archer's first shot uses the shield up, so only the first kill pays more.
            Shield(game, 1);
            Fight(game).Attack(game.Monsters[2]);
            return game.Hero.zhujue.f_gold;
        },
        ["雷犀战鼓"] = game =>
        {
            // Without this soul a second shield would not add to the first, and the artifact's
            // gain could not be read.
            game.Learn("反复磨砺Ⅰ");
            Shield(game, 500);
            game.Hero.attr.core.gongsu = 0.6f;
            return Fight(game).Hero.attr.hudun;
        },
        ["无畏骨钉"] = game => Fight(game).Hero.zhujue.f_exp,
        ["雄狮之刺"] = game =>
        {
            // The dodge succeeds because 0.6 lies above the fixed draw of 0.5. Asleep a dodged
            // shot reflects nothing; awake 40 comes back, which is 100 less 20 percent and then
            // halved.
            var core = game.Hero.attr.core;
            (core.shanbi, core.jianshang, core.fanshang) = (0.6f, 0.2f, 0.5f);
            return Sturdy - Fight(game).Monsters[1].zhanli;
        },
        ["鸡蛇尾羽"] = game =>
        {
            game.Cast();
            return game.Hero.attr.hudun;
        },
        ["战争号角"] = game =>
        {
            game.GoToFloor(1);
            // Holds asleep and awake alike, so the cast that the artifact gives costs no mana.
            Assert.Equal(60, game.Hero.attr.mp);
            return game.Hero.attr.zhanli;
        },
        ["无尽魔典"] = game =>
        {
            game.GoToFloor(1);
            game.Cast();
            var afterCast = game.Hero.attr.fanshang;
            game.Hero.AddMp(10);
            // The bonus follows mana, which rises from 30 to 40 here; asleep both sides are 0.
            Assert.Equal(afterCast * 40 / 30, game.Hero.attr.fanshang, 5);
            game.GoToFloor(2);
            return game.Hero.attr.fanshang;
        },
        ["神秘炼金锅"] = game =>
        {
            // Passing the soul's count through the artifact gives 1 in both states; the artifact
            // adds its extra one only after 幸运星 has doubled the count.
            Assert.Equal(1, SQ_Common.OnGetMuXiang(CanHunCommon.OnGetMuXiang()));
            game.LearnUpTo("幸运星", 3);
            return SQ_Common.OnGetMuXiang(CanHunCommon.OnGetMuXiang());
        },
        ["奥术透镜"] = game =>
        {
            // Two levels cover two of the three rounds.
            game.LevelUp();
            game.LevelUp();
            // Each round adds 1 for the kill and takes 100 for the shot: 1000 + 3 - 300 = 703
            // asleep. Awake the result is higher by two shots, 903.
            Fight(game).Attack(game.Monsters[2]);
            game.Attack(game.Monsters[3]);
            return game.Hero.attr.zhanli;
        },
        ["不灭烛焰"] = game =>
        {
            game.LevelUp();
            game.GoToFloor(1);
            game.LevelUp();
            return game.Hero.attr.jiacheng_gold;
        },
        ["星界罗盘"] = game =>
        {
            game.Hero.UseDice(2);
            return game.Hero.zhujue.f_gold;
        },
        ["超维棱镜"] = game =>
        {
            game.Cast();
            game.Hero.attr.core.gongsu = 0.6f;
            // Casting sets the cooldown to 5 and a round takes 1 off, hence 4 asleep; awake the
            // flash strike brings it to 0.
            return Fight(game).Hero.zhujue.f_skill_cd;
        },
    };

    [Theory]
    [InlineData("再生腺瘤", 1, 2)]
    [InlineData("圣杯", 0, 500)]
    [InlineData("幸运蹄铁", 5, 4)]
    [InlineData("军团战旗", 0, 1000)]
    [InlineData("血腥发绳", 100, 200)]
    [InlineData("月桂胸针", 20, 22)]
    [InlineData("雷犀战鼓", 400, 500)]
    [InlineData("无畏骨钉", 0, 10)]
    [InlineData("雄狮之刺", 0, 40)]
    [InlineData("鸡蛇尾羽", 0, 100)]
    [InlineData("战争号角", 1000, 1350)]
    [InlineData("无尽魔典", 0, 0.2)]
    [InlineData("神秘炼金锅", 2, 3)]
    [InlineData("奥术透镜", 703, 903)]
    [InlineData("不灭烛焰", 0, 0.12)]
    [InlineData("星界罗盘", 0, 400)]
    [InlineData("超维棱镜", 4, 0)]
    public void An_artifact_acts_only_once_its_souls_are_learned(string artifact, double asleep, double awake)
    {
        Assert.Equal(asleep, Measure(isAwake: false), 5);
        Assert.Equal(awake, Measure(isAwake: true), 5);

        double Measure(bool isAwake)
        {
            var archer = Archer(Sturdy, shot: 100) with { Exp = 50 };
            using var game = TestGame.OnFloor(1000, Goblin(1), archer, Goblin(1), Goblin(1), Bystander);
            // A high threshold lets experience gather as a plain number instead of turning into a
            // level.
            game.Hero.LevelRow!.Override("f_exp", "1000");
            M_G_ShenQi.Named(artifact).Override("f_qianzhi", "无双Ⅲ");
            game.Equip(artifact, isAwake);
            TestGame.Roll(0.5f);
            return Trials[artifact](game);
        }
    }

    [Fact]
    public void A_resumed_floor_casts_the_free_skill_again_and_saves_what_it_gave_under_an_open_choice()
    {
        using var game = TestGame.OnFloor(1000, Goblin(1), Goblin(1), Bystander);
        game.Equip("战争号角", awake: true);
        game.GoToFloor(1);
        game.Wait(2);
        game.Attack(game.Monsters[0]);
        // Taken after one round has run both counters down by one; casting again on resume sets
        // them back, hence the + 1 below.
        var (cooldown, rounds) = (game.Hero.zhujue.f_skill_cd, Giant().f_round);
        game.Hero.AddExp(game.Hero.LevelRow!.f_exp - game.Hero.zhujue.f_exp);
        game.Stage.LvUp();
        // Older builds marked a floor whose cast was given; the mark no longer holds it back.
        M_S_GuanQia.Only.f_started = true;
        DB.Save();

        Assert.Equal("", game.RestartAndCompare());
        game.Wait(2);
        Assert.NotNull(game.TopWindow);
        Assert.Equal((cooldown + 1, rounds + 1), (game.Hero.zhujue.f_skill_cd, Giant().f_round));
        // A second restart must find nothing changed, so the effects of the repeated cast were
        // saved even with the window open.
        Assert.Equal("", game.RestartAndCompare());

        static M_S_Buff Giant() => M_S_Buff.Require(buff => buff.f_iclass == nameof(B_TianShenXiaFan));
    }

    [Theory]
    [InlineData("不屈石心", "铁皮皮肤")]
    [InlineData("棘刺项圈", "荆棘护甲")]
    [InlineData("烙铁徽记", "生机")]
    [InlineData("幸运色子", "强运")]
    [InlineData("星辰织缕", "精进")]
    [InlineData("魔力涌泉", "魔力充盈")]
    public void Some_artifacts_teach_two_levels_when_the_run_starts(string artifact, string skill)
    {
        using var game = TestGame.OnFloor(100, Bystander);
        game.Equip(artifact, awake: false);
        game.GoToFloor(0);
        // The next floor must not teach the pair again, which is why the whole list is compared.
        game.GoToFloor(1);
        Assert.Equal([skill + "Ⅰ", skill + "Ⅱ"], game.Hero.zhujue.f_canhuns);
        Assert.Contains(skill + "Ⅱ", M_G_ShenQi.Named(artifact).f_desc);
    }

    [Fact]
    public void An_artifact_wakes_with_the_last_of_its_souls_and_is_named_on_their_cards()
    {
        using var game = TestGame.OnFloor(100, Bystander);
        var hourglass = M_G_ShenQi.Named(SQ_FaShi15.Name);
        hourglass.Override("f_qianzhi", "精进Ⅰ|强运Ⅰ");
        game.Equip(hourglass.f_name, awake: false);
        Assert.Equal([hourglass.f_showname], SQ_Common.GuanLian(M_G_CanHun.Named("强运Ⅰ")));
        Assert.Empty(SQ_Common.GuanLian(M_G_CanHun.Named("强运Ⅱ")));
        game.Learn("强运Ⅰ");
        // One of the two listed souls is not enough, and they are learned here in the opposite
        // order to the list.
        Assert.False(SQ_Common.ShenQiActive(hourglass.f_name));
        game.Learn("精进Ⅰ");
        Assert.True(SQ_Common.ShenQiActive(hourglass.f_name));
        Assert.False(SQ_Common.ShenQiActive(SQ_FaShi1.Name));
    }

    [Fact]
    public void The_reduction_cap_rises_once_with_the_soul_that_the_beads_need()
    {
        using var game = TestGame.OnFloor(100, Bystander);
        game.Equip("巨力念珠", awake: false);
        game.Learn("铁皮皮肤Ⅰ");
        Assert.Equal(0.6f, game.Hero.attr.max_jianshang);
        game.LearnUpTo("绝对防御", 2);
        // Two levels of the soul are learned, yet the cap gains its 0.15 only once.
        Assert.Equal(0.75f, game.Hero.attr.max_jianshang, 5);
    }

    /// <summary>
    /// Skipping the soul effects keeps the amount exact, so a trial can count on it.
    /// </summary>
    private static void Shield(TestGame game, long shield) => game.Hero.AddHuDun(shield, skip_canhun: true);

    /// <summary>One round: the first goblin dies and the archer answers.</summary>
    private static TestGame Fight(TestGame game)
    {
        game.Attack(game.Monsters[0]);
        return game;
    }
}
