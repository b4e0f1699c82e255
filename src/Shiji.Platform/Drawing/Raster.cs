using SkiaSharp;

namespace Shiji.Platform;

/// <summary>
/// A picture as ready pixels. They are painted when first wanted, on any thread, and painted anew if
/// <see cref="RasterStore"/> has taken them away since.
/// </summary>
/// <param name="paint">Is given a clear canvas, and must paint the same each time.</param>
internal sealed class Raster(int width, int height, Action<SKCanvas> paint)
{
    /// <summary>A picture this large, a window's panel for one, takes half a frame or more on one thread.</summary>
    private const int LargeArea = 1 << 17;

    /// <summary>A large picture is painted in strips side by side, each drawing all of it within its own bounds.</summary>
    private const int Strips = 8;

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
                if (width * height < LargeArea)
                    Paint(bitmap, SKRectI.Create(width, height));
                else
                    PaintInStrips(bitmap);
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

    private void PaintInStrips(SKBitmap bitmap) =>
        Parallel.For(
            0,
            Strips,
            strip => Paint(bitmap, new(0, height * strip / Strips, width, height * (strip + 1) / Strips))
        );
}
