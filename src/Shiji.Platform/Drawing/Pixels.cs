using System.Runtime.InteropServices;
using SkiaSharp;

namespace Shiji.Platform;

/// <summary>What is kept of a painted <see cref="Raster"/>.</summary>
internal sealed class Pixels
{
    private const uint Opaque = 0xFF000000;

    /// <summary>An opaque area narrower than this hides too little to be worth finding.</summary>
    private const int SmallestSolid = 48;

    public Pixels(SKBitmap bitmap, bool keepMargins)
    {
        var all = MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan());
        var whole = SKRectI.Create(bitmap.Width, bitmap.Height);
        Part = keepMargins ? whole : InkedPart(all, whole);
        Solid = SolidPart(all, bitmap.Width, Part);
        var alpha = Solid == Part ? SKAlphaType.Opaque : SKAlphaType.Premul;
        using var inked = new SKBitmap(new SKImageInfo(Part.Width, Part.Height, bitmap.ColorType, alpha));
        var to = MemoryMarshal.Cast<byte, uint>(inked.GetPixelSpan());
        for (var y = 0; y < Part.Height; y++)
            all.Slice((Part.Top + y) * whole.Width + Part.Left, Part.Width).CopyTo(to[(y * Part.Width)..]);
        inked.SetImmutable();
        Image = SKImage.FromBitmap(inked);
    }

    public SKImage Image { get; }

    /// <summary>Where the image lies in the raster's full width and height.</summary>
    public SKRectI Part { get; }

    /// <summary>An area of the raster through which nothing shows; it may be empty.</summary>
    public SKRectI Solid { get; }

    public int Bytes => Part.Width * Part.Height * sizeof(uint);

    /// <summary>A copy with its outermost pixels repeated all round, which filters alike whatever lies beside it.</summary>
    public SKImage WithBorder()
    {
        using var pixmap = Image.PeekPixels();
        using var bitmap = new SKBitmap(pixmap.Info.WithSize(Part.Width + 2, Part.Height + 2));
        var from = MemoryMarshal.Cast<byte, uint>(pixmap.GetPixelSpan());
        var to = MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan());
        for (var y = 0; y < Part.Height + 2; y++)
        {
            var row = to.Slice(y * (Part.Width + 2), Part.Width + 2);
            from.Slice(Math.Clamp(y - 1, 0, Part.Height - 1) * Part.Width, Part.Width).CopyTo(row[1..]);
            (row[0], row[^1]) = (row[1], row[^2]);
        }
        bitmap.SetImmutable();
        return SKImage.FromBitmap(bitmap);
    }

    // Empty margins cost as much to blend as paint does. One clear pixel stays, so edges filter smoothly.
    private static SKRectI InkedPart(ReadOnlySpan<uint> all, SKRectI whole)
    {
        var (left, top, right, bottom) = (whole.Width, whole.Height, 0, 0);
        for (var y = 0; y < whole.Height; y++)
        {
            var row = all.Slice(y * whole.Width, whole.Width);
            if (row.IndexOfAnyExcept(0u) is not (>= 0 and var first))
                continue;
            (left, right) = (Math.Min(left, first), Math.Max(right, row.LastIndexOfAnyExcept(0u)));
            (top, bottom) = (Math.Min(top, y), y);
        }
        return left > right
            ? SKRectI.Create(1, 1)
            : SKRectI.Intersect(whole, new(left - 1, top - 1, right + 2, bottom + 2));
    }

    /// <summary>Draws the area in from all sides until it is opaque.</summary>
    private static SKRectI SolidPart(ReadOnlySpan<uint> all, int width, SKRectI area)
    {
        for (var (y, tries) = (area.Top, 0); tries < 12 && Math.Min(area.Width, area.Height) >= SmallestSolid; )
        {
            if (y >= area.Bottom)
                return area;
            if (all.Slice(y * width + area.Left, area.Width).ContainsAnyInRange(0u, Opaque - 1))
            {
                area.Inflate(-2 - tries, -2 - tries);
                tries++;
                y = Math.Max(y, area.Top);
            }
            else
            {
                y++;
            }
        }
        return SKRectI.Empty;
    }
}
