/*
 * Plays each arranged toast situation to its end in fixed steps and checks, before each step, that
 * the toast's back overlaps neither the title nor a button of the topmost window. The situation
 * names feed the theory, and each case finds its situation again by name, so two situations must
 * not share one: Single would throw.
 */
namespace Shiji.Tests;

public sealed class ToastPlacementTests
{
    public static TheoryData<string> Situations => [.. new ToastScreens().Screens.Select(screen => screen.Name)];

    [Theory]
    [MemberData(nameof(Situations))]
    public void A_toast_never_covers_the_title_or_a_button_of_the_window_on_top(string situation)
    {
        using var game = new ToastScreens().Screens.Single(screen => screen.Name == situation).Arrange();
        var toast = GameResult.instance;
        Assert.NotEmpty(GameResult.Lines);
        var steps = 0;
        for (; GameResult.Lines.Any(); steps++)
        {
            var on = toast.back.WorldArea;
            foreach (var (name, area) in TitleAndButtons(TopWindow()))
                Assert.False(on.Overlaps(area), $"The toast covers {name} after {steps} steps.");
            Scene.Step(Time.FixedDelta);
        }
        Assert.InRange(steps, 100, 200);
    }

    private static Node TopWindow() =>
        GameManager.instance.node_window.Children.LastOrDefault(window => window.Active)
        ?? GameManager.instance.juwaimanager.Node;

    /// <summary>
    /// Anything at least half the canvas high is left out, so a button that spans the screen does
    /// not count as covered.
    /// </summary>
    private static IEnumerable<(string Name, Rect Area)> TitleAndButtons(Node window) =>
        window
            .GetAll<Element>()
            .Where(element => element is Button || element.Name == TitleName)
            .Select(element => (Driver.Describe(element), element.WorldArea))
            .Where(found => found.WorldArea.Size.Y < Scene.CanvasSize.Y / 2);
}
