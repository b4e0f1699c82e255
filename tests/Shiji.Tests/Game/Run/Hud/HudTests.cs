using static Shiji.Playtest.Driver;
using static Shiji.Tests.Foe;

namespace Shiji.Tests;

public sealed class HudTests
{
    [Fact]
    public void The_power_bar_never_reads_below_zero()
    {
        using var game = TestGame.OnFloor(30, Goblin(240));
        Hud.vsBar.UpdateVS(-50, 240);
        game.Wait(0.3f);
        Assert.Equal("0", Hud.vsBar.text_zhujue.Text);
    }

    [Fact]
    public void The_hud_follows_a_kill_a_loss_and_a_cast()
    {
        using var game = TestGame.OnFloor(30, Goblin(30) with { Gold = 25, Exp = 1 }, Goblin(240));
        Assert.Equal(("30", "270"), (Hud.vsBar.text_zhujue.Text, Hud.vsBar.text_monster.Text));

        game.Attack(game.Monsters[0]);
        game.Wait(0.3f);
        Assert.Equal(
            ("60", "240", -225),
            (Hud.vsBar.text_zhujue.Text, Hud.vsBar.text_monster.Text, Hud.vsBar.bar.Position.X)
        );
        Assert.Equal(("25", 1f / game.Hero.LevelRow!.f_exp), (Hud.text_gold.Text, Hud.bar_exp.FillAmount));

        game.Attack(game.Monsters[1]);
        Assert.Equal((2, 3), (Hud.hearts.Lit, Hud.hearts.Children.Count));

        game.Hero.attr.core.mp = 40;
        game.Cast();
        Assert.Equal(("10/60", new Color(190, 60, 60)), (Hud.text_mp.Text, Hud.text_skillcost.Color));
        Assert.Equal((true, "5"), (Hud.skill.img_skillcd.Active, Hud.skill.text_skillcd.Text));
    }

    [Theory]
    [InlineData(7, true)]
    [InlineData(8, false)]
    public void Many_lives_are_written_instead_of_drawn(int most, bool drawn)
    {
        using var game = TestGame.OnFloor(100, Bystander);
        game.Hero.attr.core.max_hp = most;
        Hud.UpdateHp();
        Assert.Equal((drawn, !drawn), (Hud.hearts.Active, Driver.TextsOf(Hud.Node).Contains($"3/{most}")));
    }

    [Fact]
    public void A_streak_and_a_lifted_restriction_are_shown_again_after_a_restart()
    {
        using var game = TestGame.OnFloor(1000, Boss("巨魔", 10), Goblin(5), Bystander);
        Assert.False(Hud.fire_vs.Active);
        game.Attack(game.Monsters[0]);
        game.Attack(game.Monsters[1]);
        game.Resume();
        Assert.True(Hud.fire_vs.Active && Hud.lianzhan.IsActive && Hud.node_boss.Active);
        Assert.Equal(("<size=50>x</size>2", "1连斩"), (Hud.lianzhan.text_beilv.Text, Hud.lianzhan.text_lianzhan.Text));
        Assert.Contains("<s>巨魔", Hud.text_bossdetail.Text);
    }

    [Fact]
    public void Only_the_controls_and_their_band_take_presses_and_none_lies_over_the_heros_room()
    {
        using var game = TestGame.OnFloor(100, Boss("石傀儡"));
        game.Hero.AddBuff(B_YiShan.CreateBuff(game.Hero, 0.15f));
        Hud.ShowLianZhan();
        Hud.UpdateLianZhan(20, 30, isMax: true);
        game.Wait(0.5f);
        var blockers = Hud.Node.GetAll<Element>().FindAll(element => element.Blocks);
        Assert.All(blockers, blocker => Assert.True(blocker is Button { Clicked: not null } || blocker == Hud.band));

        var clear = FloorCamera.ClearView(Vector2.Zero);
        var room = new Rect(Vector2.Zero, clear.Size * Scene.Camera.PixelsPerUnit);
        Element[] solid = [.. blockers, Hud.node_boss, (Element)Hud.vsBar.Node, (Element)Hud.lianzhan.Node];
        Assert.All(solid, part => Assert.False(part.WorldArea.Overlaps(room), Driver.Describe(part)));
    }

    [Theory]
    [InlineData(0, 20, 0, 1, 0)]
    [InlineData(0, 4, 0, 1, 0)] // behind the HUD's band
    [InlineData(20, 0, 1, 0, -90)]
    [InlineData(0, -20, 0, -1, -180)]
    public void The_arrow_sits_on_the_edge_that_faces_a_target_out_of_sight(
        float x,
        float y,
        int edgeX,
        int edgeY,
        float angle
    )
    {
        using var game = TestGame.OnFloor(100, Bystander);
        var (arrow, target) = (Hud.arrow, Scene.World.Add(new Node().At(x, y)));
        Hud.ShowPortalArrow(target);
        game.Step();
        var edge = arrow.parentRect.Area.Grown(-20).Max * new Vector2(edgeX, edgeY);
        Assert.True(arrow.node_portal.ActiveInScene && Vector2.Distance(edge, arrow.arrowRect.Position) < 1);
        Assert.Equal(angle, arrow.arrowRect.Rotation, 0.1f);

        target.Position = Vector2.One;
        game.Step();
        Assert.False(arrow.arrowRect.Active);

        target.At(x, y).Destroy();
        game.Step();
        Assert.False(arrow.arrowRect.Active);
    }

    [Fact]
    public void A_buff_icon_follows_its_buff_and_explains_it()
    {
        using var game = TestGame.OnFloor(100, Bystander);
        var buff = B_TiePiPiFu.CreateBuff(game.Hero, 0.04f);
        game.Hero.AddBuff(B_BuMieZhiQu.CreateBuff(game.Hero));
        game.Hero.AddBuff(buff);
        var icon = Assert.Single(Hud.Node.GetAll<BuffUI>());
        buff.AddValue(0.04f);
        game.Tap(icon);
        Assert.Equal(("4", 0.8f), (icon.value.Text, icon.mask.FillAmount));
        Assert.Equal(buff.GetBuffPng()!.desc, game.Await<W_BuffDesc>().text_desc.Text);
    }

    [Fact]
    public void The_portrait_is_marked_while_the_bag_holds_something_better()
    {
        using var game = TestGame.OnFloor(100, Bystander);
        var item = M_S_ZhuangBei.Create(M_G_ZhuangBei.Require(kind => kind.f_rare == Rare.神话), isOffer: true);
        Assert.False(IsMarked());
        item.f_is_temp = false;
        Assert.True(IsMarked());
        item.Equip();
        Assert.False(IsMarked());

        static bool IsMarked()
        {
            Hud.CheckTXUp();
            return Hud.node_up.Active;
        }
    }
}
