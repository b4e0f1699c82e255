namespace Shiji.Platform;

public static class Pitch
{
    private const string Keyboard = "C.D.EF.G.A.B";

    /// <summary>The frequency of a note such as "A4" or "F#5".</summary>
    public static float Of(string note)
    {
        var key = Keyboard.IndexOf(note[0]);
        if (key < 0 || !char.IsAsciiDigit(note[^1]))
            throw new FormatException($"\"{note}\" is not a note.");
        var semitones = key + (note[1] == '#' ? 1 : 0) - Keyboard.IndexOf('A') + 12 * (note[^1] - '4');
        return 440 * MathF.Pow(2, semitones / 12f);
    }

    /// <summary>The frequencies of notes written with spaces between them.</summary>
    public static float[] All(string notes) => [.. notes.Split(' ').Select(Of)];
}
