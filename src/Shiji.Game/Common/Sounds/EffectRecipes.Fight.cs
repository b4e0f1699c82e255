/*
 * Builds the waveforms of blows, spells and their aftermath. Make calls one method here per
 * effect; each opens a Track, layers signals on it at start times in seconds with a gain and often
 * a pan, then ends with Room and Finish at a loudness constant. Impact and Flame are layers that
 * several recipes share, so a change to either is heard in more than one effect. Scatter seeds its
 * random numbers from pitch and count, so changing either number also rearranges the pieces.
 */
using static Shiji.Game.Instruments;
using static Shiji.Platform.Signal;

namespace Shiji.Game;

// Blows and spells.
internal static partial class EffectRecipes
{
    /// <summary>The weight of a hit: a saturated drum under a burst of noise that closes down.</summary>
    private static Signal Impact(float pitch, float seconds) =>
        Drum(pitch, seconds)
            .With(Noise(seconds * 0.8f, (int)pitch).LowPass(new Sweep(3800, 250)).Decay(), 1.3f)
            .Drive(2.2f);

    /// <summary>
    /// The tremolo slows from 34 to 17 as the flame dies. The attack sets how it begins: Fireball
    /// passes 0.07 to swell in, Meteor 0.01 to burst out with its impact.
    /// </summary>
    private static Signal Flame(float seconds, Sweep brightness, float attack) =>
        Noise(seconds, 7).LowPass(brightness, 1.3f).Tremolo(new Sweep(34, 17), 0.45f).Decay(attack).Drive(3);

    /// <summary>
    /// Drum, noise and metal share the start 0.05 so that they fuse into one hit; the whoosh lasts
    /// until 0.09 and so runs into it.
    /// </summary>
    private static Waveform SwordBlow() =>
        new Track(0.45f)
            .Add(0, Whoosh(0.09f, new Sweep(1100, 3400), peak: 0.7f), 1.1f, -0.25f)
            .Add(0.05f, Impact(95, 0.22f), 0.8f)
            .Add(0.05f, Noise(0.14f).BandPass(new Sweep(3200, 1300), 1.5f).Decay(), 1.2f, 0.2f)
            .Add(0.05f, Metal(1480, 0.2f), 0.13f, 0.2f)
            .Room(0.1f, 0.4f)
            .Finish(Plain);

    /// <summary>
    /// Built like SwordBlow, but the drum is lower (58 against 95) and longer, and a second impact
    /// follows the first by 0.06 s.
    /// </summary>
    private static Waveform CriticalBlow() =>
        new Track(0.95f)
            .Add(0, Whoosh(0.1f, new Sweep(600, 4200), peak: 0.8f), 1.3f, -0.35f)
            .Add(0.07f, Impact(58, 0.55f))
            .Add(0.07f, Noise(0.3f).BandPass(new Sweep(4600, 900), 1.5f).Decay(), 1.2f, 0.3f)
            .Add(0.07f, Metal(Pitch.Of("E6"), 0.8f), 0.26f, 0.25f)
            .Add(0.13f, Impact(80, 0.25f), 0.45f, -0.2f)
            .Room(0.2f, 0.8f)
            .Finish(Strong);

    /// <summary>
    /// The rising tone ends at 0.26 with a fade of 0.04, so it starts to fade at 0.22, just as the
    /// impact and the horn chord come in.
    /// </summary>
    private static Waveform BattleFury() =>
        new Track(1.3f)
            .Add(0, Whoosh(0.26f, new Sweep(250, 2400), peak: 0.85f), 2)
            .Add(0, Tone(0.26f, new Sweep(110, 220), new Timbre(1, 0.6f, 0.4f, 0.3f)).Fade(0.2f, 0.04f), 0.25f)
            .Add(0.22f, Impact(55, 0.6f), 0.8f)
            .Notes(0.22f, Horn, "A2 E3 A3 E4", 0.5f, 0.2f)
            .Add(0.22f, Metal(Pitch.Of("A6"), 0.9f), 0.12f)
            .Room(0.25f, 1)
            .Finish(Strong);

    private static Waveform Fireball() =>
        new Track(0.7f)
            .Add(0, Flame(0.62f, new Sweep(2400, 380), attack: 0.07f))
            .Add(0, Tone(0.3f, new Sweep(130, 340), new Timbre(1, 0.4f)).Decay(0.04f), 0.45f)
            .Scatter(0.08f, 0.4f, 9, Wood, 2300, 0.02f, 0.3f)
            .Room(0.14f, 0.5f)
            .Finish(Plain);

