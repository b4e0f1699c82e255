using System.Collections.Concurrent;
using SkiaSharp;

namespace Shiji.Platform;

/// <summary>The system's Simplified Chinese face, in two weights.</summary>
public static class Fonts
{
    // Asked for by name: matching by character would give the Japanese shapes.
    private static readonly string[] Families =
    [
        "Noto Sans CJK SC",
        "Microsoft YaHei",
        "PingFang SC",
        "Source Han Sans SC",
        "Noto Sans SC",
        "WenQuanYi Micro Hei",
    ];

    private static readonly Lazy<Face?> regular = new(() => Find(SKFontStyle.Normal));
    private static readonly Lazy<Face?> bold = new(() => Find(SKFontStyle.Bold));

    // Skia keeps over a hundred kilobytes for each size of a Chinese face, and finished lines are kept anyway.
    static Fonts() => SKGraphics.SetFontCacheCountLimit(16);

    public static bool Available => bold.Value != null;

    internal static Face Get(bool isBold) =>
        (isBold ? bold : regular).Value ?? throw new InvalidOperationException("No Chinese font is installed.");

    private static Face? Find(SKFontStyle style) =>
        Families
            .Select(family => SKFontManager.Default.MatchFamily(family, style))
            .FirstOrDefault(found => found != null)
            is { } typeface
            ? new Face(typeface)
            : null;

    internal sealed class Face(SKTypeface typeface)
    {
        /// <summary>The size at which glyphs are measured and their outlines taken.</summary>
        public const float MeasuringSize = 100;

        /// <summary>The slant of italics, which the faces lack.</summary>
        public const float Slant = -0.2f;

        private readonly Dictionary<int, (ushort Id, float Advance)> glyphs = [];
        private readonly ConcurrentDictionary<ushort, SKPath> outlines = [];
        private readonly Lock outlining = new();

        // Never changed once made, so any thread may use it.
        private readonly SKFont measuring = new(typeface, MeasuringSize)
        {
            Subpixel = true,
            LinearMetrics = true,
            Hinting = SKFontHinting.None,
        };

        /// <summary>A character's glyph, 0 when the face lacks it, and its advance at size 1.</summary>
        public (ushort Id, float Advance) Glyph(int character)
        {
            if (glyphs.TryGetValue(character, out var glyph))
                return glyph;
            var id = measuring.GetGlyph(character);
            return glyphs[character] = (id, measuring.MeasureText([id]) / MeasuringSize);
        }

        /// <summary>
        /// A glyph's outline at <see cref="MeasuringSize"/>, y down. Lines are painted from outlines: the font library's own
        /// glyph pictures cost milliseconds for each new size and outline, and are made one at a time on every thread.
        /// Any thread may ask.
        /// </summary>
        public SKPath Outline(ushort id)
        {
            if (outlines.TryGetValue(id, out var known))
                return known;
            lock (outlining)
                return outlines.GetOrAdd(id, static (id, font) => font.GetGlyphPath(id) ?? new SKPath(), measuring);
        }
    }
}
