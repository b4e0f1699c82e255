/*
 * Plants faults that the playtest tools must report. The tap tests put one button on a blank
 * driver and spoil it in a different way for each case, and the gallery test shoots a single
 * screen of badly laid out nodes. The last test plays nothing: it compares the names of window
 * kinds with the names of gallery screens.
 */
namespace Shiji.Tests;

/// <summary>The driver and the gallery vouch for everything else, so they must be able to fail.</summary>
public sealed class DriverTests
{
    [Theory]
    [InlineData("covered")]
    [InlineData("disabled")]
    [InlineData("off screen")]
    [InlineData("boom")]
    public void A_tap_that_a_player_could_not_make_or_that_logs_an_error_fails(string reason)
    {
        using var game = Driver.Blank();
        // The action throws in every case, so "boom" needs no further set-up. In the other cases
        // the message must hold their own reason, so a tap that got through to the action would
        // fail them.
        var button = Scene.Ui.Add(Button("试", Tone.Go, () => throw new InvalidOperationException("boom")));
        button.Interactable = reason != "disabled";
        if (reason == "covered")
            Scene.Ui.Add(Backdrop(null));
        if (reason == "off screen")
            button.At(0, 1000);

        Assert.Contains(reason, Assert.Throws<PlayFault>(() => game.Tap(button)).Message);
    }

    [Fact]
    public void The_gallery_reports_what_would_look_broken()
    {
        // The nodes follow the order of the words checked below, except that the second text
        // plants two faults: a private-use character and an unknown sprite.
        var broken = Stack(
            Text("放不下的一句话").Wide(60),
            Text("\U000F0000<sprite name=nothing>"),
            Stack(Text("被裁掉").At(0, 90)).Sized(200).Clipping(),
            Button("外面", Tone.Go, () => { }).At(500, 0)
        );

        var (_, faults) = GalleryVerb.Shoot(
            Screen.Of("Broken", () => Driver.Blank(), _ => Scene.Ui.Add(broken), settle: 0)
        );

        Assert.All(
            ["overflows", "no glyph", "is missing", "is clipped", "off screen"],
            kind => Assert.Contains(faults, fault => fault.Contains(kind))
        );
    }

    [Fact]
    public void The_gallery_has_every_window()
    {
        // A screen counts for the window named before its first dot, so several screens may share
        // one window. Screens that match no window do no harm, as only the kinds are looked for.
        var shown = GalleryVerb.AllScreens.Select(screen => screen.Name.Split('.')[0]);

        Assert.Empty(Window.Kinds.Select(kind => kind.Name).Except(shown));
    }
}
