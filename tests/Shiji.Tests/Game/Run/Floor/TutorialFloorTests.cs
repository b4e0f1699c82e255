/*
 * Builds the tutorial stage by hand in place of the test game's own floor, then follows it through
 * a cast, the end of the round and a reload of the database.
 */
namespace Shiji.Tests;

public class TutorialFloorTests
{
    [Fact]
    public void The_tutorial_floor_has_a_fixed_hero_and_its_own_portal_and_never_saves()
    {
        using var game = TestGame.OnFloor(100, Bystander);
        game.Stage.Node.Destroy();
        // The run's own rows go first, so that they cannot be taken for the tutorial's after the
        // reload.
        DB.DeleteRunRows();
        var stage = FloorTemplates.BuildStage(FloorMap.Load("ShuLin1"));
        Templates.Instantiate(Prefabs.Hero("zhanshi1"), stage.node_player);
        var portal = Templates.Instantiate(ChuKou.Template, stage.node_baoxiang).Hidden();
        GameManager.instance.node_stage.Add(stage.Node);
        stage.ui = GameManager.instance.ui_stage;
        stage.InitTutor();
        game.Step(3);

        var attr = game.Hero.attr;
        Assert.Equal((50, 3, 60, 1f, 5), (attr.zhanli, attr.hp, attr.mp, attr.luck, game.Hero.zhujue.f_dice));
        game.Cast();
        // The cast lifts 50 to 67 until the round ends.
        Assert.Equal((67, true, null), (attr.zhanli, portal.Active, game.TopWindow));
        stage.TutorEvent("降低技能");
        game.Hero.RoundFinish();
        Assert.Equal(50, attr.zhanli);
        DB.Reset();
        DB.Load();
        Assert.DoesNotContain(M_S_ZhuJue.All, hero => hero.f_fuben == null);
    }
}
