using SkiaSharp;

namespace Shiji.Platform;

/// <summary>A picture in ordinary memory, whose bands are painted side by side.</summary>
public sealed class ProcessorEasel : Easel
{
    private const int Bands = 12;

    private readonly (SKSurface Surface, Pen Pen, SKRectI Area)[] bands = new (SKSurface, Pen, SKRectI)[Bands];
    private readonly Crew crew;
    private BandPainter paintBand = null!;

    public ProcessorEasel(int width, int height)
    {
        Picture = SKSurface.Create(new SKImageInfo(width, height));
        Picture.Canvas.Clear(SKColors.Black);
        Pixels = Picture.PeekPixels();

        // A canvas serves one thread, so each band has its own onto the same pixels.
        for (var i = 0; i < Bands; i++)
        {
            var area = new SKRectI(0, height * i / Bands, width, height * (i + 1) / Bands);
            bands[i] = (SKSurface.Create(Pixels), new Pen(), area);
        }
        crew = new Crew(Bands, PaintBand);
    }

    public override SKSurface Picture { get; }

    /// <summary>The picture's own pixels, not a copy.</summary>
    public SKPixmap Pixels { get; }

    public override void Dispose()
    {
        crew.Dispose();
        foreach (var band in bands)
            band.Surface.Dispose();
        Pixels.Dispose();
        base.Dispose();
    }

    internal override void Paint(MarkList marks, BandPainter paint)
    {
        paintBand = paint;
        crew.Run();
    }

    private void PaintBand(int index)
    {
        var (surface, pen, area) = bands[index];
        pen.Begin(surface.Canvas);
        paintBand(pen, area);
        pen.End();
    }
}
