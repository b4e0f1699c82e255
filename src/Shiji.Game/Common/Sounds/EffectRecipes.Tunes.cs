/*
 * Builds the waveforms that carry a melody or chords: rewards, levelling up, setting out, victory
 * and defeat. Make picks the method; Notes turns a string of note names into a chord, or into a
 * run when it has a gap, and drums and noise are added at matching times. A run's later notes
 * start at its own start plus multiples of the gap, so a changed gap calls for new start times in
 * the layers that follow.
 */
using static Shiji.Game.Instruments;
using static Shiji.Platform.Signal;

namespace Shiji.Game;

// Short tunes: a gain rises and a loss falls.
internal static partial class EffectRecipes
{
    /// <summary>
    /// Band-passed noise, with no pitch to clash with the chords it marks.
    /// </summary>
    private static Signal Cymbal(float seconds) => Noise(seconds).BandPass(6000, 1.2f).Decay(0.01f);

    private static Waveform SmallReward() =>
        new Track(1.1f)
            .Notes(0, MusicBox, "E5 G5 C6 E6", 0, 0.6f, gap: 0.06f)
            .Add(0, Harp(Pitch.Of("C4"), 0), 0.3f)
            .Room(0.22f, 0.8f)
            .Finish(Plain);

    /// <summary>
    /// The chords F, G and C at 0, 0.16 and 0.34 form a cadence that comes home to C, where the
    /// drum lands.
    /// </summary>
    private static Waveform GreatReward() =>
        new Track(1.9f)
            .Notes(0, Harp, "F4 A4 C5", 0, 0.3f, gap: 0.025f)
            .Notes(0.16f, Harp, "G4 B4 D5", 0, 0.33f, gap: 0.025f)
            .Notes(0.34f, MusicBox, "C5 G5 C6 E6 G6", 0.6f, 0.36f, gap: 0.035f)
            .Notes(0.3f, Strings, "C4 G4 E5", 0.8f, 0.2f)
            .Add(0.34f, Drum(Pitch.Of("C2"), 0.6f), 0.6f)
            .Scatter(0.5f, 0.7f, 7, Glass, 3600, 0.25f, 0.07f)
            .Room(0.3f, 1.3f)
            .Finish(Strong - 1);

    /// <summary>
    /// The eighth harp note starts at 7 × 0.04 = 0.28, so flute and music box at 0.32 continue the
    /// run in step.
    /// </summary>
    private static Waveform LevelUp() =>
        new Track(1.5f)
            .Add(0, Whoosh(0.4f, new Sweep(600, 5000), peak: 0.8f), 0.45f)
            .Notes(0, Harp, "G3 C4 D4 E4 G4 A4 C5 D5", 0, 0.24f, gap: 0.04f)
            .Notes(0.32f, Flute, "E5 G5", 0.4f, 0.22f)
            .Notes(0.32f, MusicBox, "C6 G6", 0.3f, 0.3f, gap: 0.09f)
            .Room(0.28f, 1.1f)
            .Finish(Plain + 1);

    /// <summary>
    /// Drums at 0, 0.16 and 0.32 keep time with the horn's gap of 0.16; the full chord takes the
    /// third beat.
    /// </summary>
    private static Waveform SettingOut() =>
        new Track(1.7f)
            .Add(0, Drum(82, 0.3f), 0.8f)
            .Add(0.16f, Drum(82, 0.3f), 0.6f)
            .Add(0.32f, Drum(55, 0.8f).Drive(1.5f))
            .Notes(0, Horn, "E4 A4", 0.11f, 0.45f, gap: 0.16f)
            .Notes(0.32f, Horn, "A3 A4 E5", 0.6f, 0.3f)
            .Add(0.32f, Cymbal(1), 0.16f)
            .Room(0.3f, 1.3f)
            .Finish(Strong - 1);

    /// <summary>
    /// The drum run beats at 0.39 and 0.78, and the single drum at 1.17 completes the even pulse
    /// under the final chord.
    /// </summary>
    private static Waveform Fanfare() =>
        new Track(3)
            .Notes(0, Horn, "G4 C5 E5", 0.1f, 0.45f, gap: 0.13f)
            .Notes(0.39f, Horn, "C4 E4 G5", 0.3f, 0.3f)
            .Notes(0.78f, Horn, "F4 A4 F5", 0.13f, 0.27f)
            .Notes(0.97f, Horn, "G4 B4 G5", 0.13f, 0.27f)
            .Notes(1.17f, Horn, "C4 G4 E5 C6", 0.95f, 0.26f)
            .Notes(0.39f, Drum, "C2 G2", 0.4f, 0.6f, gap: 0.39f)
            .Add(1.17f, Drum(Pitch.Of("C2"), 1), 0.9f)
            .Add(1.17f, Cymbal(1.6f), 0.22f)
            .Notes(1.2f, MusicBox, "C6 E6 G6 C7", 0.4f, 0.16f, gap: 0.09f)
            .Room(0.3f, 1.5f)
            .Finish(Strong);

    /// <summary>
    /// The last flute note is added separately because it is held for 1.1 s, not 0.3; harp and drum
    /// enter with it at 1.
    /// </summary>
    private static Waveform Lament() =>
        new Track(3)
            .Notes(0, Flute, "E5 D5 B4", 0.3f, 0.4f, gap: 0.33f)
            .Add(1, Flute(Pitch.Of("A4"), 1.1f), 0.4f)
            .Notes(0, Strings, "D3 F3 A3", 0.8f, 0.2f)
            .Notes(0.9f, Strings, "A2 E3 C4", 1.2f, 0.2f)
            .Notes(1, Harp, "E4 C4 A3 A2", 0.2f, 0.25f, gap: 0.14f)
            .Add(1, Drum(55, 1), 0.5f)
            .Room(0.35f, 1.7f)
            .Finish(Plain);
}
