/*
 * Checks that redrawing only what changed gives the same picture as drawing the whole scene, and
 * that hidden changes cost nothing. The first test plays a real run with a bot and hooks its
 * comparison into the static Driver.RunFrame, which Dispose puts back for the tests that follow.
 * The second changes two boxes and reads the share of the picture that was repainted.
 */
using SkiaSharp;

namespace Shiji.Tests;

public sealed class RepainterTests : IDisposable
{
    private const int Width = 333;
    private const int Height = 592;

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Drawing_only_the_changes_gives_the_picture_of_drawing_everything(bool asOnCard)
    {
        using var repainter = new Repainter(
            asOnCard
                ? new CardEasel(Width, Height, (w, h) => SKSurface.Create(new SKImageInfo(w, h)))
                : new ProcessorEasel(Width, Height)
        );
        using var game = Driver.InHub();
        var compared = 0;
        Driver.RunFrame = seconds =>
        {
            Scene.Step(seconds);
            Scene.Draw(repainter);
            // The patches are drawn in every frame, so errors can pile up, but the costly full
            // rendering is done in one of five.
            if (Time.Frame % 5 != 0)
                return;
            Assert.InRange(WrongPixels(game, repainter), 0, 40);
            compared++;
        };
        game.Frame = 0.05f;
        game.StartRun(M_Q_FuBen.AtTotalIndex(1)!, JueSeZhiYe.战士);
        var bot = new CarefulBot(game, seed: 1);
        for (var i = 0; i < 8; i++)
            bot.Decide();
        // Guards against a run that ends early and passes with hardly anything compared.
        Assert.True(compared > 20);
    }

    [Fact]
    public void Only_a_change_that_shows_is_drawn_again()
    {
        using var repainter = new Repainter(new ProcessorEasel(Width, Height));
        Scene.Reset();
        var moving = Scene.Ui.Add(new Box { Color = Color.Red }.Sized(100));
        var lid = Scene.Ui.Add(new Box { Color = Color.White, Radius = 30 }.Sized(600));
        Scene.Draw(repainter);

        Assert.Equal(0, After(() => moving.Position += new Vector2(20, 0)));
        // The lid covers 600 x 600 of the 1080 x 1920 units, about 0.17 of the picture.
        Assert.InRange(After(() => lid.Alpha = 0.9f), 0.15f, 0.25f);
        // Now the box shows through. Its old and new places together cover 120 x 100 units, about
        // 0.006 of the picture.
        Assert.InRange(After(() => moving.Position += new Vector2(20, 0)), 0.001f, 0.03f);

        float After(Action change)
        {
            change();
            Scene.Draw(repainter);
            return repainter.Repainted;
        }
    }

    public void Dispose() => Driver.RunFrame = Scene.Step;

    /// <summary>Smoothed edges come out a little differently where a patch cuts through them.</summary>
    private static int WrongPixels(Driver game, Repainter repainter)
    {
        // A text that has just come to rest is sharpened in the next drawing, so both must see that one.
        Scene.Draw(repainter);
        using var whole = game.Render(Width);
        using var kept = repainter.Picture.PeekPixels();
        var expected = whole.GetPixelSpan();
        var actual = kept.GetPixelSpan();
        var wrong = 0;
        // This counts colour bytes, not pixels. A pixel that is wrong in red, green and blue
        // counts three times, which the division by 3 evens out.
        for (var i = 0; i < expected.Length; i++)
            wrong += Math.Abs(expected[i] - actual[i]) > 24 ? 1 : 0;
        return wrong / 3;
    }
}
