/*
 * Checks the tutorial overlay with small tutorials that each test builds for itself. A test sets
 * up a hub, a blank screen or a floor, hands pages to Lessons, and then reads the page state, the
 * text panel and the tappable controls from the TutorManager. That manager is reached through the
 * static Driver, so each test creates its game first and disposes of it at the end.
 */
using Page = Shiji.Playtest.Lessons.Page;

namespace Shiji.Tests;

public sealed class TutorialTests
{
    private static TutorManager Tutor => Driver.Tutor;

    [Fact]
    public void Pages_turn_by_action_or_by_their_key_and_the_end_is_saved_once()
    {
        using var game = Driver.InHub();
        List<string> heard = [];
        Lessons.Add("角色", new Page(Event: "first"), new Page(Key: "移动", Event: "second"));
        Tutor.StartTutor("角色", () => heard.Add("end"), heard.Add);

        Tutor.Next();
        // Requested while 角色 is still on its second page; the events heard below show that it does
        // not cut that tutorial short.
        Lessons.Start(new Page());
        // A foreign key leaves the page alone, the page's own key turns it, and the same key finds
        // nothing to turn a second time.
        Assert.Equal((false, true, false), (Tutor.NextByKey("清图"), Tutor.NextByKey("移动"), Tutor.NextByKey("移动")));
        game.Tap("下一步");
        Tutor.StartTutor("角色", () => heard.Add("again"), heard.Add);
        Tutor.Skip();

        Assert.Equal(["first", "second", "end"], heard);
        // Loading again makes the flag come from what was saved, not from memory.
        DB.Load();
        Assert.True(M_G_Tutor.Named("角色").f_is_show);
    }

    [Fact]
    public void Only_the_highlighted_control_and_the_way_out_can_be_tapped()
    {
        using var game = Driver.InHub();
        Lessons.Start(new Page(TutorShowType.圈, "成就页"));

        Assert.Equal(
            [JuWaiManager.instance.toggles[4], Tutor.btn_skip],
            Scene.Ui.GetAll<Button>().Where(Driver.CanTap)
        );
        game.OpenTab("成就");
        Assert.Null(Tutor.current);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_page_that_waits_is_dropped_when_the_tutorial_moves_on_or_is_skipped(bool skip)
    {
        using var game = Driver.InHub();
        Lessons.Start(new Page(Text: "late", Delay: 1.5f), new Page(Text: "next"));
        game.Wait(1);
        Assert.Equal((false, true), (Tutor.node.Active, Tutor.delay_mask.Active));

        (skip ? Tutor.Skip : (Action)Tutor.Next)();
        game.Wait(1);

        // Two seconds have passed by now, more than the 1.5 that the first page asked for, so a
        // page still pending would have shown itself.
        Assert.Equal((!skip, false), (Tutor.node.Active, Tutor.delay_mask.Active));
        Assert.NotEqual("late", Tutor.text_desc.Text);
    }

    [Fact]
    public void A_tutorial_without_pages_counts_as_finished()
    {
        using var game = Driver.InHub();
        var finished = false;
        Lessons.Add("角色");

        Assert.True(TutorManager.isShow("角色"));
        Tutor.StartTutor("角色", () => finished = true, null);
        Assert.True(finished);
    }

    [Theory]
    [InlineData(120, 100, -280)]
    [InlineData(-300, 100, 100)]
    [InlineData(0, 1800, null)]
    public void The_text_stands_beside_the_highlight_and_never_leaves_the_screen(int y, int height, int? panelY)
    {
        using var game = Driver.Blank();
        Scene.Ui.Add(new Element().Sized(100, height).At(0, y).Having(new Tutor_Pos("here")));

        Lessons.Start(new Page(Anchor: "here", Text: "看这里"));

        Assert.True(Driver.Canvas.Encloses(Tutor.TextPanel.WorldArea) && Driver.CanTap(Tutor.btn_next));
        // An anchor at 120 puts the panel at -280 and one at -300 puts it at 100: 400 away in both
        // cases, on the roomier side. The 1800-high anchor leaves no such place, so there only
        // staying on screen is checked.
        if (panelY != null)
            Assert.Equal(panelY.Value, Tutor.TextPanel.Position.Y);
    }

    [Fact]
    public void The_text_leaves_the_other_figures_in_sight_where_the_screen_has_room()
    {
        using var game = Driver.Blank();
        Scene.Ui.Add(new Element().Sized(100, 100).At(0, -300).Having(new Tutor_Pos("here")));
        var figure = new Element().Sized(100, 200).At(0, 100).Having(new Tutor_Pos("there") { KeepInSight = true });
        Scene.Ui.Add(figure);

        Lessons.Start(new Page(Anchor: "here", Text: "看这里"));

        var panel = Tutor.TextPanel.WorldArea;
        Assert.True(Driver.Canvas.Encloses(panel));
        Assert.False(panel.Overlaps(figure.WorldArea) || panel.Overlaps(Tutor.blank_all.WorldArea));
    }

    [Fact]
    public void The_hole_follows_a_monster_as_the_camera_moves_and_lets_a_tap_through()
    {
        using var game = TestGame.OnFloor(100, Goblin(10), Goblin(9999));
        game.Monsters[0].Node.Attach(new Tutor_Pos("monster"));
        Lessons.Start(new Page(TutorShowType.圈, "monster"));

        // Moving the camera shifts the monster on screen; the step lets the hole follow before the
        // tap is aimed at it.
        Scene.Camera.Position += new Vector2(0.8f, -0.5f);
        game.Step();
        game.TapAt(Tutor.blank_all.Position);

        game.WaitUntil(() => game.Monsters[0].is_dead);
        Assert.Null(Tutor.current);
    }
}
