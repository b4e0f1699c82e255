namespace Shiji.Game;

/// <summary>
/// The music as it is written down: a walk down the stairs in A minor, a brighter landing in C major, and a quiet
/// stretch that rests the ear before it all comes round again.
/// </summary>
internal static class Score
{
    /// <param name="Notes">Bars between "|". "E5:3" lasts three eighths, a bare note one, and "-" is a rest.</param>
    public sealed record Line(Instrument Instrument, float Gain, float Pan, string Notes);

    /// <param name="Chords">One chord a bar.</param>
    /// <param name="Harp">The chord's voice that is plucked on each eighth, 0 being the lowest.</param>
    /// <param name="Bass">On each eighth the chord's root (0) or fifth (1).</param>
    /// <param name="Drums">On each eighth a low drum (D), a high drum (d) or a wood block (w).</param>
    public sealed record Section(
        string Chords,
        string Harp,
        string Bass,
        string Drums,
        bool Shaker,
        float Strings,
        params Line[] Lines
    );

    /// <summary>Each chord's root, fifth and upper voices, placed so that they move little from chord to chord.</summary>
    public static readonly Dictionary<string, string> Voicings = new()
    {
        ["Am"] = "A2 E3 A3 C4 E4 A4",
        ["C"] = "C3 G3 C4 E4 G4 C5",
        ["Dm"] = "D3 A3 D4 F4 A4 D5",
        ["Em"] = "E2 B2 G3 B3 E4 G4",
        ["F"] = "F2 C3 A3 C4 F4 A4",
        ["G"] = "G2 D3 G3 B3 D4 G4",
    };

    public static readonly Section[] Sections =
    [
        new("Am F Am Em", Harp: "12345.43", Bass: "0.......", Drums: "D.......", Shaker: false, Strings: 0.6f),
        new(
            "Am F C G Am Dm F Em",
            Harp: "1.324.32",
            Bass: "0...1...",
            Drums: "D..d..w.",
            Shaker: false,
            Strings: 0.6f,
            new Line(
                Instruments.Flute,
                0.2f,
                0.1f,
                """
                E5:3 D5 C5:2 A4:2 | C5:3 D5 A4:4    | G4:2 A4 C5 E5:2 G5:2 | D5:6 -:2 |
                E5:3 D5 C5:2 A4:2 | D5:3 E5 F5:2 A5:2 | A5:2 G5 E5 C5:2 D5:2 | E5:6 -:2
                """
            )
        ),
        new(
            "Am F C G Dm F Em Am",
            Harp: "12342543",
            Bass: "0..01...",
            Drums: "D..d.dw.",
            Shaker: true,
            Strings: 0.8f,
            new Line(
                Instruments.Flute,
                0.2f,
                0.1f,
                """
                A5:3 G5 E5:2 C5:2 | D5 E5 C5:2 A4:4 | G4:2 A4 C5 E5:2 G5 E5 | D5:4 B4:2 -:2 |
                A4:2 D5:2 F5:3 E5 | C5:3 D5 C5:2 A4:2 | G4:2 B4:2 E5 D5 B4:2 | A4:6 -:2
                """
            ),
            new Line(
                Instruments.MusicBox,
                0.08f,
                0.5f,
                """
                -:8 | -:5 C6 A5 F5 | -:8 | -:5 G5 B5 D6 |
                -:8 | -:8 | -:8 | -:3 E6 D6 C6 A5:2
                """
            )
        ),
        new(
            "F G Em Am Dm G C C",
            Harp: "2.45.453",
            Bass: "0..1..0.",
            Drums: "D.w.Ddw.",
            Shaker: true,
            Strings: 0.8f,
            new Line(
                Instruments.Horn,
                0.2f,
                -0.1f,
                """
                - A3 C4 D4 F4:3 E4 | D4:3 E4 G4:4 | G4:2 E4:2 D4:2 B3:2 | C4 D4 E4:4 -:2 |
                - A3 D4 E4 F4:3 A4 | G4:3 E4 D4:2 B3:2 | E4:3 D4 C4:4 | -:8
                """
            ),
            new Line(
                Instruments.Flute,
                0.16f,
                0.1f,
                """
                -:8 | -:8 | -:8 | -:4 A4 C5 E5:2 |
                D5:6 -:2 | -:8 | -:8 | -:4 C5 D5 E5 G5
                """
            )
        ),
        new(
            "F G Em Am Dm F G G",
            Harp: "12345434",
            Bass: "0..01.0.",
            Drums: "D.wdD.wd",
            Shaker: true,
            Strings: 1,
            new Line(
                Instruments.Flute,
                0.19f,
                0.1f,
                """
                A5:3 G5 F5:2 A5:2 | G5:3 E5 D5:4 | E5:2 G5:2 B5:2 G5:2 | A5:6 -:2 |
                A5:2 F5:2 E5:2 D5:2 | C5:3 D5 F5:2 A5:2 | G5:3 E5 D5:2 B4:2 | D5:6 -:2
                """
            ),
            new Line(
                Instruments.Horn,
                0.1f,
                -0.3f,
                """
                C4:4 F4:4 | D4:4 B3:4 | B3:4 E4:4 | E4:2 D4:2 C4:4 |
                D4:4 F4:4 | A4:4 F4:4 | D4:4 G4:4 | B3:6 -:2
                """
            )
        ),
        new(
            "Am Em F C Dm Am F Em",
            Harp: "1..3..4.",
            Bass: "0.......",
            Drums: "......w.",
            Shaker: false,
            Strings: 0.7f,
            new Line(
                Instruments.MusicBox,
                0.17f,
                0.25f,
                """
                E6:3 D6 C6:2 A5:2 | B5:3 G5 E5:4 | C6:3 A5 G5:2 F5:2 | G5:2 E5:6 |
                F5:2 A5:2 D6:3 C6 | E6:2 C6:2 A5:4 | A5:3 G5 F5:2 C5:2 | E5:4 B4:4
                """
            )
        ),
    ];
}
