/*
 * Checks which control a press reaches and what counts as a click, scroll or long press. Control
 * makes a button that adds its name to heard when clicked, so most tests tap at points and compare
 * that list. Tap makes a whole tap, while tests that care about time call Pointer.Press and
 * Release themselves and choose when a frame runs. A press may also carry the timestamp at which
 * it was made, which can be earlier than the frame that handles it.
 */
using System.Diagnostics;

namespace Shiji.Tests;

public sealed class PointerTests : EmptyScene
{
    private readonly List<string> heard = [];

    [Fact]
    public void A_press_goes_to_the_topmost_control_and_no_further()
    {
        Scene.Ui.Add(Control("below"));
        // The panel reaches 300 from the centre, so the first two taps land on its blank area and
        // on its disabled button, and both are swallowed. The tap at 800 passes it and hits the
        // backdrop.
        var panel = Stack(Control("disabled").Set(b => b.Interactable = false).At(0, 200)).Sized(600).Blocking();
        var backdrop = Scene.Ui.Add(Control("backdrop").Sized(1080, 1920).With(panel));

        Tap(Vector2.Zero);
        Tap(new Vector2(0, 200));
        Assert.Empty(heard);
        Tap(new Vector2(0, 800));
        panel.Active = false;
        // Rejects points within 50 of the centre, so the next tap goes through the backdrop to the
        // control below.
        backdrop.HitFilter = point => point.Length() > 50;
        Tap(Vector2.Zero);

        Assert.Equal(["backdrop", "below"], heard);
    }

    [Fact]
    public void What_a_solid_panel_shows_keeps_a_press_from_the_world_and_only_its_buttons_answer()
    {
        Scene.Ui.Add(Text("plain").At(0, -300));
        var panel = Scene.Ui.Add(
            Stack(
                    Control("inside"),
                    Text("words").At(0, 300),
                    Text("").At(0, 500),
                    new Box { Color = Color.White }
                        .Sized(100)
                        .At(0, 700)
                        .Set(box => box.Alpha = 0)
                )
                .Set(stack => stack.Solid = true)
        );
        Scene.Ui.Add(Text("over").At(0, 300));

        // From left to right: a button, words, an empty text, a fully transparent box, and a text
        // outside the solid panel. Only the first two show something that belongs to the panel.
        bool[] covered = [.. new[] { 0, 300, 500, 700, -300 }.Select(y => Pointer.IsOverUiAt(new(0, y)))];
        Assert.Equal([true, true, false, false, false], covered);
        Tap(new(0, 300));
        Tap(Vector2.Zero);
        Assert.Equal(["inside"], heard);
        Assert.Null(Scene.Ui.HitTest(new(0, 300)));
        panel.Alpha = 0;
        Assert.False(Pointer.IsOverUiAt(new(0, 300)));
    }

