/*
 * Builds the waveforms for the interface and for objects in the hand, mostly from short wood,
 * metal and drum strokes. Make picks the method for an effect; each lays its strokes on a Track by
 * start time, adds Room and finishes at a set loudness. The start times tell the story of the
 * movement, so shifting one stroke usually means shifting those that answer it.
 */
using static Shiji.Game.Instruments;
using static Shiji.Platform.Signal;

namespace Shiji.Game;

// Things that are handled: buttons, chests, coins and gear.
internal static partial class EffectRecipes
{
    private static Waveform Click() =>
        new Track(0.12f)
            .Add(0, Wood(880, 0.07f))
            .Add(0, Tone(0.06f, new Sweep(620, 330)).Decay(), 0.6f)
            .Room(0.06f, 0.2f)
            .Finish(Faint);

    private static Waveform Parchment() =>
        new Track(0.42f)
            .Add(0, Whoosh(0.24f, new Sweep(700, 2600)).Tremolo(new Sweep(28, 50), 0.6f))
            .Add(0.2f, Wood(440, 0.09f), 0.2f)
            .Room(0.1f, 0.3f)
            .Finish(Faint);

    /// <summary>
    /// The latch clicks, the hinge creaks from 0.05 to 0.35, and the lid lands at 0.33 inside the
    /// creak's closing fade; the tune follows at once.
    /// </summary>
    private static Waveform ChestOpens()
    {
        // The quickening tremolo at full depth chops the tone into separate creaks, and the band
        // rises with it as the lid swings up.
        var hinge = Tone(0.3f, new Sweep(150, 290), new Timbre(0.3f, 0.4f, 0.6f, 0.7f, 0.6f, 0.5f, 0.3f, 0.2f))
            .Tremolo(new Sweep(26, 58), 1)
            .BandPass(new Sweep(700, 1300), 2)
            .Fade(0.06f, 0.1f);
        return new Track(1.3f)
            .Add(0, Metal(1250, 0.08f), 0.4f)
            .Add(0.01f, Wood(210, 0.14f), 0.8f)
            .Add(0.05f, hinge, 0.55f)
            .Add(0.33f, Wood(150, 0.2f), 0.7f)
            .Notes(0.34f, MusicBox, "G5 D6 G6", 0.1f, 0.2f, gap: 0.06f)
            .Room(0.18f, 0.8f)
            .Finish(Plain);
    }

    /// <summary>
    /// The lid lands at 0.08, bounces more softly at 0.16, and the latch catches at 0.24.
    /// </summary>
    private static Waveform ChestShuts() =>
        new Track(0.55f)
            .Add(0, Whoosh(0.1f, new Sweep(700, 300)), 0.8f)
            .Add(0.08f, Wood(135, 0.28f))
            .Add(0.08f, Drum(75, 0.25f), 0.6f)
            .Add(0.16f, Wood(170, 0.12f), 0.4f)
            .Add(0.24f, Metal(1050, 0.09f), 0.25f)
            .Room(0.14f, 0.5f)
            .Finish(Soft);

    /// <summary>
    /// Two coins a fourth apart, then three random clinks from 0.14.
    /// </summary>
    private static Waveform Coins() =>
        new Track(0.7f)
            .Add(0, Metal(Pitch.Of("G6"), 0.2f), 0.7f, -0.2f)
            .Add(0.065f, Metal(Pitch.Of("C7"), 0.6f), 0.9f, 0.2f)
            .Scatter(0.14f, 0.2f, 3, Metal, 2600, 0.14f, 0.28f)
            .Room(0.12f, 0.5f)
            .Finish(Soft - 2);

    /// <summary>
    /// The hammer rebounds on one pitch: the gaps shrink from 0.17 to 0.1 and the gains from 0.7
    /// through 0.28 to 0.13.
    /// </summary>
    private static Waveform Anvil() =>
        new Track(1.1f)
            .Add(0, Drum(110, 0.16f), 0.9f)
            .Add(0, Noise(0.05f).BandPass(3200).Decay(0.001f), 1.1f)
            .Add(0, Metal(Pitch.Of("A5"), 1), 0.7f)
            .Add(0.17f, Metal(Pitch.Of("A5"), 0.5f), 0.28f, 0.2f)
            .Add(0.27f, Metal(Pitch.Of("A5"), 0.4f), 0.13f, 0.3f)
            .Add(0.03f, Noise(0.5f).BandPass(5500, 2).Decay(0.05f), 0.14f, -0.3f)
            .Room(0.2f, 0.9f)
            .Finish(Plain);

    private static Waveform Buckle() =>
        new Track(0.45f)
            .Add(0, Whoosh(0.1f, new Sweep(900, 1900)), 0.9f)
            .Scatter(0.01f, 0.08f, 4, Metal, 2100, 0.06f, 0.13f)
            .Add(0.09f, Drum(130, 0.13f), 0.8f)
            .Add(0.09f, Metal(720, 0.12f), 0.45f)
            .Add(0.15f, Metal(1180, 0.2f), 0.35f)
            .Room(0.1f, 0.4f)
            .Finish(Soft);
}
