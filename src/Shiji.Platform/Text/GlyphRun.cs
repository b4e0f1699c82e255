using SkiaSharp;

namespace Shiji.Platform;

/// <summary>Glyphs of one face and size on a baseline, drawn from their outlines.</summary>
/// <param name="offsets">Where each glyph begins, from the run's start.</param>
internal sealed class GlyphRun(Fonts.Face face, ushort[] ids, float[] offsets, float size, bool italic)
{
    public void Draw(SKCanvas canvas, float x, float y, SKPaint paint)
    {
        var scale = size / Fonts.Face.MeasuringSize;
        var shape = italic ? SKMatrix.CreateSkew(Fonts.Face.Slant, 0) : SKMatrix.Identity;
        using var builder = new SKPathBuilder();
        for (var i = 0; i < ids.Length; i++)
        {
            var place = SKMatrix.CreateScaleTranslation(scale, scale, x + offsets[i], y).PreConcat(shape);
            builder.AddPath(face.Outline(ids[i]), in place, SKPathAddMode.Append);
        }
        using var path = builder.Detach();
        canvas.DrawPath(path, paint);
    }
}
