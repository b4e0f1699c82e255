namespace Shiji.Platform;

/// <summary>Keeps the pixels of all rasters within a budget, and paints those that will soon be wanted between frames.</summary>
public static class RasterStore
{
    /// <summary>The budget, in screenfuls of pixels.</summary>
    private const int ScreensKept = 7;

    /// <summary>What an image costs beside its pixels, which counts for the many small ones.</summary>
    private const int Overhead = 2048;

    private static readonly List<(Raster Raster, int Bytes)> painted = [];
    private static readonly List<Raster> expected = [];
    private static readonly Lock gate = new();
    private static long bytes;

    public static Task PaintingAhead { get; private set; } = Task.CompletedTask;

    internal static long Frame { get; private set; }

    internal static void Add(Raster raster, int size)
    {
        lock (gate)
        {
            painted.Add((raster, size + Overhead));
            bytes += size + Overhead;
        }
    }

    /// <summary>Says that the raster may well be drawn in one of the next frames.</summary>
    internal static void Expect(Raster raster)
    {
        raster.LastUsed = Frame;
        if (!raster.IsReady)
            expected.Add(raster);
    }

    internal static void EndFrame(float screenPixels)
    {
        // Pixels are only taken away while no other thread can be drawing with them.
        if (PaintingAhead.IsCompleted)
        {
            if (PaintingAhead.Exception is { } fault)
                Log.Exception(fault);
            Trim((long)screenPixels * sizeof(uint) * ScreensKept);
            PaintingAhead = expected.Count == 0 ? Task.CompletedTask : PaintAhead([.. expected.Take(4)]);
        }
        expected.Clear();
        Frame++;
    }

    private static Task PaintAhead(Raster[] rasters) => Task.Run(() => Array.ForEach(rasters, raster => raster.Get()));

    private static void Trim(long budget)
    {
        if (bytes <= budget)
            return;
        painted.Sort((a, b) => b.Raster.LastUsed.CompareTo(a.Raster.LastUsed));
        while (bytes > budget * 0.9 && painted[^1].Raster.LastUsed < Frame)
        {
            painted[^1].Raster.Release();
            bytes -= painted[^1].Bytes;
            painted.RemoveAt(painted.Count - 1);
        }
    }
}
