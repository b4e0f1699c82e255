using System.Diagnostics;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Shiji.Platform;

/// <summary>A drawing that has been described but not yet put on a canvas.</summary>
internal sealed class MarkList
{
    private readonly List<Mark> marks = [];
    private readonly List<object?> sources = [];
    private readonly List<Raster> unpainted = [];

    public int Count => marks.Count;

    public ref readonly Mark this[int index] => ref CollectionsMarshal.AsSpan(marks)[index];

    /// <summary>The raster, shape or glyphs that a mark draws.</summary>
    public object? SourceOf(int index) => sources[index];

    public void Add(in Mark mark, object? source = null)
    {
        if (mark.Color.A == 0 || mark.Reach(source).IsEmpty)
            return;
        marks.Add(mark);
        sources.Add(source);
        if (source is Raster { IsReady: false } raster && !unpainted.Contains(raster))
            unpainted.Add(raster);
    }

    /// <summary>Whether some raster is still to be painted.</summary>
    public bool HasUnpainted => unpainted.Count > 0;

    public void PaintRasters() => Paint(unpainted);

    /// <summary>Paints rasters side by side while the frame waits: a window that opens needs dozens at once.</summary>
    public static void Paint(List<Raster> rasters)
    {
        if (rasters.Count == 0)
            return;
        var start = Stopwatch.GetTimestamp();
        // Largest first, and one at a time to whichever thread is free: the frame waits for the last to finish.
        rasters.Sort(static (a, b) => (b.Width * b.Height).CompareTo(a.Width * a.Height));
        PaintingThreads.ForEach(rasters, static raster => raster.Get());
        HeavyWork.AddPainting(start, rasters.Count);
    }

    public void DrawAll(Pen pen, SKCanvas canvas)
    {
        pen.Begin(canvas);
        for (var i = 0; i < Count; i++)
            pen.Draw(this[i], sources[i], this[i].Clip);
        pen.End();
    }

    public void Clear()
    {
        marks.Clear();
        sources.Clear();
        unpainted.Clear();
    }
}
