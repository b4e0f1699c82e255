using SkiaSharp;

namespace Shiji.Platform;

/// <summary>
/// A picture as ready pixels. They are painted when first wanted, on any thread, and painted anew if
/// <see cref="RasterStore"/> has taken them away since.
/// </summary>
/// <param name="paint">Is given a clear canvas, and must paint the same each time.</param>
internal sealed class Raster(int width, int height, Action<SKCanvas> paint)
{
    /// <summary>
    /// A larger picture is painted in strips of about this many pixels side by side, each drawing all of it within
    /// its own bounds: a chapter's card takes a third of a frame on one thread, a window's panel half a frame or more.
    /// </summary>
    private const int StripArea = 1 << 14;

    /// <summary>Beyond this many strips, drawing all of the picture in each costs more than the strips save.</summary>
    private const int MostStrips = 8;

    private static long made;

    private readonly Lock gate = new();
    private volatile Pixels? pixels;

    public long Id { get; } = Interlocked.Increment(ref made);
    public int Width => width;
    public int Height => height;

    /// <summary>Keeps empty margins, for a picture that is cut into slices.</summary>
    public bool KeepsMargins { get; init; }

    /// <summary>Gives its pixels up as soon as a frame does not want them, instead of when memory is short.</summary>
    public bool IsFleeting { get; set; }

    public bool IsReady => pixels != null;

    /// <summary>The store's frame in which it was last wanted.</summary>
    public long LastUsed { get; set; }

    public Pixels Get()
    {
        LastUsed = RasterStore.Frame;
        if (pixels is { } ready)
            return ready;
        lock (gate)
        {
            if (pixels != null)
                return pixels;
            using var bitmap = new SKBitmap(new SKImageInfo(width, height));
            try
            {
                var strips = Math.Clamp(width * height / StripArea, 1, MostStrips);
                if (strips == 1)
                    Paint(bitmap, SKRectI.Create(width, height));
                else
                    PaintInStrips(bitmap, strips);
            }
            finally
            {
                // A broken picture is reported once, and not in every frame that follows.
                pixels = new Pixels(bitmap, KeepsMargins);
                WasReleased = false;
                RasterStore.Add(this, pixels.Bytes);
            }
            return pixels;
        }
    }

    /// <summary>Whether the store has taken its pixels, which are painted anew if it is wanted again.</summary>
    public bool WasReleased { get; private set; }

    public void Release()
    {
        pixels?.Image.Dispose();
        pixels = null;
        WasReleased = true;
    }

    private void Paint(SKBitmap bitmap, SKRectI area)
    {
        using var canvas = new SKCanvas(bitmap);
        canvas.ClipRect(area);
        canvas.Clear();
        paint(canvas);
    }

    private void PaintInStrips(SKBitmap bitmap, int strips)
    {
        var areas = new SKRectI[strips];
        for (var strip = 0; strip < strips; strip++)
            areas[strip] = new(0, height * strip / strips, width, height * (strip + 1) / strips);
        PaintingThreads.ForEach(areas, area => Paint(bitmap, area));
    }
}
