using System.Text;

namespace Shiji.Platform;

/// <summary>Rich text broken into lines by the Chinese rules, and each line into runs of one style.</summary>
public sealed partial class TextLayout
{
    public const string InlineSprites = "Texture/Inline/";

    private const float LineHeight = 1.36f;
    private const float SpriteWidth = 1.24f;
    private const float MarkPadding = 0.3f;
    private const string NeverFirst = "，。、；：？！」』）】》”’…—％%,.;:?!)]}";
    private const string NeverLast = "「『（【《“‘([{";

    private readonly List<TextAtom> atoms;
    private readonly float[] advances;
    private readonly float fontSize;
    private readonly float shrink;
    private readonly bool bold;
    private readonly List<Line> lines = [];

    /// <param name="shrink">A factor on every size, those of size tags included.</param>
    public TextLayout(List<TextAtom> atoms, float fontSize, bool bold, float maxWidth, float shrink = 1)
    {
        (this.atoms, this.fontSize, this.bold, this.shrink) = (atoms, fontSize, bold, shrink);
        advances = new float[atoms.Count];
        for (var i = 0; i < atoms.Count; i++)
            advances[i] = Advance(i);
        for (var start = 0; start < atoms.Count; )
        {
            var end = LineEnd(start, maxWidth);
            AddLine(start, end);
            start = end < atoms.Count && atoms[end].Character is '\n' or ' ' ? end + 1 : end;
        }
    }

    public Vector2 Size { get; private set; }

    public IEnumerable<string> LineTexts =>
        lines.Select(line =>
            string.Concat(
                atoms[line.Start..line.End]
                    .Select(atom => atom.Sprite == null ? new Rune(atom.Character).ToString() : "□")
            )
        );

    /// <summary>The characters that the font cannot draw.</summary>
    public IEnumerable<string> MissingGlyphs =>
        atoms
            .Where(atom =>
                atom.Sprite == null && atom.Character != '\n' && FaceOf(atom.Style).Glyph(atom.Character).Id == 0
            )
            .Select(atom => new Rune(atom.Character).ToString());

    private Fonts.Face FaceOf(TextStyle style) => Fonts.Get(bold || style.Bold);

    private float SizeOf(TextStyle style) => (style.Size ?? fontSize) * shrink;

    private bool SameMark(int a, int b) => b >= 0 && b < atoms.Count && atoms[a].Style.Mark == atoms[b].Style.Mark;

    private float PaddingTowards(int index, int neighbour) =>
        atoms[index].Style.Mark == null || SameMark(index, neighbour) ? 0 : MarkPadding * SizeOf(atoms[index].Style);

    private float Advance(int index)
    {
        var (character, sprite, style) = atoms[index];
        var own = sprite != null ? SpriteWidth : FaceOf(style).Glyph(character).Advance;
        return own * SizeOf(style) + PaddingTowards(index, index - 1) + PaddingTowards(index, index + 1);
    }

    private int LineEnd(int start, float maxWidth)
    {
        var width = 0f;
        var lastBreak = -1;
        for (var i = start; i < atoms.Count; i++)
        {
            if (atoms[i].Character == '\n')
                return i;
            if (i > start && CanBreakBefore(i))
                lastBreak = i;
            width += advances[i];
            if (width > maxWidth + 0.01f && i > start)
                return Widowless(start, lastBreak > 0 ? lastBreak : i, maxWidth);
        }
        return atoms.Count;
    }

    /// <summary>
    /// A stop that may not start a line takes the character before it down, which can leave a paragraph's last line
    /// as a lone "级。". One more character then goes down with them, where the line still fits.
    /// </summary>
    private int Widowless(int start, int end, float maxWidth)
    {
        var last = end + 1;
        while (last < atoms.Count && atoms[last].Character != '\n' && IsAmong(atoms[last], NeverFirst))
            last++;
        var endsParagraph = last == atoms.Count || atoms[last].Character == '\n';
        if (last == end + 1 || !endsParagraph || IsAmong(atoms[end], NeverFirst) || atoms[end].Character is '\n' or ' ')
            return end;
        var width = 0f;
        for (var k = end; k < last; k++)
            width += advances[k];
        for (var b = end - 1; b >= start + 2; b--)
        {
            width += advances[b];
            if (width > maxWidth + 0.01f)
                break;
            if (CanBreakBefore(b))
                return b;
        }
        return end;
    }

    private bool CanBreakBefore(int index)
    {
        var (before, after) = (atoms[index - 1], atoms[index]);
        if (IsAmong(after, NeverFirst) || IsAmong(before, NeverLast))
            return false;
        // An icon stays with what follows it, and a marked value, a number or a Latin word stays whole.
        if (before.Sprite != null || (after.Style.Mark != null && SameMark(index, index - 1)))
            return false;
        return !(IsWordPart(before) && IsWordPart(after));

        static bool IsWordPart(TextAtom atom) => atom.Character is > ' ' and < 127;
    }

    private static bool IsAmong(TextAtom atom, string set) =>
        atom.Character <= char.MaxValue && set.Contains((char)atom.Character);

    private void AddLine(int start, int end)
    {
        float width = 0,
            tallest = start == end ? fontSize * shrink : 0;
        for (var i = start; i < end; i++)
        {
            width += advances[i];
            tallest = MathF.Max(tallest, SizeOf(atoms[i].Style));
        }
        lines.Add(new Line(start, end, width, Size.Y + tallest * LineHeight / 2));
        Size = new Vector2(MathF.Max(Size.X, width), Size.Y + tallest * LineHeight);
    }

    /// <param name="Middle">The distance from the text's top to the middle of the line.</param>
    private readonly record struct Line(int Start, int End, float Width, float Middle);
}
