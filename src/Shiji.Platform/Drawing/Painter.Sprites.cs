using SkiaSharp;

namespace Shiji.Platform;

public sealed partial class Painter
{
    private const int FiltersKept = 256;
    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);
    private static readonly SKColorFilter Whiten = SKColorFilter.CreateBlendMode(SKColors.White, SKBlendMode.SrcIn);

    private readonly Dictionary<(Color Tint, bool Grey), SKColorFilter> filters = [];
    private readonly SKPaint imagePaint = new();

    /// <summary>Draws the sprite's view box over the area, multiplied by the tint.</summary>
    /// <param name="crisp">Moves it to whole pixels: sharper for what stands still, jerky for what drifts.</param>
    public void Draw(Sprite sprite, Rect area, Color tint, bool crisp = false)
    {
        if (area.Size.X <= 0 || area.Size.Y <= 0)
            return;
        var raster = sprite.RasterFor(area.Size * State.Density);
        var pixel = area.Size / new Vector2(raster.Width, raster.Height);
        var corner = new Vector2(area.Min.X, area.Max.Y);
        var m = State.Matrix;
        if (crisp && m.M12 == 0 && MathF.Abs(m.M11 - State.Density) + MathF.Abs(m.M22 + State.Density) < 1e-4f)
        {
            var onSurface = Vector2.Transform(corner, m);
            corner += (Vector2.Round(onSurface) - onSurface) / new Vector2(m.M11, m.M22);
            pixel = new Vector2(1 / State.Density);
        }
        var part = raster.Part;
        var target = SKRect.Create(
            corner.X + part.Left * pixel.X,
            -corner.Y + part.Top * pixel.Y,
            part.Width * pixel.X,
            part.Height * pixel.Y
        );
        Canvas.DrawImage(raster.Image, target, Smooth, ImagePaint(tint));
    }

    /// <summary>Stretches the sprite's middle over the area while its borders keep their size.</summary>
    public void DrawSliced(Sprite sprite, Insets borders, Rect area, Color tint)
    {
        var density = State.Density;
        var raster = sprite.RasterFor(sprite.Size * density);
        var middle = new SKRectI(
            (int)(borders.Left * density),
            (int)(borders.Top * density),
            raster.Width - (int)(borders.Right * density),
            raster.Height - (int)(borders.Bottom * density)
        );
        var canvas = Canvas;
        canvas.Scale(1 / density);
        var target = new Rect(area.Center * density, area.Size * density);
        canvas.DrawImageNinePatch(raster.Image, middle, target.ToSkia(), SKFilterMode.Linear, ImagePaint(tint));
    }

    /// <summary>Draws a share of the sprite, sweeping clockwise from the top like a clock's hand.</summary>
    public void DrawSector(Sprite sprite, Rect area, Color tint, float share)
    {
        var raster = sprite.RasterFor(area.Size * State.Density);
        var pixel = area.Size / new Vector2(raster.Width, raster.Height);
        var placed = SKMatrix.CreateScaleTranslation(
            pixel.X,
            pixel.Y,
            area.Min.X + raster.Part.Left * pixel.X,
            -area.Max.Y + raster.Part.Top * pixel.Y
        );
        using var shader = raster.Image.ToShader(SKShaderTileMode.Decal, SKShaderTileMode.Decal, Smooth, placed);
        var textured = ImagePaint(tint);
        textured.Shader = shader;
        Canvas.DrawArc(area.Grown(area.Size.Length() / 4).ToSkia(), -90, 360 * share, useCenter: true, textured);
        textured.Shader = null;
    }

    internal SKPaint ImagePaint(Color tint)
    {
        imagePaint.Color = Color.White.Faded(State.Alpha * tint.A / 255).ToSkia();
        tint = tint with { A = 255 };
        imagePaint.BlendMode = State.Ink == Ink.Light ? SKBlendMode.Plus : SKBlendMode.SrcOver;
        imagePaint.ColorFilter =
            State.Ink == Ink.Silhouette ? Whiten
            : tint == Color.White && !State.Grey ? null
            : Filter(tint, State.Grey);
        return imagePaint;
    }

    private SKColorFilter Filter(Color tint, bool grey)
    {
        if (filters.TryGetValue((tint, grey), out var filter))
            return filter;
        if (filters.Count == FiltersKept)
            filters.Clear();
        var (r, g, b) = (0.299f * tint.R / 255, 0.587f * tint.G / 255, 0.114f * tint.B / 255);
        return filters[(tint, grey)] = grey
            ? SKColorFilter.CreateColorMatrix([r, g, b, 0, 0, r, g, b, 0, 0, r, g, b, 0, 0, 0, 0, 0, 1, 0])
            : SKColorFilter.CreateBlendMode(tint.ToSkia(), SKBlendMode.Modulate);
    }
}
