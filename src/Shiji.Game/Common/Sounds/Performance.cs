/*
 * Renders the whole score into one waveform. Record walks the sections in order, lays each
 * section's melody lines over it, then adds the accompaniment bar by bar. All notes go through
 * Play, which draws lateness and gain from one seeded generator, so changing the order of the
 * calls changes how later notes fall. The track, the note cache and the generator belong to one
 * Performance, made afresh for each recording.
 */
namespace Shiji.Game;

/// <summary>Plays the <see cref="Score"/> onto one looping track.</summary>
internal sealed class Performance
{
    private const float BeatsPerMinute = 96;
    private const int EighthsPerBar = 8;
    /// <summary>
    /// A beat lasts 60 / 96 = 0.625 s and an eighth is half of it, 0.3125 s, which makes a bar 2.5
    /// s.
    /// </summary>
    private const float Eighth = 30 / BeatsPerMinute;
    private const float Bar = EighthsPerBar * Eighth;

    /// <summary>Well under the effects, which carry news.</summary>
    private const float Loudness = -23;

    /// <summary>
    /// One chord is one bar, so the chords alone set the length: 44 bars of 2.5 s make 110 s.
    /// </summary>
    private readonly Track track = new(Score.Sections.Sum(section => ChordsOf(section).Length) * Bar, loops: true);
    /// <summary>
    /// Delegates to the same static method compare equal, so naming an instrument again finds its
    /// entry. One signal is added to the track many times and must not be changed.
    /// </summary>
    private readonly Dictionary<(Instrument, float Pitch, float Seconds), Signal> notes = [];
    private readonly Signal[] shakes = [.. Enumerable.Range(0, 5).Select(Instruments.Shaker)];
    private readonly SeededRandom hand = new(1);

    public static Waveform Record()
    {
        var performance = new Performance();
        var start = 0f;
        foreach (var section in Score.Sections)
        {
            // Lines start with the section, before the chord loop moves start on. A line needs one
            // bar per chord to end with its section.
            foreach (var line in section.Lines)
                performance.PlayLine(line, start);
            foreach (var chord in ChordsOf(section))
            {
                performance.Accompany(section, Pitch.All(Score.Voicings[chord]), start);
                start += Bar;
            }
        }
        return performance.track.Room(0.3f, 2.2f).Finish(Loudness);
    }

    private static string[] ChordsOf(Score.Section section) => section.Chords.Split(' ');

    /// <summary>
    /// Adds up the lengths to place each note: "E5:3 D5 C5:2 A4:2" starts notes on eighths 0, 3, 4
    /// and 6 and ends at 8.
    /// </summary>
    private void PlayLine(Score.Line line, float start)
    {
        foreach (var bar in line.Notes.Split('|'))
        {
            var eighth = 0;
            foreach (var word in bar.Split([' ', '\r', '\n'], StringSplitOptions.RemoveEmptyEntries))
            {
                var note = word.Split(':');
                var eighths = note.Length > 1 ? int.Parse(note[1]) : 1;
                if (note[0] != "-")
                    Play(
                        start + eighth * Eighth,
                        Note(line.Instrument, Pitch.Of(note[0]), eighths * Eighth),
                        line.Gain,
                        line.Pan
                    );
                eighth += eighths;
            }
            // A miscounted bar would shift its notes against the chords, so it stops the
            // recording. A trailing "|" fails too, as it leaves an empty bar.
            if (eighth != EighthsPerBar)
                throw new FormatException($"The bar \"{bar.Trim()}\" has {eighth} eighths.");
            start += Bar;
        }
    }

    private void Accompany(Score.Section section, float[] chord, float start)
    {
        // Voices 2 to 4 are spread left, middle and right; for Am these are A3, C4 and E4.
        for (var i = 0; i < 3; i++)
            Play(start, Note(Instruments.Strings, chord[2 + i], Bar), 0.05f * section.Strings, pan: 0.6f * (i - 1));

        for (var eighth = 0; eighth < EighthsPerBar; eighth++)
        {
            var at = start + eighth * Eighth;
            var stress = eighth % 2 == 0 ? 1 : 0.75f;
            // A "." is two below '0' in character order, so it gives -2 and the eighth stays
            // silent. Digits must stay within the chord's six voices, 0 to 5.
            if (section.Harp[eighth] - '0' is >= 0 and var voice)
                Play(at, Note(Instruments.Harp, chord[voice], Eighth), 0.11f * stress, pan: 0.1f * voice - 0.6f);
            if (section.Bass[eighth] - '0' is >= 0 and var degree)
                Play(at, Note(Instruments.Bass, LowOctave(chord[degree]), 2 * Eighth), 0.22f * stress, pan: 0);
            // Dividing by the squared stress turns the accent round: 0.06 on even eighths, about
            // 0.107 on odd ones.
            if (section.Shaker)
                Play(at, hand.Pick(shakes), 0.06f / (stress * stress), pan: 0.45f);
            Strike(section.Drums[eighth], at);
        }
    }

    private void Strike(char drum, float at)
    {
        // Any other character, such as ".", is a rest.
        switch (drum)
        {
            case 'D':
                Play(at, Note(Instruments.Drum, 70, 0.4f), 0.17f, pan: 0);
                break;
            case 'd':
                Play(at, Note(Instruments.Drum, 147, 0.2f), 0.1f, pan: 0.25f);
                break;
            case 'w':
                Play(at, Note(Instruments.Wood, 660, 0.09f), 0.06f, pan: -0.4f);
                break;
        }
    }

    /// <summary>
    /// Keeps the bass low whatever the voicing: D3 drops to D2, while C3 itself stays.
    /// </summary>
    private static float LowOctave(float pitch) => pitch > Pitch.Of("C3") ? pitch / 2 : pitch;

    /// <summary>No hand plays two notes alike: each comes a little late and a little softer or louder.</summary>
    private void Play(float at, Signal signal, float gain, float pan) =>
        track.Add(at + hand.Range(0f, 0.012f), signal, gain * hand.Range(0.88f, 1.08f), pan);

    private Signal Note(Instrument instrument, float pitch, float seconds)
    {
        if (!notes.TryGetValue((instrument, pitch, seconds), out var signal))
            notes[(instrument, pitch, seconds)] = signal = instrument(pitch, seconds);
        return signal;
    }
}
