/*
 * Draws the fixed scene that the baseline times. The constructor and the field initialisers
 * prepare images, paints and text once, so Draw only issues canvas calls and its cost is that of
 * drawing. The frame number does nothing but move the sprites.
 */
using SkiaSharp;

namespace Shiji.Baseline;

/// <summary>One full-screen image, 120 sprites, 12 panels and 60 text runs.</summary>
internal sealed class Picture
{
    public const int Width = 540;
    public const int Height = 960;

    /// <summary>An icon of the game at this window size.</summary>
    private const int SpriteSide = 64;

    private readonly SKImage background = Paint(Width, Height, SKColors.DarkOliveGreen);
    private readonly SKImage sprite = Paint(SpriteSide, SpriteSide, SKColors.Transparent);
    private readonly SKPaint panel = new() { Color = new SKColor(40, 30, 50, 230), IsAntialias = true };
    private readonly SKPaint ink = new() { Color = SKColors.White, IsAntialias = true };
    private readonly SKTextBlob[] runs;

    public Picture()
    {
        var font = new SKFont(SKTypeface.FromFamilyName("Noto Sans CJK SC", SKFontStyle.Bold), 17);
        // The texts differ by their number, from 0 to 59 times 137, so no two runs are the same.
        runs = [.. Enumerable.Range(0, 60).Select(i => SKTextBlob.Create($"战力提升 {i * 137}", font)!)];
    }

    public void Draw(SKCanvas canvas, int frame)
    {
        var smooth = new SKSamplingOptions(SKFilterMode.Linear);
        canvas.DrawImage(background, 0, 0, smooth);
        // Eight columns and fifteen rows: sprite 10 is in column 2 of row 1, around x 132 and y
        // 63. The sine sways each one by up to 4 pixels, out of step with its neighbours, so the
        // picture changes from frame to frame.
        for (var i = 0; i < 120; i++)
            canvas.DrawImage(sprite, i % 8 * 66 + 4 * MathF.Sin(frame * 0.1f + i), i / 8 * 63, smooth);
        for (var i = 0; i < 12; i++)
            canvas.DrawRoundRect(20 + i % 2 * 260, 20 + i / 2 * 155, 240, 120, 12, 12, panel);
        for (var i = 0; i < runs.Length; i++)
            canvas.DrawText(runs[i], 34 + i / 5 % 2 * 260, 44 + i / 10 * 155 + i % 5 * 21, ink);
    }

    private static SKImage Paint(int width, int height, SKColor behind)
    {
        using var surface = SKSurface.Create(new SKImageInfo(width, height));
        using var paint = new SKPaint { Color = SKColors.Goldenrod, IsAntialias = true };
        surface.Canvas.Clear(behind);
        surface.Canvas.DrawCircle(width / 2f, height / 2f, width * 0.45f, paint);
        // The snapshot stays valid after the surface is disposed on return.
        return surface.Snapshot();
    }
}