    /// <summary>
    /// Both falling sweeps last 0.16 s and the impact comes at 0.12, which leaves no silence before
    /// it. The rubble waits until 0.22 so that the impact is heard first.
    /// </summary>
    private static Waveform Meteor() =>
        new Track(1.5f)
            .Add(0, Whoosh(0.16f, new Sweep(3200, 450), peak: 0.75f), 1.5f, 0.35f)
            .Add(0, Tone(0.16f, new Sweep(1300, 260)).Fade(0.06f, 0.04f), 0.14f, 0.2f)
            .Add(0.12f, Impact(44, 0.9f))
            .Add(0.12f, Flame(1.2f, new Sweep(1700, 130), attack: 0.01f), 0.9f)
            .Scatter(0.22f, 0.7f, 12, Wood, 520, 0.06f, 0.25f)
            .Room(0.22f, 1.1f)
            .Finish(Strong);

    /// <summary>
    /// The dry crack at 0 stands for the hit in place of Impact; the glass splinters start from
    /// 0.03, so they seem to come out of it.
    /// </summary>
    private static Waveform IceShard() =>
        new Track(0.8f)
            .Add(0, Noise(0.1f).BandPass(new Sweep(5200, 2400)).Decay(0.001f), 1.6f)
            .Add(0, Drum(190, 0.11f), 0.7f)
            .Notes(0, Glass, "E7 B6", 0.45f, 0.3f, gap: 0.02f)
            .Scatter(0.03f, 0.35f, 13, Glass, 3500, 0.13f, 0.3f)
            .Add(0.02f, Noise(0.6f).BandPass(new Sweep(6500, 3500), 3).Decay(0.06f), 0.4f)
            .Room(0.25f, 0.7f)
            .Finish(Soft);

    /// <summary>Heard when a shot or a blow has reached the hero, so the thud comes at once.</summary>
    private static Waveform Arrow() =>
        new Track(0.5f)
            .Add(0, Whoosh(0.06f, new Sweep(4200, 1500), peak: 0.3f), 0.8f, 0.3f)
            .Add(0.03f, Impact(105, 0.14f), 0.6f)
            .Add(0.03f, Wood(310, 0.26f).Tremolo(42, 0.7f), 0.8f, -0.2f)
            .Add(0.04f, Tone(0.22f, new Sweep(290, 196, 0.04f), new Timbre(1, 0.7f, 0.5f, 0.3f, 0.2f)).Decay(), 0.3f)
            .Room(0.1f, 0.4f)
            .Finish(Plain);

    /// <summary>
    /// All the layers start at 0, as one clang. 487 lies a little under a pure fifth above 330,
    /// which would be 495, so the two metals jar slightly.
    /// </summary>
    private static Waveform ShieldBlock() =>
        new Track(0.65f)
            .Add(0, Impact(120, 0.13f), 0.7f)
            .Add(0, Metal(330, 0.55f), 0.7f)
            .Add(0, Metal(487, 0.3f), 0.4f, 0.2f)
            .Add(0, Wood(240, 0.14f), 0.6f)
            .Room(0.14f, 0.5f)
            .Finish(Plain);

    private static Waveform DarkGift()
    {
        // The loop ignores what Add returns and relies on it changing this track in place.
        var track = new Track(1);
        // A tritone apart, the two voices sound wrong on purpose: this is good news for the monsters only.
        foreach (var (pitch, pan) in new[] { (Pitch.Of("A3"), -0.4f), (Pitch.Of("D#4"), 0.4f) })
        {
            // Each voice climbs one octave in the same time, so the tritone between them holds all
            // the way up.
            var voice = Tone(0.55f, new Sweep(pitch, pitch * 2), new Timbre(1, 0.2f, 0.4f, 0, 0.15f), vibrato: 0.03f);
            track.Add(0, voice.Tremolo(new Sweep(9, 20), 0.6f).Fade(0.2f, 0.25f), 0.5f, pan);
        }
        // The glass enters at 0.3, where the voices of 0.55 s begin their fade of 0.25, and its
        // notes span the same tritone, A to D#.
        return track.Notes(0.3f, Glass, "A5 C6 D#6", 0.4f, 0.16f, gap: 0.07f).Room(0.35f, 0.9f).Finish(Soft);
    }

    /// <summary>
    /// The notes fall at 0.06, 0.19 and 0.32, with the second, softer drum at 0.2 beside the middle
    /// one.
    /// </summary>
    private static Waveform Heartbreak() =>
        new Track(1.2f)
            .Add(0, Impact(62, 0.3f), 0.8f)
            .Add(0, Noise(0.06f).HighPass(2200).Decay(0.001f), 0.5f)
            .Scatter(0.01f, 0.3f, 8, Glass, 2300, 0.2f, 0.3f)
            .Add(0.2f, Drum(52, 0.35f).Drive(2), 0.55f)
            .Notes(0.06f, MusicBox, "F5 E5 A4", 0.1f, 0.36f, gap: 0.13f)
            .Room(0.22f, 0.9f)
            .Finish(Plain + 1);
}
