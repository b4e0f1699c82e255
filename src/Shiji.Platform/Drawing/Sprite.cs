using System.Globalization;
using System.Runtime.InteropServices;
using System.Xml;
using SkiaSharp;
using Svg.Skia;

namespace Shiji.Platform;

/// <summary>An SVG picture. It is read when first needed and rasterised once for each size it is drawn at.</summary>
public sealed class Sprite(string name, Func<string> readSvg)
{
    private const int SizesKept = 4;
    private const int LargestSide = 4096;

    private readonly List<Raster> rasters = [];
    private readonly Lock gate = new();
    private SKPicture? picture;

    public string Name { get; } = name;
    public Vector2 Size => Head.Size;

    /// <summary>The view box, y up.</summary>
    public Rect Frame => Head.Frame;

    /// <summary>The borders that keep their size when stretched: the root's <c>data-slice="left top right bottom"</c>.</summary>
    public Insets? Slice => Head.Slice;

    private Header Head => field ??= ReadHeader();

    /// <summary>Parses the picture ahead of its first drawing. Any thread may call it.</summary>
    public void Prepare()
    {
        lock (gate)
        {
            picture ??= new SKSvg().FromSvg(readSvg()) ?? throw new InvalidDataException($"{Name} is not a picture.");
        }
    }

    /// <summary>The whole picture as new pixels, for use outside the scene.</summary>
    public SKBitmap Render(int width, int height)
    {
        Prepare();
        var bitmap = new SKBitmap(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.Scale(width / Size.X, height / Size.Y);
        canvas.DrawPicture(picture);
        return bitmap;
    }

    internal Raster RasterFor(Vector2 pixels)
    {
        var width = Math.Clamp((int)MathF.Round(pixels.X), 1, LargestSide);
        var height = Math.Clamp((int)MathF.Round(pixels.Y), 1, LargestSide);
        foreach (var known in rasters)
        {
            if (known.Width == width && known.Height == height)
                return known;
        }
        if (rasters.Count == SizesKept)
        {
            rasters[0].Image.Dispose();
            rasters.RemoveAt(0);
        }
        using var bitmap = Render(width, height);
        var part = Slice == null ? InkedPart(bitmap) : SKRectI.Create(width, height);
        using var whole = bitmap.PeekPixels();
        using var inked = whole.ExtractSubset(part);
        rasters.Add(new Raster(width, height, SKImage.FromPixelCopy(inked), part));
        return rasters[^1];
    }

    // Empty margins cost as much to blend as paint does. One clear pixel stays, so edges filter smoothly.
    private static SKRectI InkedPart(SKBitmap bitmap)
    {
        var pixels = MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan());
        var whole = SKRectI.Create(bitmap.Width, bitmap.Height);
        int left = bitmap.Width,
            right = 0,
            top = bitmap.Height,
            bottom = 0;
        for (var y = 0; y < bitmap.Height; y++)
        {
            var row = pixels.Slice(y * bitmap.Width, bitmap.Width);
            if (row.IndexOfAnyExcept(0u) is not (>= 0 and var first))
                continue;
            (left, right) = (Math.Min(left, first), Math.Max(right, row.LastIndexOfAnyExcept(0u)));
            (top, bottom) = (Math.Min(top, y), y);
        }
        return left > right
            ? SKRectI.Create(1, 1)
            : SKRectI.Intersect(whole, new(left - 1, top - 1, right + 2, bottom + 2));
    }

    private Header ReadHeader()
    {
        using var xml = XmlReader.Create(new StringReader(readSvg()));
        xml.MoveToContent();
        var box = Numbers("viewBox") ?? [0, 0, Numbers("width")![0], Numbers("height")![0]];
        return new Header(
            new Vector2(Numbers("width")?[0] ?? box[2], Numbers("height")?[0] ?? box[3]),
            new Rect(new Vector2(box[0] + box[2] / 2, -box[1] - box[3] / 2), new Vector2(box[2], box[3])),
            Numbers("data-slice") is [var left, var top, var right, var bottom]
                ? new Insets(left, top, right, bottom)
                : null
        );

        float[]? Numbers(string attribute) =>
            xml.GetAttribute(attribute)
                ?.Split([' ', ','], StringSplitOptions.RemoveEmptyEntries)
                .Select(word => float.Parse(word, CultureInfo.InvariantCulture))
                .ToArray();
    }

    private sealed record Header(Vector2 Size, Rect Frame, Insets? Slice);

    /// <param name="Part">Where the image lies in the full width and height.</param>
    internal sealed record Raster(int Width, int Height, SKImage Image, SKRectI Part);
}
