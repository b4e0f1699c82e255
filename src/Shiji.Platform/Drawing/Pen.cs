/*
 * Draws marks one at a time onto the canvas given to Begin, which must come before Draw and be
 * matched by End. Draw sets the clip and matrix, then sends a mark whose source is a Raster to
 * DrawPicture and the others to DrawShape. Both paints, the canvas and the clip are changed from
 * mark to mark, so a pen serves one thread at a time, while the colour filters are shared between
 * pens.
 */
using System.Collections.Concurrent;
using SkiaSharp;

namespace Shiji.Platform;

/// <summary>Puts marks on a canvas.</summary>
internal sealed class Pen(Atlas? atlas = null)
{
    private const int FiltersKept = 256;
    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);
    private static readonly SKColorFilter Whiten = SKColorFilter.CreateBlendMode(SKColors.White, SKBlendMode.SrcIn);
    private static readonly ConcurrentDictionary<long, SKColorFilter> filters = [];

    private readonly SKPaint shapePaint = new() { StrokeCap = SKStrokeCap.Round, StrokeJoin = SKStrokeJoin.Round };
    private readonly SKPaint imagePaint = new();
    private SKCanvas canvas = null!;
    private int saved;
    private SKRectI clip;

    /// <summary>
    /// The empty clip matches no area that Draw lets through, so the first mark always sets its
    /// own.
    /// </summary>
    public void Begin(SKCanvas target) => (canvas, saved, clip) = (target, target.Save(), SKRectI.Empty);

    public void End() => canvas.RestoreToCount(saved);

    public void Draw(in Mark mark, object? source, SKRectI within)
    {
        if (within.IsEmpty)
            return;
        if (within != clip)
        {
            // A canvas clip can only shrink, so the old one is undone before the next. The matrix
            // is reset because the clip is in canvas pixels.
            canvas.RestoreToCount(saved);
            canvas.Save();
            canvas.ResetMatrix();
            canvas.ClipRect(clip = within);
        }
        canvas.SetMatrix(mark.SkiaMatrix);
        if (source is Raster raster)
            DrawPicture(mark, raster);
        else
            DrawShape(mark, source);
    }

    private void DrawShape(in Mark mark, object? source)
    {
        var area = mark.Area;
        var isPlain = mark is { Kind: MarkKind.Rectangle, Rounding: 0, Stroke: 0 };
        shapePaint.Color = mark.Color.ToSkia();
        shapePaint.IsStroke = mark.Stroke > 0;
        shapePaint.StrokeWidth = mark.Stroke;
        shapePaint.IsAntialias = !isPlain;
        switch (mark.Kind)
        {
            case MarkKind.Rectangle when isPlain:
                canvas.DrawRect(area, shapePaint);
                break;
            case MarkKind.Rectangle:
                canvas.DrawRoundRect(area, mark.Rounding, mark.Rounding, shapePaint);
                break;
            case MarkKind.Ellipse:
                canvas.DrawOval(area, shapePaint);
                break;
            case MarkKind.Line:
                canvas.DrawLine(area.Left, area.Top, area.Right, area.Bottom, shapePaint);
                break;
            case MarkKind.Shape:
                // The matrix is already set, so these bounds are in the shape's own space.
                using (var path = ((Shape)source!).PathWithin(canvas.LocalClipBounds))
                    canvas.DrawPath(path, shapePaint);
                break;
            case MarkKind.Glyphs:
                ((GlyphRun)source!).Draw(canvas, area.Left, area.Top, shapePaint);
                break;
        }
    }

    private void DrawPicture(in Mark mark, Raster raster)
    {
        var pixels = raster.Get();
        // Opacity travels in the paint's alpha and not in the tint, so a fading picture keeps
        // using one cached filter.
        var tint = mark.Color with { A = 255 };
        imagePaint.Color = SKColors.White.WithAlpha(mark.Color.A);
        imagePaint.BlendMode = mark.Ink == Ink.Light ? SKBlendMode.Plus : SKBlendMode.SrcOver;
        imagePaint.ColorFilter =
            mark.Ink == Ink.Silhouette ? Whiten
            : tint == Color.White && mark.Grey == 0 ? null
            : Filter(tint, mark.Grey != 0);
        var target = mark.Place(pixels.Part, raster);
        switch (mark.Kind)
        {
            case MarkKind.Picture when atlas != null && atlas.TryFind(raster, out var place):
                canvas.DrawImage(atlas.Image, place, target, Smooth, imagePaint);
                break;
            case MarkKind.Picture:
                canvas.DrawImage(pixels.Image, target, Smooth, imagePaint);
                break;
            case MarkKind.Slices:
                // The middle is counted in the raster's full pixels, so it fits only an image that
                // kept its margins.
                canvas.DrawImageNinePatch(pixels.Image, mark.Middle, mark.Area, SKFilterMode.Linear, imagePaint);
                break;
            case MarkKind.Sector:
                DrawSector(mark, pixels, target);
                break;
        }
    }

    private void DrawSector(in Mark mark, Pixels pixels, SKRect target)
    {
        var (x, y) = (target.Width / pixels.Part.Width, target.Height / pixels.Part.Height);
        var placed = SKMatrix.CreateScaleTranslation(x, y, target.Left, target.Top);
        using var shader = pixels.Image.ToShader(SKShaderTileMode.Decal, SKShaderTileMode.Decal, Smooth, placed);
        // Widens the oval past the corners: for a 100 by 100 area the radius becomes 100, and a
        // corner lies about 71 from the centre. The clip cuts off the excess.
        var beyondCorners = (mark.Area.Width + mark.Area.Height) / 4;
        imagePaint.Shader = shader;
        canvas.ClipRect(mark.Area);
        canvas.DrawArc(SKRect.Inflate(mark.Area, beyondCorners, beyondCorners), -90, mark.Rounding, true, imagePaint);
        imagePaint.Shader = null;
        // The clip is now narrower than the mark's, so forgetting it makes the next Draw set it
        // afresh.
        clip = SKRectI.Empty;
    }

    private static SKColorFilter Filter(Color tint, bool grey)
    {
        // The tint is opaque, so the key is never zero and its sign tells grey from coloured: red
        // gives 4294901760, or -4294901760 when grey.
        var key = (uint)tint.ToSkia() * (grey ? -1L : 1);
        if (filters.TryGetValue(key, out var filter))
            return filter;
        if (filters.Count >= FiltersKept)
            filters.Clear();
        // Brightness weights scaled by the tint: all three channels get the same sum, the grey of
        // the tinted picture. White leaves weights that add up to 1.
        var (r, g, b) = (0.299f * tint.R / 255, 0.587f * tint.G / 255, 0.114f * tint.B / 255);
        return filters[key] = grey
            ? SKColorFilter.CreateColorMatrix([r, g, b, 0, 0, r, g, b, 0, 0, r, g, b, 0, 0, 0, 0, 0, 1, 0])
            : SKColorFilter.CreateBlendMode(tint.ToSkia(), SKBlendMode.Modulate);
    }
}
