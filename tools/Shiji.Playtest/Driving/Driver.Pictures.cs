using SkiaSharp;

namespace Shiji.Playtest;

public partial class Driver
{
    /// <summary>The screen as the player would see it, by default at the usual window size.</summary>
    public SKBitmap Render(int width = 540)
    {
        var bitmap = new SKBitmap(width, width * 16 / 9);
        using var canvas = new SKCanvas(bitmap);
        Scene.Draw(canvas, width);
        ThrowLoggedErrors();
        return bitmap;
    }

    public void Screenshot(string path, int width = 540)
    {
        using var bitmap = Render(width);
        bitmap.SavePng(path);
    }
}
