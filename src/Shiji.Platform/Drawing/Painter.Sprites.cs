using SkiaSharp;

namespace Shiji.Platform;

public sealed partial class Painter
{
    /// <summary>Draws the sprite's view box over the area, multiplied by the tint.</summary>
    /// <param name="crisp">Moves it to whole pixels: sharper for what stands still, jerky for what drifts.</param>
    public void Draw(Sprite sprite, Rect area, Color tint, bool crisp = false)
    {
        if (area.Size.X <= 0 || area.Size.Y <= 0)
            return;
        var raster = sprite.RasterFor(area.Size * State.Density);
        if (crisp && State.IsUprightAt(State.Density))
            Copy(raster, Vector2.Transform(new Vector2(area.Min.X, area.Max.Y), State.Matrix), tint);
        else
            Draw(raster, area, tint);
    }

    /// <summary>Stretches the sprite's middle over the area while its borders keep their size.</summary>
    public void DrawSliced(Sprite sprite, Insets borders, Rect area, Color tint)
    {
        var density = State.Density;
        var raster = sprite.RasterFor(sprite.Size * density);
        var mark = PictureMark(MarkKind.Slices, raster, new Rect(area.Center * density, area.Size * density), tint);
        mark.Matrix = Matrix3x2.CreateScale(1 / density) * mark.Matrix;
        mark.Middle = new SKRectI(
            (int)(borders.Left * density),
            (int)(borders.Top * density),
            raster.Width - (int)(borders.Right * density),
            raster.Height - (int)(borders.Bottom * density)
        );
        marks.Add(mark, raster);
    }

    /// <summary>Draws a share of the sprite, sweeping clockwise from the top like a clock's hand.</summary>
    public void DrawSector(Sprite sprite, Rect area, Color tint, float share)
    {
        var raster = sprite.RasterFor(area.Size * State.Density);
        marks.Add(PictureMark(MarkKind.Sector, raster, area, tint) with { Rounding = 360 * share }, raster);
    }

    internal void Draw(Raster raster, Rect area, Color tint) =>
        marks.Add(PictureMark(MarkKind.Picture, raster, area, tint), raster);

    /// <summary>Draws the raster pixel for pixel, its top left corner on the canvas's pixel nearest to the point.</summary>
    internal void Copy(Raster raster, Vector2 corner, Color tint)
    {
        var mark = PictureMark(MarkKind.Picture, raster, default, tint);
        mark.Matrix = Matrix3x2.CreateTranslation(Vector2.Round(corner));
        mark.Area = SKRect.Create(raster.Width, raster.Height);
        marks.Add(mark, raster);
    }

    private Mark PictureMark(MarkKind kind, Raster raster, Rect area, Color tint) =>
        NewMark(kind, area.ToSkia(), tint) with
        {
            Ink = State.Ink,
            Grey = State.Grey ? 1 : 0,
            SourceId = raster.Id,
        };
}
