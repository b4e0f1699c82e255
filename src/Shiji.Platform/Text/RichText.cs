/*
 * Turns tagged text into a flat list of atoms, each carrying the complete style in force where it
 * stands, so later code needs no knowledge of tags. Parse walks the text once and offers each
 * bracketed stretch to ReadTag, which adds a sprite, changes the current style or refuses. Apply
 * alone decides whether an opening style tag is valid, and refused tags stay visible as text.
 */
using System.Globalization;
using System.Text;

namespace Shiji.Platform;

/// <summary>What tags have changed for a stretch of text.</summary>
/// <param name="Plain">Set by a font tag: the face without an outline.</param>
public readonly record struct TextStyle(
    Color? Color = null,
    Color? Mark = null,
    float? Size = null,
    bool Plain = false,
    bool Bold = false,
    bool Italic = false,
    bool Underline = false,
    bool Strike = false
);

/// <summary>One character, or one inline sprite.</summary>
public readonly record struct TextAtom(int Character, string? Sprite, TextStyle Style);

/// <summary>Reads the tags sprite, color, mark, size, font, b, i, u and s. Anything else is text.</summary>
public static class RichText
{
    private static readonly string[] StyleTags = ["color", "mark", "size", "font", "b", "i", "u", "s"];

    public static List<TextAtom> Parse(string text)
    {
        var atoms = new List<TextAtom>(text.Length);
        var open = new List<(string Name, string Value)>();
        TextStyle style = default;
        for (var at = 0; at < text.Length; )
        {
            // Only the "<" itself becomes text when a tag is refused, and reading resumes just
            // after it. In "<<b>" the first try sees "<b" and fails, then the second finds "b".
            var end = text[at] == '<' ? text.IndexOf('>', at) : -1;
            if (end > 0 && ReadTag(text[(at + 1)..end]))
            {
                at = end + 1;
                continue;
            }
            // Joins a surrogate pair into one atom, with a length of 2. A lone surrogate gives the
            // replacement character and a length of 1, so the loop still advances.
            Rune.DecodeFromUtf16(text.AsSpan(at), out var rune, out var length);
            if (rune.Value != '\r')
                atoms.Add(new TextAtom(rune.Value == '\t' ? ' ' : rune.Value, null, style));
            at += length;
        }
        return atoms;

        bool ReadTag(string tag)
        {
            var equals = tag.IndexOf('=');
            var (name, value) = equals < 0 ? (tag, "") : (tag[..equals], tag[(equals + 1)..].Trim('"'));
            if (name == "sprite name")
            {
                atoms.Add(new TextAtom(0, value, style));
                return true;
            }
            if (name.StartsWith('/') && StyleTags.Contains(name[1..]))
            {
                // Tags may close out of order: in "<b><i></b>" the bold goes and the italic stays.
                // A closing tag with nothing to close is swallowed without effect.
                if (open.FindLastIndex(opened => opened.Name == name[1..]) is >= 0 and var index)
                    open.RemoveAt(index);
                // Replaying the tags still open brings back outer values: after
                // "<size=20><size=30></size>" the size is 20 again. The result can't be null,
                // since only tags that Apply accepted are in the list and its verdict doesn't
                // depend on the style.
                style = open.Aggregate(
                    default(TextStyle),
                    (sum, opened) => Apply(sum, opened.Name, opened.Value)!.Value
                );
                return true;
            }
            if (Apply(style, name, value) is not { } changed)
                return false;
            open.Add((name, value));
            style = changed;
            return true;
        }
    }

    /// <summary>The text as it is read, without tags and sprites.</summary>
    public static string Strip(string text) =>
        string.Concat(
            Parse(text).Where(atom => atom.Sprite == null).Select(atom => char.ConvertFromUtf32(atom.Character))
        );

    /// <summary>
    /// Null means that the tag is refused, as with "&lt;b=1&gt;", "&lt;font&gt;" without a value,
    /// or a size of 0 or 1000.
    /// </summary>
    private static TextStyle? Apply(TextStyle style, string tag, string value) =>
        (tag, value) switch
        {
            ("color", _) when Color.TryParse(value) is { } color => style with { Color = color },
            ("mark", _) when Color.TryParse(value) is { } color => style with { Mark = color },
            ("size", _)
                when float.TryParse(value, CultureInfo.InvariantCulture, out var size) && size is > 0 and < 1000 =>
                style with
                {
                    Size = size,
                },
            ("font", not "") => style with { Plain = true },
            ("b", "") => style with { Bold = true },
            ("i", "") => style with { Italic = true },
            ("u", "") => style with { Underline = true },
            ("s", "") => style with { Strike = true },
            _ => null,
        };
}
