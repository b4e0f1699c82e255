/*
 * Builds notes and noises as signals out of tones, filtered noise and lists of partials. Voices
 * that fit the Instrument delegate take a pitch in hertz and a length in seconds, so a score line
 * can name any of them. The blown and bowed ones layer tones and shape them with a fade, while the
 * plucked and hit ones mostly hand their partials to Struck. Performance keeps each result under
 * its instrument, pitch and length and plays it again, so a voice must depend on nothing but its
 * arguments.
 */
using static Shiji.Platform.Signal;

namespace Shiji.Game;

/// <summary>Sounds one note. It may ring on after its <paramref name="seconds"/> are over.</summary>
internal delegate Signal Instrument(float pitch, float seconds);

/// <summary>The small band that plays both the music and the effects, so that they sound like one game.</summary>
internal static class Instruments
{
    private static readonly Timbre Bamboo = new(1, 0.3f, 0.14f, 0.04f, 0.02f);
    private static readonly Timbre Brass = new(0.7f, 0.5f, 0.36f, 0.25f, 0.17f, 0.11f, 0.07f, 0.04f, 0.02f);
    private static readonly Timbre Bowed = new(0.6f, 0.28f, 0.2f, 0.12f, 0.09f, 0.06f, 0.04f, 0.03f);

    /// <summary>
    /// The tone slides up from 1.2% flat under steady breath noise, and a short burst marks the
    /// attack. An eighth of 0.3125 s lasts 0.3925 s and starts to fall at about 0.216 s, so it
    /// overlaps the next note only faintly.
    /// </summary>
    public static Signal Flute(float pitch, float seconds)
    {
        var length = seconds + 0.08f;
        return Tone(length, new Sweep(pitch * 0.988f, pitch, 0.06f), Bamboo, vibrato: 0.005f)
            .With(Noise(length).BandPass(pitch * 2, 4), 0.16f)
            .With(Noise(0.12f).BandPass(pitch * 3, 2).Decay(0.02f), 0.5f)
            .Tremolo(5.2f, 0.1f)
            .Fade(0.05f, length * 0.45f);
    }

    /// <summary>
    /// The second tone is 0.3% sharp, which makes the two beat slowly against each other. The
    /// low-pass opens from 1.3 to 4.5 times the pitch, so the note starts dull and brightens.
    /// </summary>
    public static Signal Horn(float pitch, float seconds)
    {
        var length = seconds + 0.07f;
        return Tone(length, new Sweep(pitch * 0.98f, pitch, 0.04f), Brass, vibrato: 0.003f)
            .With(Tone(length, pitch * 1.003f, Brass), 0.3f)
            .LowPass(new Sweep(pitch * 1.3f, pitch * 4.5f, 0.07f))
            .Fade(0.03f, length * 0.4f);
    }

    /// <summary>
    /// The lengths are shares of the note so that held chords cross-fade. A bar of 2.5 s sounds for
    /// 3.25 s and falls from 2 s on, while the next chord rises from 2.5 s to 3.125 s.
    /// </summary>
    public static Signal Strings(float pitch, float seconds)
    {
        var length = seconds * 1.3f;
        return Tone(length, pitch, Bowed, vibrato: 0.002f)
            .With(Tone(length, pitch * 1.0041f, Bowed), 0.45f)
            .With(Tone(length, pitch * 0.9968f, Bowed), 0.35f)
            .LowPass(1500)
            .Fade(seconds * 0.25f, seconds * 0.5f);
    }

    /// <summary>
    /// The string rings 1.6 s past the written length, so plucked eighths blur into a chord. The
    /// upper partials lie slightly off whole multiples.
    /// </summary>
    public static Signal Harp(float pitch, float seconds) =>
        Struck(
            seconds + 1.6f,
            pitch,
            [
                (1, 1, 1),
                (2, 0.5f, 0.7f),
                (3, 0.26f, 0.45f),
                (4, 0.12f, 0.3f),
                (5.01f, 0.05f, 0.2f),
                (6.02f, 0.05f, 0.13f),
                (7.03f, 0.03f, 0.09f),
            ]
        );

    public static Signal Bass(float pitch, float seconds) =>
        Struck(
                seconds + 1.2f,
                pitch,
                [(1, 1, 1), (2, 0.55f, 0.8f), (3, 0.25f, 0.5f), (4, 0.1f, 0.3f), (5, 0.05f, 0.2f)]
            )
            .Fade(0.008f, 0.9f);

    public static Signal MusicBox(float pitch, float seconds) =>
        Struck(seconds + 0.9f, pitch, [(1, 1, 1), (2, 0.2f, 0.6f), (4.02f, 0.13f, 0.25f), (6.27f, 0.04f, 0.08f)]);

    /// <summary>
    /// Here the length is the whole sound, with no ring added. The partials at 1 and 1.007 beat: at
    /// 1000 Hz, seven times a second.
    /// </summary>
    public static Signal Metal(float pitch, float seconds) =>
        Struck(
            seconds,
            pitch,
            [
                (1, 1, 1),
                (1.007f, 0.4f, 0.9f),
                (1.51f, 0.4f, 0.6f),
                (2.32f, 0.55f, 0.5f),
                (2.76f, 0.35f, 0.4f),
                (4.07f, 0.22f, 0.25f),
                (5.4f, 0.12f, 0.15f),
            ]
        );

    public static Signal Glass(float pitch, float seconds) =>
        Struck(seconds, pitch, [(1, 1, 1), (2.32f, 0.35f, 0.5f), (4.25f, 0.12f, 0.25f)]);

    public static Signal Wood(float pitch, float seconds) =>
        Struck(seconds, pitch, [(1, 1, 1), (1.83f, 0.5f, 0.6f), (2.9f, 0.3f, 0.35f), (4.4f, 0.12f, 0.2f)]);

    /// <summary>
    /// The pitch drops quickly from 2.2 times its final value, so a drum at 70 Hz starts at 154 Hz.
    /// The noise is the knock of the stick.
    /// </summary>
    public static Signal Drum(float pitch, float seconds) =>
        Tone(seconds, new Sweep(pitch * 2.2f, pitch, 0.05f)).With(Noise(0.06f).LowPass(1400).Decay(), 0.9f).Decay();

    /// <summary>
    /// Different seeds give different grains, so that repeated shakes need not sound identical.
    /// </summary>
    public static Signal Shaker(int seed) => Noise(0.13f, seed).BandPass(5200, 1.4f).Decay(0.018f);

    /// <summary>Air rushing past, loudest at that share of its length.</summary>
    public static Signal Whoosh(float seconds, Sweep pitch, float peak = 0.6f) =>
        Noise(seconds, (int)pitch.From).BandPass(pitch, 2).LowPass(6000).Fade(seconds * peak, seconds * (1 - peak));
}
