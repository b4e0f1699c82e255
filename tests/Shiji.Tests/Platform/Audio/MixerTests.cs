/*
 * Mixes short clips of known level into a buffer and checks the sums frame by frame, with no sound
 * device involved. Successive calls of Mix carry the same mixer forward, so a test first mixes
 * some frames to bring a source to a steady level and then measures. Clips come from Ready or
 * Steady with their samples already made, except where the wait for samples is itself under test.
 */
namespace Shiji.Tests;

public sealed class MixerTests
{
    private readonly Mixer mixer = new();

    [Fact]
    public void Sources_add_up_and_only_a_loop_outlasts_its_clip()
    {
        var music = Play(Steady(0.25f, frames: 70), loop: true);
        Mix(2000);
        var effect = Play(Steady(0.5f, frames: 100));

        var mixed = Mix(300);

        // The music's 0.25 and the effect's 0.5 give 0.75 for the effect's 100 frames, after which
        // the loop is left alone at 0.25.
        Assert.All(mixed[..100], frame => Assert.Equal(0.75f, frame.X, 0.001f));
        Assert.All(mixed[100..], frame => Assert.Equal(0.25f, frame.Y, 0.001f));
        Assert.Equal((true, false), (mixer.IsPlaying(music), mixer.IsPlaying(effect)));
    }

    [Fact]
    public void A_stopped_source_is_free_at_once_and_fades_out_without_a_click()
    {
        var music = Play(Steady(0.5f, frames: 70), loop: true);
        Mix(2000);

        mixer.Stop(music);

        Assert.False(mixer.IsPlaying(music));
        // The level before the stop is put in front, so that a sudden drop in the very first frame
        // counts too. At no more than 0.002 a frame, the fade from 0.5 takes at least 250 frames.
        var levels = Mix(2000).Select(frame => frame.X).Prepend(0.5f).ToArray();
        Assert.All(levels.Zip(levels[1..]), pair => Assert.InRange(pair.First - pair.Second, 0, 0.002f));
        Assert.Equal(0, levels[^1]);
    }

    [Fact]
    public void A_pile_of_loud_effects_is_turned_down_and_not_clipped()
    {
        var clip = Ready(new Track(1).Add(0, Signal.Tone(1, 200)).Finish(loudness: -6));
        for (var i = 0; i < 12; i++)
            Play(clip);

        var levels = Mix(Waveform.Rate / 2).Select(frame => MathF.Abs(frame.X)).ToArray();

        Assert.InRange(levels.Max(), 0.7f, Limiter.Ceiling);
        // A sine's mean is 0.64 of its peak; squared off, it would be near 1.
        var settled = levels[(levels.Length / 2)..];
        Assert.InRange(settled.Average() / settled.Max(), 0.6f, 0.68f);
    }

    [Fact]
    public void Playing_never_waits_for_samples_and_music_starts_when_they_are_made()
    {
        using var mayFinish = new ManualResetEventSlim();
        var slow = new AudioClip(
            "slow",
            () =>
            {
                Assert.True(mayFinish.Wait(TimeSpan.FromSeconds(10)));
                return Steady(0.25f, frames: 5000).Waveform;
            }
        );
        Play(slow, loop: true);
        // This one does not loop and is dropped, as its samples are not ready. Had it been kept,
        // its 5000 frames would still be sounding at the end and the last level would be 0.5
        // instead of 0.25.
        Play(slow);
        Assert.All(Mix(100), frame => Assert.Equal(Vector2.Zero, frame));

        mayFinish.Set();

        Assert.True(SpinWait.SpinUntil(() => slow.IsReady, TimeSpan.FromSeconds(10)));
        Assert.Equal(0.25f, Mix(2000)[^1].X, 0.001f);
    }

    private static AudioClip Steady(float level, int frames) =>
        Ready(new Waveform([.. Enumerable.Repeat((short)(level * short.MaxValue), frames * Waveform.Channels)]));

    private static AudioClip Ready(Waveform waveform)
    {
        var clip = new AudioClip("test", () => waveform);
        // Reading the samples makes them now; without this a clip played once could be skipped as
        // not ready.
        _ = clip.Waveform;
        return clip;
    }

    private AudioSource Play(AudioClip clip, bool loop = false)
    {
        var source = new AudioSource { Loop = loop };
        mixer.Play(source, clip);
        return source;
    }

    private Vector2[] Mix(int frames)
    {
        var mixed = new Vector2[frames];
        mixer.Mix(mixed);
        return mixed;
    }
}
