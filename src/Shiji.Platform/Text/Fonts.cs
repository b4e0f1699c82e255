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
        private const float MeasuringSize = 100;

        private readonly Dictionary<int, (ushort Id, float Advance)> glyphs = [];
        private readonly SKFont font = new(typeface)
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
            var measuring = At(MeasuringSize, italic: false);
            var id = measuring.GetGlyph(character);
            return glyphs[character] = (id, measuring.MeasureText([id]) / MeasuringSize);
        }

        /// <summary>The one shared font object, set to a size.</summary>
        public SKFont At(float size, bool italic)
        {
            font.Size = size;
            font.SkewX = italic ? -0.2f : 0;
            return font;
        }
    }
}
