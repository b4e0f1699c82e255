using SkiaSharp;

namespace Shiji.Platform;

/// <summary>
/// Draws frame after frame on a canvas that keeps its pixels. The canvas is divided into cells; only those whose
/// visible marks differ from the last frame's are drawn again, and nothing is drawn that an opaque mark will hide.
/// </summary>
public sealed class Repainter : IDisposable
{
    private const int Columns = 27;

    /// <summary>Two patches are drawn as one when that adds no more cells than this, for every patch costs calls.</summary>
    private const int WasteAllowed = 16;

    private readonly Easel easel;
    private readonly Easel.BandPainter paintBand;
    private readonly SKRectI whole;
    private readonly int side;
    private readonly int rows;
    private readonly List<SKRectI> patches = [];
    private readonly List<SKRectI> reaches = [];
    private readonly List<Raster> showing = [];

    /// <summary>For each cell, the first mark that shows in it.</summary>
    private readonly int[] firstSeen;

    private Queue<(Mark Mark, Raster? Source)> samples = [];
    private (Mark Mark, Raster? Source)? sample;
    private MarkList frame = null!;
    private ulong[] shown;
    private ulong[] wanted;

    /// <param name="easel">Is disposed of with the repainter.</param>
    public Repainter(Easel easel)
    {
        (this.easel, paintBand) = (easel, PaintBand);
        Canvas = Picture.Canvas;
        whole = Canvas.DeviceClipBounds;
        side = (whole.Width + Columns - 1) / Columns;
        rows = (whole.Height + side - 1) / side;
        (shown, wanted, firstSeen) = (new ulong[Columns * rows], new ulong[Columns * rows], new int[Columns * rows]);
    }

    public SKSurface Picture => easel.Picture;

    /// <summary>The share of the canvas that the last frame drew again.</summary>
    public float Repainted => patches.Sum(CellsIn) / (float)shown.Length;

    internal SKCanvas Canvas { get; }

    public void Dispose() => easel.Dispose();

    /// <summary>Draws one sample of each way of drawing in the frames to come, where it is at once drawn over.</summary>
    public void WarmUpDriver() => samples = new(WarmUp.Samples());

    internal void Draw(MarkList marks)
    {
        Survey(marks);
        if (marks.HasUnpainted && PaintWhatShows(marks))
            Survey(marks);
        sample = shown[0] != 0 && samples.TryDequeue(out var next) ? next : null;
        if (sample != null)
            shown[0] = 0;
        FindPatches();
        (shown, wanted) = (wanted, shown);
        frame = marks;
        if (patches.Count > 0)
            easel.Paint(marks, paintBand);
    }

    private static int CellsIn(SKRectI cells) => cells.Width * cells.Height;

    private void PaintBand(Pen pen, SKRectI band)
    {
        if (sample is var (mark, source))
            pen.Draw(mark, source, SKRectI.Intersect(band, SKRectI.Create(side, side)));
        foreach (var patch in patches)
        {
            var area = new SKRectI(patch.Left * side, patch.Top * side, patch.Right * side, patch.Bottom * side);
            if (!area.IntersectsWith(band))
                continue;
            area.Intersect(band);
            var cells = CellsTouching(area);
            for (var i = 0; i < frame.Count; i++)
            {
                if (Shows(i, cells))
                    pen.Draw(frame[i], frame.SourceOf(i), SKRectI.Intersect(frame[i].Clip, area));
            }
        }
    }

    /// <summary>
    /// Paints the missing rasters that would show, and leaves those that something opaque hides to be painted ahead:
    /// what a curtain or a full-screen window covers is made ready behind it, and no frame waits for it.
    /// </summary>
    /// <returns>Whether any was painted, which may change what hides what.</returns>
    private bool PaintWhatShows(MarkList marks)
    {
        var everywhere = new SKRectI(0, 0, Columns, rows);
        showing.Clear();
        for (var i = 0; i < marks.Count; i++)
        {
            if (marks.SourceOf(i) is not Raster { IsReady: false } raster)
                continue;
            if (!Shows(i, everywhere))
                RasterStore.Expect(raster);
            else if (!showing.Contains(raster))
                showing.Add(raster);
        }
        MarkList.Paint(showing);
        return showing.Count > 0;
    }

    /// <summary>Sums up, for each cell, the marks that show in it.</summary>
    private void Survey(MarkList marks)
    {
        reaches.Clear();
        Array.Clear(wanted);
        Array.Clear(firstSeen);
        for (var i = 0; i < marks.Count; i++)
        {
            ref readonly var mark = ref marks[i];
            var cover = CellsInside(mark.Cover(marks.SourceOf(i)));
            for (var y = cover.Top; y < cover.Bottom; y++)
            for (var x = cover.Left; x < cover.Right; x++)
                (wanted[y * Columns + x], firstSeen[y * Columns + x]) = (0, i);

            var (reach, hash) = (CellsTouching(mark.Reach(marks.SourceOf(i))), mark.Hash());
            reaches.Add(reach);
            for (var y = reach.Top; y < reach.Bottom; y++)
            for (var x = reach.Left; x < reach.Right; x++)
                wanted[y * Columns + x] = Mark.Mix(wanted[y * Columns + x], hash);
        }
    }

    private void FindPatches()
    {
        patches.Clear();
        for (var y = 0; y < rows; y++)
        for (var x = 0; x < Columns; x++)
        {
            var start = x;
            while (x < Columns && wanted[y * Columns + x] != shown[y * Columns + x])
                x++;
            if (x > start)
                AddPatch(new SKRectI(start, y, x, y + 1));
        }
    }

    // Patches may overlap: each is drawn from an opaque mark up, so drawing a cell twice does no harm.
    private void AddPatch(SKRectI patch)
    {
        for (var i = patches.Count - 1; i >= 0; i--)
        {
            var joined = SKRectI.Union(patch, patches[i]);
            if (CellsIn(joined) > CellsIn(patch) + CellsIn(patches[i]) + WasteAllowed)
                continue;
            patch = joined;
            patches.RemoveAt(i);
            i = patches.Count;
        }
        patches.Add(patch);
    }

    private bool Shows(int mark, SKRectI patch)
    {
        var reach = reaches[mark];
        var (left, right) = (Math.Max(reach.Left, patch.Left), Math.Min(reach.Right, patch.Right));
        for (var y = Math.Max(reach.Top, patch.Top); left < right && y < Math.Min(reach.Bottom, patch.Bottom); y++)
        for (var x = left; x < right; x++)
        {
            if (firstSeen[y * Columns + x] <= mark)
                return true;
        }
        return false;
    }

    private SKRectI CellsTouching(SKRectI pixels) =>
        new(pixels.Left / side, pixels.Top / side, (pixels.Right + side - 1) / side, (pixels.Bottom + side - 1) / side);

    /// <summary>The last column and row are cut short by the canvas's edge.</summary>
    private SKRectI CellsInside(SKRectI pixels) =>
        new(
            (pixels.Left + side - 1) / side,
            (pixels.Top + side - 1) / side,
            pixels.Right == whole.Right ? Columns : pixels.Right / side,
            pixels.Bottom == whole.Bottom ? rows : pixels.Bottom / side
        );
}
