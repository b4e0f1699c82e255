using SkiaSharp;

namespace Shiji.Platform;

public sealed partial class TextLayout
{
    /// <summary>From the middle of a Chinese character down to its baseline, at size 1.</summary>
    private const float BaselineDrop = 0.37f;

    /// <summary>Text darker than this is meant for a light panel, where a dark outline would only smear it.</summary>
    private const float DarkestOutlined = 0.42f;

    /// <summary>
    /// How far a strike runs past a line's ends. Through Chinese characters it lies along their middle strokes, and
    /// on a line without a gap it would pass for one of them.
    /// </summary>
    private const float StrikeOverhang = 0.12f;

    /// <summary>Paints one line, which begins at the origin and is centred on it in height.</summary>
    private static void Paint(Painter painter, List<Run> runs, Inks inks)
    {
        var (color, outline, outlineWidth) = inks;
        foreach (var run in runs)
        {
            if (run.MarkWidth > 0)
            {
                var pill = new Rect(
                    Origin(run) + new Vector2(run.MarkWidth / 2, 0),
                    new Vector2(run.MarkWidth, run.Size * 1.26f)
                );
                painter.Fill(pill, run.Style.Mark!.Value, run.Size * 0.26f);
            }
        }
        foreach (var run in runs)
        {
            var ink = run.Style.Color ?? color;
            if (outlineWidth > 0 && run.Style is { Plain: false, Mark: null } && ink.Lightness > DarkestOutlined)
                DrawGlyphs(run, outline.Faded(ink.A / 255f), 2 * outlineWidth * run.Size);
        }
        for (var i = 0; i < runs.Count; i++)
        {
            var run = runs[i];
            var ink = run.Style.Color ?? color;
            var start = Origin(run);
            DrawGlyphs(run, ink, 0);
            if (run.Sprite != null)
                painter.Draw(
                    run.Sprite,
                    new Rect(start + new Vector2(run.Width / 2, 0), new Vector2(run.Size * 1.14f)),
                    Color.White,
                    crisp: true
                );
            if (run.Style.Underline)
                Rule(run, start - new Vector2(0, run.Size * 0.56f), ink, run.Size / 14);
            if (run.Style.Strike)
            {
                var overhang = StrikeOverhang * run.Size;
                Rule(run, start, ink, run.Size / 9, i == 0 ? overhang : 0, i == runs.Count - 1 ? overhang : 0);
            }
        }

        static Vector2 Origin(Run run) => new(run.X, 0);

        void Rule(Run run, Vector2 from, Color ink, float width, float before = 0, float after = 0) =>
            painter.Line(from - new Vector2(before, 0), from + new Vector2(run.Width + after, 0), ink, width);

        void DrawGlyphs(Run run, Color ink, float stroke)
        {
            if (run.Glyphs != null)
                painter.Draw(run.Glyphs, new Vector2(run.X, -run.Size * BaselineDrop), ink, stroke);
        }
    }

    private List<Run> BuildRuns(Line line)
    {
        var built = new List<Run>();
        var x = 0f;
        for (int start = line.Start, end; start < line.End; start = end)
        {
            var (_, sprite, style) = atoms[start];
            for (
                end = start + 1;
                sprite == null && end < line.End && atoms[end].Sprite == null && atoms[end].Style == style;

            )
                end++;
            var markEnd = start;
            if (style.Mark != null && (start == line.Start || !SameMark(start, start - 1)))
            {
                while (markEnd < line.End && SameMark(start, markEnd))
                    markEnd++;
            }
            var width = advances[start..end].Sum();
            built.Add(
                new Run(
                    x,
                    width,
                    advances[start..markEnd].Sum(),
                    SizeOf(style),
                    style,
                    sprite == null ? Shape(start, end) : null,
                    sprite == null ? null : Sprites.Load(InlineSprites + sprite)
                )
            );
            x += width;
        }
        return built;
    }

    private GlyphRun Shape(int start, int end)
    {
        var style = atoms[start].Style;
        var (face, size) = (FaceOf(style), SizeOf(style));
        var (ids, offsets) = (new ushort[end - start], new float[end - start]);
        var x = PaddingTowards(start, start - 1);
        for (var i = 0; i < ids.Length; i++)
        {
            var (id, advance) = face.Glyph(atoms[start + i].Character);
            (ids[i], offsets[i]) = (id, x);
            x += advance * size;
        }
        return new GlyphRun(face, ids, offsets, size, style.Italic);
    }

    /// <param name="MarkWidth">The width of the whole marked stretch that begins with this run, or 0.</param>
    private sealed record Run(
        float X,
        float Width,
        float MarkWidth,
        float Size,
        TextStyle Style,
        GlyphRun? Glyphs,
        Sprite? Sprite
    );
}
