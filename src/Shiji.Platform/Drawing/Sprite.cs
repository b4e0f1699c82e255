using System.Globalization;
using System.Xml;
using SkiaSharp;

namespace Shiji.Platform;

/// <summary>An SVG picture. It is read when first needed and rasterised once for each size it is drawn at.</summary>
public sealed class Sprite(string name, Func<string> readSvg)
{
    private const int SizesKept = 12;
    private const int LargestSide = 4096;

    private readonly List<Raster> rasters = [];
    private readonly Lock rasterGate = new();
    private readonly Lock gate = new();

    private Func<string>? source = readSvg;
    private byte[]? packed;
    private Header? header;

    public string Name { get; } = name;
    public Vector2 Size => Head.Size;

    /// <summary>The view box, y up.</summary>
    public Rect Frame => Head.Frame;

    /// <summary>The borders that keep their size when stretched: the root's <c>data-slice="left top right bottom"</c>.</summary>
    public Insets? Slice => Head.Slice;

    // The source is only let go of once the header has been read.
    private Header Head => header ?? (Source is { } svg ? header = ReadHeader(svg) : header!);

    /// <summary>The SVG text, until <see cref="Prepare"/> lets go of it: a figure's parts hold its whole document.</summary>
    public string? Source => Volatile.Read(ref source)?.Invoke();

    /// <summary>Parses the picture ahead of its first drawing. Any thread may call it.</summary>
    public void Prepare()
    {
        lock (gate)
        {
            if (Source is not { } svg)
                return;
            header ??= ReadHeader(svg);
            packed = ArtPack.Pack(svg);
            Volatile.Write(ref source, null);
        }
    }

    /// <summary>The whole picture as new pixels, for use outside the scene.</summary>
    public SKBitmap Render(int width, int height)
    {
        var bitmap = new SKBitmap(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        Paint(canvas, width, height);
        return bitmap;
    }

    /// <summary>Paints the picture at that size on the calling thread, for a frame that will want it.</summary>
    public void PaintAhead(int width, int height) => RasterFor(new Vector2(width, height)).Get();

    /// <summary>
    /// Has the picture painted between frames, as an element of that size on the canvas shows it: for a window that
    /// will soon open, whose first frame would otherwise wait for it. Nothing is done where no frame is drawn.
    /// </summary>
    public void PaintSoon(Vector2 units)
    {
        if (Scene.PixelsPerUnit > 0)
            RasterStore.PaintSoon(RasterFor(units * Scene.PixelsPerUnit));
    }

    internal Raster RasterFor(Vector2 pixels)
    {
        var width = Math.Clamp((int)MathF.Round(pixels.X), 1, LargestSide);
        var height = Math.Clamp((int)MathF.Round(pixels.Y), 1, LargestSide);
        lock (rasterGate)
        {
            foreach (var known in rasters)
            {
                if (known.Width == width && known.Height == height)
                    return known;
            }
            if (rasters.Count == SizesKept)
                rasters.RemoveAt(0);
            rasters.Add(NewRaster(width, height));
            return rasters[^1];
        }
    }

    private Raster NewRaster(int width, int height) =>
        new(width, height, canvas => Paint(canvas, width, height)) { KeepsMargins = Slice != null };

    private void Paint(SKCanvas canvas, int width, int height)
    {
        Prepare();
        using var picture = ArtPack.Unpack(packed!);
        canvas.Scale(width / Size.X, height / Size.Y);
        canvas.DrawPicture(picture);
    }

    private static Header ReadHeader(string svg)
    {
        using var xml = XmlReader.Create(new StringReader(svg));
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
}
