using SkiaSharp;

namespace Shiji.Platform;

/// <summary>
/// One texture that holds copies of the small rasters in use. Going from one texture to another is the dearest part
/// of drawing, and a figure alone has a dozen pictures.
/// </summary>
internal sealed class Atlas : IDisposable
{
    private const int ColumnWidth = 8;

    /// <summary>A screen that needs more than the sheet holds must not have it filled anew in every frame.</summary>
    private const int FramesBetweenResets = 60;

    private readonly SKSurface sheet;
    private readonly int side;
    private readonly SKPaint copy = new() { BlendMode = SKBlendMode.Src };
    private readonly Dictionary<long, SKRectI> places = [];

    /// <summary>How far down each column of the sheet is taken.</summary>
    private readonly int[] taken;

    private SKImage? image;
    private long lastReset = -FramesBetweenResets;
    private bool isFull;

    public Atlas(SKSurface sheet)
    {
        (this.sheet, side) = (sheet, sheet.Canvas.DeviceClipBounds.Width);
        taken = new int[side / ColumnWidth];
        sheet.Canvas.Clear();
    }

    public SKImage Image => image ??= sheet.Snapshot();

    public bool TryFind(Raster raster, out SKRectI place) => places.TryGetValue(raster.Id, out place);

    /// <summary>Empties a full sheet, which what is still in use then fills again.</summary>
    public void BeginFrame()
    {
        if (!isFull || RasterStore.Frame < lastReset + FramesBetweenResets)
            return;
        (lastReset, isFull) = (RasterStore.Frame, false);
        places.Clear();
        Array.Clear(taken);
    }

    /// <summary>Takes the raster in if it is small and there is room.</summary>
    public void Admit(Raster raster)
    {
        if (isFull || places.ContainsKey(raster.Id))
            return;
        var pixels = raster.Get();
        var (width, height) = (pixels.Part.Width + 2, pixels.Part.Height + 2);
        if (
            width > side / 2
            || height > side / 4
            || width * height > side * side / 36
            || FindRoom(width, height) is not { } corner
        )
            return;

        // Drawing on the sheet while its snapshot lives would copy all of it.
        image?.Dispose();
        image = null;
        using var bordered = pixels.WithBorder();
        sheet.Canvas.DrawImage(bordered, corner.X, corner.Y, SKSamplingOptions.Default, copy);
        places[raster.Id] = SKRectI.Create(corner.X + 1, corner.Y + 1, width - 2, height - 2);
    }

    public void Dispose()
    {
        image?.Dispose();
        sheet.Dispose();
    }

    private SKPointI? FindRoom(int width, int height)
    {
        var columns = (width + ColumnWidth - 1) / ColumnWidth;
        var (left, top) = (0, side);
        for (var first = 0; first + columns <= taken.Length; first++)
        {
            var free = 0;
            foreach (var bottom in taken.AsSpan(first, columns))
                free = Math.Max(free, bottom);
            if (free < top)
                (left, top) = (first, free);
        }
        isFull = top + height > side;
        if (isFull)
            return null;
        taken.AsSpan(left, columns).Fill(top + height);
        return new SKPointI(left * ColumnWidth, top);
    }
}