    [Fact]
    public void A_second_tap_in_the_frame_that_closed_a_window_reaches_nothing()
    {
        Scene.Ui.Add(Control("below"));
        var confirm = Scene.Ui.Add(Control("confirm"));
        confirm.Clicked += confirm.Destroy;

        // No frame is run after this release, so the following tap still falls in the frame that
        // closed the window.
        Pointer.Press(Vector2.Zero);
        Pointer.Release(Vector2.Zero);
        Tap(Vector2.Zero);
        Assert.Equal(["confirm"], heard);

        Tap(Vector2.Zero);
        Assert.Equal(["confirm", "below"], heard);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)] // switched off and kept, as the ad's veil is
    public void A_press_made_before_a_control_was_shown_or_uncovered_falls_on_nothing(bool windowDestroyed)
    {
        Scene.Ui.Add(Control("floor"));
        var beforeTheWindow = Stopwatch.GetTimestamp();
        var window = Scene.Ui.Add(Control("window").With(Control("card")));

        // It reaches the game only in the frame after the window opened, as a press made while that frame ran does.
        Pointer.Press(Vector2.Zero, beforeTheWindow);
        Pointer.Release(Vector2.Zero);
        Run(0.02f);
        Assert.Empty(heard);

        Tap(Vector2.Zero);
        var opener = Scene.Ui.Add(Control("opener").At(0, 500));
        opener.Clicked += () => Scene.Ui.Add(Control("second window").At(0, 500));
        Pointer.Press(new Vector2(0, 500));
        Pointer.Release(new Vector2(0, 500));
        // No frame has run since the opener's release, so the second window has not been seen yet
        // and a press of this moment must miss it.
        var beforeTheSecond = Stopwatch.GetTimestamp();
        Pointer.Press(new Vector2(0, 500), beforeTheSecond);
        Pointer.Release(new Vector2(0, 500));
        Run(0.02f);
        Assert.Equal(["card", "opener"], heard);

        // The other way round: made while the window lay over the floor, it reaches the game once the window is gone.
        var withTheWindow = Stopwatch.GetTimestamp();
        if (windowDestroyed)
            window.Destroy();
        else
            window.Active = false;
        // The floor is free by now, but this press was meant for the window and must not fall
        // through. Only the fresh tap afterwards reaches it.
        Pointer.Press(Vector2.Zero, withTheWindow);
        Pointer.Release(Vector2.Zero);
        Run(0.02f);
        Tap(Vector2.Zero);
        Assert.Equal(["card", "opener", "floor"], heard);
    }

    [Fact]
    public void A_drag_scrolls_on_with_inertia_and_is_no_click()
    {
        var scroll = Scene.Ui.Add(Scroll(Control("cell").Tall(5000)).Tall(600));
        // The view reaches only 300 from its centre, so the part of the tall cell beyond that must
        // not answer.
        Tap(new Vector2(0, 400));
        Assert.Empty(heard);

        Pointer.Press(Vector2.Zero);
        for (var y = 40; y <= 200; y += 40)
        {
            Pointer.Move(new Vector2(0, y));
            Run(0.02f);
        }
        Assert.Equal(200, scroll.Offset);
        Pointer.Release(new Vector2(0, 200));
        Run(3);
        // The drag itself moved the content by 200; whatever lies beyond that comes from inertia
        // after the release.
        Assert.InRange(scroll.Offset, 400, 1500);
        Assert.Empty(heard);

        // The wheel goes back by more than the content has moved, so the offset stops at 0, and
        // the tap after it counts as a click again.
        Pointer.Wheel(Vector2.Zero, 100);
        Tap(Vector2.Zero);
        Assert.Equal(0, scroll.Offset);
        Assert.Equal(["cell"], heard);
    }

    [Fact]
    public void A_long_press_or_a_release_elsewhere_is_no_click()
    {
        Scene.Ui.Add(Control("click")).LongPressed = () => heard.Add("long");

        Pointer.Press(Vector2.Zero);
        // Holding this long fires the long press, after which the release is no click. The second
        // press ends 400 away, outside the button, and the last run shows that no late long press
        // follows it.
        Run(2);
        Pointer.Release(Vector2.Zero);
        Pointer.Press(Vector2.Zero);
        Pointer.Release(new Vector2(400, 0));
        Run(2);

        Assert.Equal(["long"], heard);
    }

    [Fact]
    public void One_toggle_of_a_group_is_on_and_stays_on_when_tapped_again()
    {
        var group = new ToggleGroup();
        Toggle left = Tab(group, "甲", on => heard.Add($"left {on}")),
            right = Tab(group, "乙", on => heard.Add($"right {on}"));
        Scene.Ui.Add(Row(left, right).Wide(600));
        // Calls no handler, so heard begins with the first tap. That tap reports the toggle going
        // off before the one coming on, and the second tap reports nothing.
        left.SetSilently(true);

        Tap(right.WorldPosition);
        Tap(right.WorldPosition);

        Assert.Equal(["left False", "right True"], heard);
    }

    private Button Control(string name) => TapArea(() => heard.Add(name)).Sized(200);
}
