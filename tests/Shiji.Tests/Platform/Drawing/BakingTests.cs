using SkiaSharp;

namespace Shiji.Tests;

public sealed class BakingTests
{
    [Fact]
    public void Contours_follow_a_region_and_its_hole()
    {
        var area = new Rect(Vector2.Zero, new Vector2(8));
        var ring = Field.Depth(area, 0.1f, point => point.Length() is > 1 and < 3).Soften(1);
        var loops = ring.Contours(0.25f).OrderBy(loop => loop.Count).ToList();
        Assert.Equal(2, loops.Count);
        Assert.All(loops[0], point => Assert.InRange(point.Length(), 1.18f, 1.32f));
        Assert.All(loops[1], point => Assert.InRange(point.Length(), 2.68f, 2.82f));
    }

    [Fact]
    public void A_baked_drawing_looks_like_the_drawing_and_is_painted_ahead_a_little_at_a_time()
    {
        var paintings = 0;
        using var baked = new BakedDrawing(
            (painter, area) =>
            {
                paintings++;
                Stripes(painter, area);
            }
        );
        Assert.Equal(
            Picture(painter => Stripes(painter, new Rect(Vector2.Zero, new Vector2(40))), 0),
            Picture(baked.Draw, 0)
        );

        for (var frame = 0; frame < 30; frame++)
            Picture(baked.Draw, 0);
        paintings = 0;
        Picture(baked.Draw, 0);
        Assert.Equal(0, paintings);

        for (var shift = 0; shift < 1500; shift += 12)
        {
            paintings = 0;
            Picture(baked.Draw, shift);
            Assert.InRange(paintings, 0, 1);
        }

        // What was left far behind has been dropped.
        Picture(baked.Draw, 0);
        Assert.True(paintings > 4);
    }

    private static void Stripes(Painter painter, Rect area)
    {
        painter.Fill(area, Color.White);
        painter.Fill(new Rect(new Vector2(1, 0), new Vector2(1, 30)), Color.Red);
        painter.Fill(new Rect(new Vector2(0, 2), new Vector2(30, 1)), Color.Black);
    }

    private static byte[] Picture(Action<Painter> draw, float shift)
    {
        using var bitmap = new SKBitmap(400, 400);
        using var canvas = new SKCanvas(bitmap);
        var painter = new Painter();
        painter.Begin(canvas, Matrix3x2.CreateScale(50, -50) * Matrix3x2.CreateTranslation(130, 210 + shift), 50);
        draw(painter);
        painter.End();
        return bitmap.Bytes;
    }
}
