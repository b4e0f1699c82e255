/*
 * Checks what the HUD shows and which taps it lets through to the floor. The display tests change
 * the hero or the fight, let some time pass, and read the texts, bars and icons of the static Hud.
 * The tap tests convert between canvas and world coordinates to line a monster up with a part of
 * the HUD, then require that the hero neither moves nor picks an enemy. Two tests restart or
 * relocate the game to cover restored state and real maps.
 */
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
        // The right side starts as the sum of the living monsters: 30 + 240 = 270.
        Assert.Equal(("30", "270"), (Hud.vsBar.text_zhujue.Text, Hud.vsBar.text_monster.Text));

        // Equal power is a win for the hero, who takes over the 30 and reaches 60.
        game.Attack(game.Monsters[0]);
        game.Wait(0.3f);
        Assert.Equal(
            ("60", "240", -225),
            (Hud.vsBar.text_zhujue.Text, Hud.vsBar.text_monster.Text, Hud.vsBar.bar.Position.X)
        );
        Assert.Equal(("25", 1f / game.Hero.LevelRow!.f_exp), (Hud.text_gold.Text, Hud.bar_exp.FillAmount));

        // 60 against 240 is a loss, which costs one of three hearts; the dark heart stays in place
        // as a child.
        game.Attack(game.Monsters[1]);
        Assert.Equal((2, 3), (Hud.hearts.Lit, Hud.hearts.Children.Count));

        // The cast costs 30, so 10 mana remains, too little for another; the cost is then expected
        // in red.
        game.Hero.attr.core.mp = 40;
        game.Cast();
        Assert.Equal(("10/60", new Color(190, 60, 60)), (Hud.text_mp.Text, Hud.text_skillcost.Color));
        Assert.Equal((true, "5"), (Hud.skill.img_skillcd.Active, Hud.skill.text_skillcd.Text));
    }

    /// <summary>
    /// Seven hearts are the most that get drawn. From eight on, the row is hidden and a text such
    /// as 3/8 takes its place.
    /// </summary>
    [Theory]
    [InlineData(7, true)]
    [InlineData(8, false)]
    public void Many_lives_are_written_instead_of_drawn(int most, bool drawn)
    {
        using var game = TestGame.OnFloor(100, Bystander);
        // Writing to core directly does not redraw the hearts in this test, hence the explicit
        // UpdateHp.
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
        // After the restart the HUD has to be rebuilt from the save, so nothing checked below can
        // be left over from the two kills.
        game.Resume();
        Assert.True(Hud.fire_vs.Active && Hud.lianzhan.IsActive && Hud.node_boss.Active);
        // Two kills in a row count as a streak of 1, because the first one only starts it.
        Assert.Equal(("<size=50>x</size>2", "1连斩"), (Hud.lianzhan.text_beilv.Text, Hud.lianzhan.text_lianzhan.Text));
        Assert.Contains("<s>巨魔", Hud.text_bossdetail.Text);
    }

    [Fact]
    public void Only_the_controls_and_their_band_block_and_nothing_shown_lies_over_the_heros_room()
    {
        using var game = TestGame.OnFloor(100, Boss("石傀儡"));
        // A buff, a long streak at its maximum and a boss fill the HUD, so that the cover check
        // below meets a crowded layout.
        game.Hero.AddBuff(B_YiShan.CreateBuff(game.Hero, 0.15f));
        Hud.ShowLianZhan();
        Hud.UpdateLianZhan(20, 30, isMax: true);
        game.Wait(0.5f);
        var blockers = Hud.Node.GetAll<Element>().FindAll(element => element.Blocks);
        // An element may block presses only if it is a button with a handler or the band itself; a
        // decorative element that blocks would swallow taps meant for the floor.
        Assert.All(blockers, blocker => Assert.True(blocker is Button { Clicked: not null } || blocker == Hud.band));

        var clear = FloorCamera.ClearView(Vector2.Zero);
        // The clear view is measured in world units, so it is scaled to canvas pixels before being
        // sampled every 10 pixels around the centre.
        var room = new Rect(Vector2.Zero, clear.Size * Scene.Camera.PixelsPerUnit);
        for (var x = room.Min.X; x <= room.Max.X; x += 10)
        for (var y = room.Min.Y; y <= room.Max.Y; y += 10)
            Assert.Null(Scene.Ui.CoverAt(new(x, y)));
    }

    [Fact]
    public void A_tap_on_any_shown_part_of_the_hud_leaves_the_monster_beneath_alone()
    {
        using var game = TestGame.OnFloor(100, Boss("石傀儡"), Goblin(50));
        Hud.ShowLianZhan();
        Hud.UpdateLianZhan(2, 1, isMax: false);
        game.Wait(0.5f);
        var goblin = game.Monsters[1];
        var shade = Hud.shade.WorldArea;
        // The shade is sampled 8 pixels inside its corner, the other parts at their centres.
        Vector2[] points =
        [
            new(shade.Min.X + 8, shade.Max.Y - 8),
            Hud.bar_exp.WorldArea.Center,
            ((Element)Hud.text_lv1.Parent!).WorldArea.Center,
            Hud.node_boss.WorldArea.Center,
            ((Element)Hud.lianzhan.Node).WorldArea.Center,
        ];
        foreach (var point in points)
        {
            var world = Scene.Camera.CanvasToWorld(point);
            // Shifts by the distance between the collider's centre and the target, since a
            // monster's Position need not be the centre of its collider.
            goblin.Position += world - goblin.Node.GetAll<Collider>()[0].Area.Center;
            // Proves that the goblin really lies under the point; without this the tap could miss
            // it and the test would pass for nothing.
            Assert.Equal(goblin, Physics.At(world)?.Node.GetInParents<Monster>());
            game.TapAt(point);
            Assert.False(game.Hero.isMoving || game.Hero.enemy != null, $"{point} reached the floor");
        }
    }

    [Theory]
    [InlineData("ShuLin1", 0)]
    [InlineData("ShuLinBoss1", 4)]
    public void On_a_real_floor_the_monsters_left_behind_cannot_be_tapped_through_the_hud(string map, int floor)
    {
        using var game = FloorGame.OnMap(map, floor: floor);
        var way = new List<Vector2>();
        game.Stage.surface.FindPath(
            game.Hero.Position,
            game.Stage.Node.Get<FloorCamera>()!.Map.Rooms[1].Slot.Center,
            0,
            way
        );
        var taps = 0;
        // Walks the path in tenths of a leg. Each leg needs its predecessor's end, so counting
        // starts at 1.
        for (var leg = 1; leg < way.Count; leg++)
        for (var along = 0f; along < 1; along += 0.1f)
        {
            game.Hero.Position = Vector2.Lerp(way[leg - 1], way[leg], along);
            game.Wait(2);
            if (UnderHud(game.Stage.LivingMonsters()) is not { } point)
                continue;
            game.TapAt(point);
            Assert.False(game.Hero.isMoving || game.Hero.enemy != null, $"{point} reached the floor");
            taps++;
        }
        // Guards against an empty pass: if no monster ever came under the HUD, no tap was tried.
        Assert.True(taps > 0);
    }

    /// <summary>A point of the screen where a monster lies under a shown part of the HUD that answers no press.</summary>
    private static Vector2? UnderHud(List<Monster> monsters)
    {
        foreach (var monster in monsters)
        {
            var area = monster.Node.GetAll<Collider>()[0].Area;
            for (var x = area.Min.X; x <= area.Max.X; x += 0.1f)
            for (var y = area.Min.Y; y <= area.Max.Y; y += 0.1f)
            {
                var point = Scene.Camera.WorldToCanvas(new(x, y));
                // The point must be on screen, claimed by no control, covered by something drawn,
                // and have this very monster as the topmost hit; otherwise a tap there would test
                // something else.
                if (
                    Driver.Canvas.Contains(point)
                    && Scene.Ui.HitTest(point) == null
                    && Scene.Ui.CoverAt(point) != null
                    && Physics.At(new(x, y))?.Node.GetInParents<Monster>() == monster
                )
                    return point;
            }
        }
        return null;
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
        // The area is centred on the origin, so its upper right corner, drawn in by 20, times (1,
        // 0) gives the middle of the right edge and times (0, -1) that of the lower one.
        var edge = arrow.parentRect.Area.Grown(-20).Max * new Vector2(edgeX, edgeY);
        Assert.True(arrow.node_portal.ActiveInScene && Vector2.Distance(edge, arrow.arrowRect.Position) < 1);
        Assert.Equal(angle, arrow.arrowRect.Rotation, 0.1f);

        // Brings the target into view, where no arrow is needed.
        target.Position = Vector2.One;
        game.Step();
        Assert.False(arrow.arrowRect.Active);

        // Moves the target out of sight again before destroying it, so that only its destruction
        // can explain the hidden arrow.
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
        // Two buffs were added but one icon is expected: B_BuMieZhiQu shows none.
        var icon = Assert.Single(Hud.Node.GetAll<BuffUI>());
        // 0.04 + 0.04 = 0.08, which the icon must show as 4 with its mask at 0.8.
        buff.AddValue(0.04f);
        game.Tap(icon);
        Assert.Equal(("4", 0.8f), (icon.value.Text, icon.mask.FillAmount));
        Assert.Equal(buff.GetBuffPng()!.desc, game.Await<W_BuffDesc>().text_desc.Text);
    }

    [Fact]
    public void The_portrait_is_marked_while_the_bag_holds_something_better()
    {
        using var game = TestGame.OnFloor(100, Bystander);
        // An item on offer does not count as held, so the mark appears only once f_is_temp is
        // cleared, and goes when the item is worn.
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
