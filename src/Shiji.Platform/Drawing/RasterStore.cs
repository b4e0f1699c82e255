using SkiaSharp;

namespace Shiji.Platform;

/// <summary>Keeps the pixels of all rasters within a budget, and paints those that will soon be wanted between frames.</summary>
public static class RasterStore
{
    /// <summary>The budget, in screenfuls of pixels: enough that a window which opens again finds its pictures painted.</summary>
    private const int ScreensKept = 12;

    /// <summary>What an image costs beside its pixels, which counts for the many small ones.</summary>
    private const int Overhead = 2048;

    /// <summary>What was drawn this recently stays whatever the budget: it may be a part of a running animation.</summary>
    private const int FramesSpared = 30;

    private static readonly List<(Raster Raster, int Bytes)> painted = [];
    private static readonly List<Raster> expected = [];
    private static readonly List<Raster> soon = [];
    private static readonly Lock gate = new();
    private static long bytes;
    private static bool isBehind;

    public static Task PaintingAhead { get; private set; } = Task.CompletedTask;

    /// <summary>Whether pictures that the last frames expected, or kept hidden, are still to be painted.</summary>
    public static bool IsPaintingAhead => isBehind || !PaintingAhead.IsCompleted;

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

    /// <summary>Says that the raster will be wanted before long: it is painted ahead as soon as the painting threads are free.</summary>
    internal static void PaintSoon(Raster raster)
    {
        raster.LastUsed = Frame;
        if (!raster.IsReady && !soon.Contains(raster))
            soon.Add(raster);
    }

    /// <summary>Comes when a frame has said what it wants and before that is painted, so the old makes room for the new.</summary>
    internal static void MakeRoom(SKSizeI screen)
    {
        // Pixels are only taken away while no other thread can be drawing with them.
        if (!PaintingAhead.IsCompleted)
            return;
        // The title is painted on a thread of its own, which may add to the list meanwhile.
        lock (gate)
        {
            for (var i = painted.Count - 1; i >= 0; i--)
            {
                if (painted[i].Raster is { IsFleeting: true } raster && raster.LastUsed < Frame)
                    Release(i);
            }
            var budget = (long)screen.Width * screen.Height * sizeof(uint) * ScreensKept;
            if (bytes <= budget)
                return;
            painted.Sort((a, b) => b.Raster.LastUsed.CompareTo(a.Raster.LastUsed));
            while (bytes > budget * 0.9 && painted[^1].Raster.LastUsed < Frame - FramesSpared)
                Release(painted.Count - 1);
        }
    }

    internal static void EndFrame()
    {
        if (PaintingAhead.IsCompleted)
        {
            if (PaintingAhead.Exception is { } fault)
                Log.Exception(fault);
            foreach (var raster in soon)
            {
                if (!raster.IsReady && !expected.Contains(raster))
                    expected.Add(raster);
            }
            soon.Clear();
            PaintingAhead = expected.Count == 0 ? Task.CompletedTask : PaintAhead([.. expected]);
        }
        isBehind = !PaintingAhead.IsCompleted && (expected.Count > 0 || soon.Count > 0);
        expected.Clear();
        Frame++;
    }

    private static Task PaintAhead(Raster[] rasters) =>
        Task.Run(() => PaintingThreads.ForEach(rasters, static raster => raster.Get(), isAhead: true));

    private static void Release(int index)
    {
        painted[index].Raster.Release();
        bytes -= painted[index].Bytes;
        painted.RemoveAt(index);
    }
}
