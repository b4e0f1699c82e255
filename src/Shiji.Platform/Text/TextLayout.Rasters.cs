namespace Shiji.Platform;

// Each line is painted once and then drawn as a picture: outlined glyphs are slow, most of all at a changing size.
public sealed partial class TextLayout
{
    /// <summary>How far a line's picture may be enlarged before it would look blurred.</summary>
    private const float MostEnlarged = 1.12f;

    private const int LongestSide = 4096;

    private (Raster Raster, Vector2 Origin)[]? pictures;
    private Inks paintedIn;
    private float paintedAt;
    private float lastDrawnAt;

    internal void Draw(Painter painter, Rect area, Vector2 align, Color color, Color outline, float outlineWidth)
    {
        var state = painter.State;
        var scale = PaintingScale(state);
        var inks = new Inks(color, outline, outlineWidth);
        if (pictures == null || inks != paintedIn || scale != paintedAt)
            Repaint(inks, scale);
        var top = area.Center.Y + align.Y * (area.Size.Y - Size.Y) / 2 + Size.Y / 2;
        for (var i = 0; i < lines.Count; i++)
        {
            var (raster, origin) = pictures![i];
            var start = new Vector2(
                area.Min.X + (area.Size.X - lines[i].Width) * (1 + align.X) / 2,
                top - lines[i].Middle
            );
            var corner = start + new Vector2(-origin.X, origin.Y) / scale;
            var size = new Vector2(raster.Width, raster.Height) / scale;
            if (state.IsUprightAt(scale))
                painter.Copy(raster, Vector2.Transform(corner, state.Matrix), Color.White);
            else
                painter.Draw(raster, new Rect(corner + new Vector2(size.X, -size.Y) / 2, size), Color.White);
        }
    }

    /// <summary>The exact scale for a text that holds still; while it pops or swells, one near enough to be kept.</summary>
    private float PaintingScale(Painter.Brush state)
    {
        var now = new Vector2(state.Matrix.M21, state.Matrix.M22).Length();
        var holdsStill = now > 0 && MathF.Abs(now - lastDrawnAt) < 1e-6f;
        lastDrawnAt = now;
        var scale = pictures == null ? state.Density : paintedAt;
        if (MathF.Abs(now - scale) < 2e-5f)
            return scale;
        return holdsStill ? now
            : now > scale * MostEnlarged ? MathF.Max(state.Density, now * MostEnlarged)
            : scale;
    }

    private void Repaint(Inks inks, float scale)
    {
        (paintedIn, paintedAt) = (inks, scale);
        pictures = new (Raster, Vector2)[lines.Count];
        for (var i = 0; i < lines.Count; i++)
        {
            var key = new LineKey(this, lines[i], inks, scale);
            pictures[i] = LinePictures.Find(key) ?? LinePictures.Keep(key, Rasterise(lines[i], inks, scale));
        }
    }

    private (Raster, Vector2) Rasterise(Line line, Inks inks, float scale)
    {
        var runs = BuildRuns(line);
        var tallest = runs.Count == 0 ? 0 : runs.Max(run => run.Size);
        var reach = new Vector2(0.3f + inks.OutlineWidth, 0.75f + inks.OutlineWidth) * tallest * scale;
        var (left, above) = (MathF.Ceiling(reach.X) + 1, MathF.Ceiling(reach.Y) + 2);

        // The baseline falls on a whole pixel, where glyphs are sharpest.
        var origin = new Vector2(left, above - tallest * BaselineDrop * scale % 1);
        var width = (int)MathF.Min(LongestSide, line.Width * scale + 2 * left);
        var height = (int)MathF.Min(LongestSide, 2 * above);
        return (Painter.Rasterise(width, height, origin, scale, painter => Paint(painter, runs, inks)), origin);
    }

    /// <summary>
    /// Everything that a line's picture is painted from: its atoms and their neighbours, which decide where a marked
    /// stretch is padded, the sizes and the inks.
    /// </summary>
    private sealed class LineKey : IEquatable<LineKey>
    {
        private readonly TextAtom[] atoms;
        private readonly (float Size, float Shrink, bool Bold, Inks Inks, float Scale, bool First, bool Last) rest;
        private readonly int hash;

        public LineKey(TextLayout layout, Line line, Inks inks, float scale)
        {
            var (from, to) = (Math.Max(0, line.Start - 1), Math.Min(layout.atoms.Count, line.End + 1));
            atoms = [.. layout.atoms[from..to]];
            rest = (layout.fontSize, layout.shrink, layout.bold, inks, scale, from == line.Start, to == line.End);
            var hash = new HashCode();
            foreach (var atom in atoms)
                hash.Add(atom);
            hash.Add(rest);
            this.hash = hash.ToHashCode();
        }

        public bool Equals(LineKey? other) =>
            other != null && hash == other.hash && rest == other.rest && atoms.AsSpan().SequenceEqual(other.atoms);

        public override bool Equals(object? other) => Equals(other as LineKey);

        public override int GetHashCode() => hash;
    }

    /// <summary>
    /// The pictures of lines painted so far, shared by every text that shows the same: a window that opens again, or
    /// a number that comes back, is not painted anew. A picture is forgotten once the store has taken its pixels.
    /// </summary>
    private static class LinePictures
    {
        private static readonly Dictionary<LineKey, (Raster, Vector2)> known = [];
        private static readonly Lock gate = new();
        private static int sweepAt = 256;

        public static (Raster, Vector2)? Find(LineKey key)
        {
            lock (gate)
                return known.TryGetValue(key, out var picture) ? picture : null;
        }

        public static (Raster, Vector2) Keep(LineKey key, (Raster Raster, Vector2) picture)
        {
            lock (gate)
            {
                if (known.Count >= sweepAt)
                {
                    foreach (var (old, (raster, _)) in known)
                    {
                        if (raster.WasReleased)
                            known.Remove(old);
                    }
                    sweepAt = Math.Max(256, 2 * known.Count);
                }
                known[key] = picture;
            }
            return picture;
        }
    }

    private readonly record struct Inks(Color Color, Color Outline, float OutlineWidth);
}
