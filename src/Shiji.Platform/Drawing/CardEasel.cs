/*
 * Paints each frame in one call, with the whole picture as the band. Small pictures are first
 * copied into an atlas that the pen also holds, so that marks can share one texture.
 */
using SkiaSharp;

namespace Shiji.Platform;

/// <summary>A picture on a graphics card, painted as one band.</summary>
public sealed class CardEasel : Easel
{
    private readonly SKRectI whole;
    private readonly Atlas atlas;
    private readonly Pen pen;

    /// <param name="makeSurface">Makes a surface of that width and height on the card.</param>
    public CardEasel(int width, int height, Func<int, int, SKSurface> makeSurface)
    {
        (Picture, whole) = (makeSurface(width, height), SKRectI.Create(width, height));
        Picture.Canvas.Clear(SKColors.Black);
        // A picture 1080 wide gets a sheet 2160 square; one 200 wide gets the lower limit, 512.
        var sheetSide = Math.Clamp(2 * width, 512, 4096);
        atlas = new Atlas(makeSurface(sheetSide, sheetSide));
        pen = new Pen(atlas);
    }

    public override SKSurface Picture { get; }

    public override void Dispose()
    {
        atlas.Dispose();
        base.Dispose();
    }

    internal override void Paint(MarkList marks, BandPainter paint)
    {
        atlas.BeginFrame();
        // Every picture is offered before the pen begins, since taking one in discards the atlas's
        // snapshot.
        for (var i = 0; i < marks.Count; i++)
        {
            if (marks[i].Kind == MarkKind.Picture)
                atlas.Admit((Raster)marks.SourceOf(i)!);
        }
        pen.Begin(Picture.Canvas);
        paint(pen, whole);
        pen.End();
    }
}
