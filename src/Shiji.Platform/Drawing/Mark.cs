using System.Runtime.InteropServices;
using SkiaSharp;

namespace Shiji.Platform;

internal enum MarkKind
{
    Rectangle,
    Ellipse,

    /// <summary>From the area's top left to its bottom right, whichever way those lie.</summary>
    Line,
    Shape,

    /// <summary>Set on the area's top left.</summary>
    Glyphs,
    Picture,
    Slices,
    Sector,
}

/// <summary>One thing to be drawn. It is all plain numbers, so that two frames can be compared cheaply.</summary>
[StructLayout(LayoutKind.Sequential, Pack = 4)]
internal struct Mark
{
    public MarkKind Kind;

    /// <summary>From the mark's own space, y down, to pixels.</summary>
    public Matrix3x2 Matrix;

    public SKRect Area;
    public SKRectI Clip;

    /// <summary>The colour, or a picture's tint and opacity.</summary>
    public Color Color;

    /// <summary>The width of an outline; 0 fills.</summary>
    public float Stroke;

    /// <summary>A rectangle's corner radius, or a sector's degrees.</summary>
    public float Rounding;

    /// <summary>The slice that stretches.</summary>
    public SKRectI Middle;

    public Ink Ink;

    /// <summary>1 drains a picture of its colour, 0 leaves it.</summary>
    public int Grey;

    public long SourceId;

    public readonly bool IsUpright => Matrix.M12 == 0 && Matrix.M21 == 0;

    public readonly SKMatrix SkiaMatrix =>
        new(Matrix.M11, Matrix.M21, Matrix.M31, Matrix.M12, Matrix.M22, Matrix.M32, 0, 0, 1);

    public static ulong Mix(ulong hash, ulong next)
    {
        hash = (hash ^ next) * 0x9E3779B97F4A7C15;
        return hash ^ (hash >> 29);
    }

    public readonly ulong Hash()
    {
        var hash = 1ul;
        foreach (var word in MemoryMarshal.Cast<Mark, uint>(new ReadOnlySpan<Mark>(in this)))
            hash = Mix(hash, word);
        return hash;
    }

    /// <summary>Where a part of the raster lies when the whole of it covers the area.</summary>
    public readonly SKRect Place(SKRectI part, Raster raster)
    {
        var (x, y) = (Area.Width / raster.Width, Area.Height / raster.Height);
        return SKRect.Create(Area.Left + part.Left * x, Area.Top + part.Top * y, part.Width * x, part.Height * y);
    }

    /// <summary>The pixels that it may change.</summary>
    public readonly SKRectI Reach(object? source)
    {
        if (Kind is MarkKind.Shape or MarkKind.Glyphs)
            return Clip;
        var own =
            Kind == MarkKind.Picture && source is Raster { IsReady: true } raster
                ? Place(raster.Get().Part, raster)
                : SKRect.Inflate(Area.Standardized, Stroke / 2, Stroke / 2);
        var box = ToPixels(own);
        var blur = source == null ? 1 : 0;
        return Clipped(
            MathF.Floor(box.Left) - blur,
            MathF.Floor(box.Top) - blur,
            MathF.Ceiling(box.Right) + blur,
            MathF.Ceiling(box.Bottom) + blur
        );
    }

    /// <summary>
    /// Where its ink lies on the canvas, clipped or not: a picture is painted first, as its margins show nothing.
    /// Glyphs and shapes count as their clip.
    /// </summary>
    public readonly Rect Bounds(object? source)
    {
        if (Kind is MarkKind.Shape or MarkKind.Glyphs)
            return Rect.Between(new(Clip.Left, Clip.Top), new(Clip.Right, Clip.Bottom));
        var own =
            Kind == MarkKind.Picture && source is Raster raster
                ? Place(raster.Get().Part, raster)
                : SKRect.Inflate(Area.Standardized, Stroke / 2, Stroke / 2);
        var box = ToPixels(own);
        return Rect.Between(new(box.Left, box.Top), new(box.Right, box.Bottom));
    }

    /// <summary>Pixels in which it hides whatever was drawn before.</summary>
    public readonly SKRectI Cover(object? source)
    {
        if (Color.A < 255 || Stroke > 0 || Ink == Ink.Light || !IsUpright)
            return SKRectI.Empty;
        SKRect own;
        var blur = 1;
        switch (Kind, source)
        {
            case (MarkKind.Rectangle, _):
                // This far in, the corners lie inside the rounding.
                own = SKRect.Inflate(Area, -0.3f * Rounding, -0.3f * Rounding);
                blur = Rounding > 0 ? 1 : 0;
                break;
            // A raster that is not painted yet hides nothing, so that what lies below it is painted too.
            case (MarkKind.Picture, Raster { IsReady: true } raster)
                when raster.Get() is { Solid.IsEmpty: false } pixels:
                own = Place(pixels.Solid, raster);
                blur = pixels.Solid == pixels.Part ? 0 : 1 + (int)(ToPixels(own).Width / pixels.Solid.Width);
                break;
            case (MarkKind.Slices, Raster { IsReady: true } raster)
                when raster.Get().Solid is var solid && solid.Contains(Middle):
                own = new SKRect(
                    Area.Left + solid.Left,
                    Area.Top + solid.Top,
                    Area.Right - (raster.Width - solid.Right),
                    Area.Bottom - (raster.Height - solid.Bottom)
                );
                break;
            default:
                return SKRectI.Empty;
        }
        if (own.Width <= 0 || own.Height <= 0)
            return SKRectI.Empty;
        var box = ToPixels(own);
        return Clipped(
            MathF.Round(box.Left) + blur,
            MathF.Round(box.Top) + blur,
            MathF.Round(box.Right) - blur,
            MathF.Round(box.Bottom) - blur
        );
    }

    private readonly SKRect ToPixels(SKRect own)
    {
        var box = new Rect(new Vector2(own.MidX, own.MidY), new Vector2(own.Width, own.Height)).Transformed(Matrix);
        return new SKRect(box.Min.X, box.Min.Y, box.Max.X, box.Max.Y);
    }

    private readonly SKRectI Clipped(float left, float top, float right, float bottom)
    {
        var box = new SKRectI(
            Math.Max((int)left, Clip.Left),
            Math.Max((int)top, Clip.Top),
            Math.Min((int)right, Clip.Right),
            Math.Min((int)bottom, Clip.Bottom)
        );
        return box.Left < box.Right && box.Top < box.Bottom ? box : SKRectI.Empty;
    }
}
