/*
 * Checks the contours traced around a field and the drawings that are baked into tiles. The tile
 * test moves the shared scene's camera and counts paintings that touch the view while a frame is
 * drawn, letting the painting ahead finish between frames. Picture gives the bytes of a drawing,
 * so that a direct and a baked one can be compared exactly.
 */
using SkiaSharp;

namespace Shiji.Tests;

public sealed class BakingTests
{
    [Fact]
    public void Contours_follow_a_region_and_its_hole()
    {
        var area = new Rect(Vector2.Zero, new Vector2(8));
        var ring = Field.Depth(area, 0.1f, point => point.Length() is > 1 and < 3).Soften(1);
        // The hole's outline is shorter and has fewer points, so it comes first. A depth of 0.25
        // lies at radius 1 + 0.25 = 1.25 around the hole and at 3 - 0.25 = 2.75 on the outside.
        var loops = ring.Contours(0.25f).OrderBy(loop => loop.Count).ToList();
        Assert.Equal(2, loops.Count);
        Assert.All(loops[0], point => Assert.InRange(point.Length(), 1.18f, 1.32f));
        Assert.All(loops[1], point => Assert.InRange(point.Length(), 2.68f, 2.82f));
    }

    [Fact]
    public void A_baked_drawing_looks_like_the_drawing() =>
        Assert.Equal(
            Picture(painter => Stripes(painter, new Rect(Vector2.Zero, new Vector2(40)))),
            Picture(new BakedDrawing(Stripes).Draw)
        );

    [Fact]
    public void Tiles_are_painted_before_they_come_into_sight_and_dropped_when_left_far_behind()
    {
        Scene.Reset();
        var paintedInSight = 0;
        var baked = new BakedDrawing(
            (painter, area) =>
            {
                // The view is shrunk a little so that a tile which merely touches its edge does
                // not count. Tiles may be painted on several threads, hence the interlocked count.
                if (area.Overlaps(Scene.Camera.View.Grown(-0.02f)))
                    Interlocked.Increment(ref paintedInSight);
                Stripes(painter, area);
            }
        );
        Scene.World.Add(new Canvas(baked.Draw));
        using var surface = SKSurface.Create(new SKImageInfo(540, 960));

        // Frames at rest let the surroundings be painted before the climb, during which no frame
        // may paint in sight.
        for (var frame = 0; frame < 20; frame++)
            PaintedInSightAt(0);
        for (var height = 0f; height < 80; height += 0.25f)
            Assert.Equal(0, PaintedInSightAt(height));
        // The jump back from 80 gives no time to paint ahead, so the dropped tiles must be painted
        // within the frame.
        Assert.True(PaintedInSightAt(0) > 4);

        int PaintedInSightAt(float height)
        {
            (paintedInSight, Scene.Camera.Position) = (0, new Vector2(0, height));
            Scene.Draw(surface.Canvas, 540);
            // Taken before the wait, so that it holds what the frame itself painted.
            var inFrame = paintedInSight;
            RasterStore.PaintingAhead.Wait();
            return inFrame;
        }
    }

    private static void Stripes(Painter painter, Rect area)
    {
        painter.Fill(area, Color.White);
        painter.Fill(new Rect(new Vector2(1, 0), new Vector2(1, 30)), Color.Red);
        painter.Fill(new Rect(new Vector2(0, 2), new Vector2(30, 1)), Color.Black);
    }

    private static byte[] Picture(Action<Painter> draw)
    {
        using var bitmap = new SKBitmap(400, 400);
        using var canvas = new SKCanvas(bitmap);
        var painter = new Painter();
        painter.Begin(canvas, Matrix3x2.CreateScale(50, -50) * Matrix3x2.CreateTranslation(130, 210), 50);
        draw(painter);
        painter.End();
        return bitmap.Bytes;
    }

    private sealed class Canvas(Action<Painter> draw) : Node
    {
        protected override void Draw(Painter painter) => draw(painter);
    }
}
