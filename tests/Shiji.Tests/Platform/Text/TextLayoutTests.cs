using SkiaSharp;

namespace Shiji.Tests;

public sealed class TextLayoutTests : EmptyScene
{
    private const float Size = 40;

    // Lines of characters without a gap between them, where a strike that ends with them passes for their middle
    // strokes; past the ends of each line only a strike leaves ink.
    [Theory]
    [InlineData("<s>倍伤害倍伤害</s>", true)]
    [InlineData("倍伤害倍伤害", false)]
    public void A_strike_shows_on_every_line_that_it_covers(string text, bool struck)
    {
        var label = Scene.Ui.Add(
            new Label(text)
            {
                FontSize = Size,
                Wraps = true,
                Align = new Vector2(-1, 0),
            }.Sized(3 * Size + 10, 3 * Size)
        );
        var layout = label.Layout;
        Assert.Equal(["倍伤害", "倍伤害"], layout.LineTexts);
        using var picture = new SKBitmap(1080, 1920);
        using (var canvas = new SKCanvas(picture))
        {
            canvas.Clear(SKColors.Black);
            Scene.Draw(canvas, 1080);
        }

        var (left, right) = (label.Area.Min.X - 0.08f * Size, label.Area.Min.X + layout.Size.X + 0.08f * Size);
        var top = label.Area.Center.Y + layout.Size.Y / 2;
        for (var line = 0; line < 2; line++)
        {
            var middle = top - (line + 0.5f) * layout.Size.Y / 2;
            var rows = Enumerable.Range(-3, 7).Select(offset => middle + offset);
            Assert.Equal(struck, rows.Any(y => Inked(left, y) && Inked(right, y)));
        }

        bool Inked(float x, float y) => picture.GetPixel((int)(540 + x), (int)(960 - y)).Red > 100;
    }
}
