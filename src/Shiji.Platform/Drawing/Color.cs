/*
 * Holds a colour as four bytes and reads it from text. Hex and TryParse accept the same texts and
 * differ only in failure, an exception against null. Faded and Mix return new values, and ToSkia
 * hands the bytes over for drawing.
 */
using System.Globalization;
using SkiaSharp;

namespace Shiji.Platform;

/// <summary>
/// The opacity of 255 applies only when the constructor runs: default(Color) has zero in all four
/// bytes and so equals Clear.
/// </summary>
public readonly record struct Color(byte R, byte G, byte B, byte A = 255)
{
    public static readonly Color White = new(255, 255, 255);
    public static readonly Color Black = new(0, 0, 0);
    public static readonly Color Red = new(255, 0, 0);
    public static readonly Color Clear = new(0, 0, 0, 0);

    /// <summary>How light the colour looks, from 0 to 1.</summary>
    public float Lightness => (0.299f * R + 0.587f * G + 0.114f * B) / 255;

    public static Color Hex(string text) => TryParse(text) ?? throw new FormatException($"{text} is not a colour.");

    /// <summary>Reads "#rgb", "#rrggbb", "#rrggbbaa" or one of a few names.</summary>
    public static Color? TryParse(string text)
    {
        // Names must match exactly: "Red" gives null.
        if (!text.StartsWith('#'))
        {
            return text switch
            {
                "white" => White,
                "black" => Black,
                "red" => Red,
                "green" => new Color(0, 255, 0),
                "blue" => new Color(0, 0, 255),
                "yellow" => new Color(255, 235, 4),
                "orange" => new Color(255, 128, 0),
                _ => null,
            };
        }
        // The lengths count the '#'. Each form is brought to eight digits, rrggbbaa, so "#f80"
        // becomes "ff8800ff".
        var digits = text.Length switch
        {
            4 => $"{text[1]}{text[1]}{text[2]}{text[2]}{text[3]}{text[3]}ff",
            7 => text[1..] + "ff",
            9 => text[1..],
            _ => "",
        };
        // This style allows no sign, space or prefix. Red sits in the top byte, and each cast
        // keeps the lowest eight bits after its shift.
        return uint.TryParse(digits, NumberStyles.AllowHexSpecifier, null, out var rgba)
            ? new Color((byte)(rgba >> 24), (byte)(rgba >> 16), (byte)(rgba >> 8), (byte)rgba)
            : null;
    }

    /// <summary>The colour with its opacity multiplied.</summary>
    public Color Faded(float opacity) => this with { A = (byte)(A * Math.Clamp(opacity, 0, 1) + 0.5f) };

    /// <summary>Part of the way to another colour, at the same opacity.</summary>
    public Color Mix(Color other, float share) =>
        new(
            (byte)float.Lerp(R, other.R, share),
            (byte)float.Lerp(G, other.G, share),
            (byte)float.Lerp(B, other.B, share),
            A
        );

    internal SKColor ToSkia() => new(R, G, B, A);
}
