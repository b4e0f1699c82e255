using SkiaSharp;

namespace Shiji.Tests;

/// <summary>When pictures are painted: a frame should wait only for those that it shows.</summary>
public sealed class PaintingTests
{
    private const int Width = 540;
    private const int Height = 960;

    private const string Target = """
        <svg xmlns="http://www.w3.org/2000/svg" width="100" height="100">
          <circle cx="50" cy="50" r="45" fill="#c03020"/>
          <rect x="5" y="47" width="90" height="6" fill="#2040c0"/>
        </svg>
        """;

    [Fact]
    public async Task A_picture_under_an_opaque_lid_is_painted_ahead_and_shown_without_waiting()
    {
        using var repainter = new Repainter(new ProcessorEasel(Width, Height));
        Scene.Reset();
        var picture = Scene.Ui.Add(new Image(NewSprite()).Sized(400));
        var lid = Scene.Ui.Add(new Box { Color = Color.White }.Sized(1080, 1920));

        // Painting ahead that an earlier frame began may hold the threads a while on a busy machine: the lid stays
        // until everything is painted, as a curtain does.
        do
        {
            Assert.Equal(0, PaintedWhileDrawing());
            await RasterStore.PaintingAhead;
        } while (RasterStore.IsPaintingAhead);
        lid.Active = false;
        Assert.Equal(0, PaintedWhileDrawing());
        Assert.Equal(new SKColor(0xc0, 0x30, 0x20), ColourAtCentre(40));

        // Without the lid the frame has to wait for it.
        picture.Sprite = NewSprite();
        Assert.Equal(1, PaintedWhileDrawing());

        int PaintedWhileDrawing()
        {
            HeavyWork.Clear();
            Scene.Draw(repainter);
            return HeavyWork.Painted;
        }

        SKColor ColourAtCentre(int above)
        {
            using var pixels = repainter.Picture.PeekPixels();
            return pixels.GetPixelColor(Width / 2, Height / 2 - above).WithAlpha(255);
        }
    }

    [Fact]
    public async Task A_picture_wanted_soon_is_painted_between_frames_at_the_size_it_is_then_shown()
    {
        using var repainter = new Repainter(new ProcessorEasel(Width, Height));
        Scene.Reset();
        Scene.Draw(repainter);
        var sprite = NewSprite();
        sprite.PaintSoon(new Vector2(400));
        // It waits while the threads paint what earlier frames expected.
        do
        {
            await RasterStore.PaintingAhead;
            Scene.Draw(repainter);
        } while (RasterStore.IsPaintingAhead);
        Scene.Ui.Add(new Image(sprite).Sized(400));
        HeavyWork.Clear();
        Scene.Draw(repainter);
        Assert.Equal(0, HeavyWork.Painted);
    }

    [Fact]
    public void A_text_shown_again_is_not_painted_again_unless_it_looks_different()
    {
        using var repainter = new Repainter(new ProcessorEasel(Width, Height));
        Scene.Reset();
        var first = Scene.Ui.Add(new Label("选择一项奖励").Sized(600, 80));
        Assert.Equal(1, PaintedWhileDrawing());

        // A window that closes and opens again makes new labels of the same texts.
        first.Destroy();
        Scene.Ui.Add(new Label("选择一项奖励").Sized(600, 80));
        Assert.Equal(0, PaintedWhileDrawing());

        Scene.Ui.Add(
            new Label("选择一项奖励") { Color = Color.Red }
                .Sized(600, 80)
                .At(0, 200)
        );
        Scene.Ui.Add(
            new Label("选择一项奖励") { FontSize = 40 }
                .Sized(600, 80)
                .At(0, -200)
        );
        Scene.Ui.Add(new Label("选择一项奖品").Sized(600, 80).At(0, 400));
        Assert.Equal(3, PaintedWhileDrawing());

        int PaintedWhileDrawing()
        {
            HeavyWork.Clear();
            Scene.Draw(repainter);
            return HeavyWork.Painted;
        }
    }

    [Fact]
    public void A_line_of_text_is_painted_as_wide_as_it_is_laid_out()
    {
        using var repainter = new Repainter(new ProcessorEasel(Width, Height));
        Scene.Reset();
        Scene.Ui.Add(new Label("一二三四五六") { FontSize = 60 }.Sized(1000, 120));
        Scene.Draw(repainter);

        using var pixels = repainter.Picture.PeekPixels();
        var background = pixels.GetPixelColor(2, 2);
        var (left, right) = (Width, 0);
        for (var y = Height / 2 - 30; y < Height / 2 + 30; y++)
        for (var x = 0; x < Width; x++)
        {
            if (Distance(pixels.GetPixelColor(x, y), background) <= 64)
                continue;
            (left, right) = (Math.Min(left, x), Math.Max(right, x));
        }
        // Six square glyphs of 60 units, at half a pixel a unit, side by side.
        Assert.InRange(right - left, 150, 190);
    }

    [Fact]
    public void A_screenful_painted_in_strips_is_the_picture_painted_whole()
    {
        Scene.Reset();
        var sprite = NewSprite();
        Scene.Ui.Add(new Image(sprite) { Stretches = true }.Sized(1080, 1920));
        using var surface = SKSurface.Create(new SKImageInfo(Width, Height));
        surface.Canvas.Clear(SKColors.Black);
        Scene.Draw(surface.Canvas, Width);

        using var whole = new SKBitmap(new SKImageInfo(Width, Height));
        using (var canvas = new SKCanvas(whole))
        {
            canvas.Clear(SKColors.Black);
            using var alone = SKImage.FromBitmap(sprite.Render(Width, Height));
            canvas.DrawImage(alone, 0, 0, SKSamplingOptions.Default);
        }
        // Smoothed edges come out a shade apart within a clip; a strip out of place would be far apart.
        using var drawn = surface.PeekPixels();
        var furthest = 0;
        for (var y = 0; y < Height; y++)
        for (var x = 0; x < Width; x++)
            furthest = Math.Max(furthest, Distance(drawn.GetPixelColor(x, y), whole.GetPixel(x, y)));
        Assert.InRange(furthest, 0, 16);
    }

    private static int Distance(SKColor a, SKColor b) =>
        Math.Max(Math.Abs(a.Red - b.Red), Math.Max(Math.Abs(a.Green - b.Green), Math.Abs(a.Blue - b.Blue)));

    /// <summary>A new sprite each time, so that no raster of it is ready.</summary>
    private static Sprite NewSprite() => new($"test/target{Guid.NewGuid()}", () => Target);
}
