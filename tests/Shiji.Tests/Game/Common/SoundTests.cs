/*
 * Checks when music and effects start, overlap and stop, using a silent output that records clips,
 * and then inspects the waveforms of the sounds themselves. Each test gets its own blank game,
 * disposed afterwards.
 */
namespace Shiji.Tests;

public sealed class SoundTests : IDisposable
{
    private readonly Driver game = Driver.Blank();
    private readonly SilentOutput output;

    public SoundTests()
    {
        output = game.Sound;
        output.HoldsClips = true;
    }

    public void Dispose() => game.Dispose();

    [Fact]
    public void Music_starts_once_unless_it_is_switched_off_and_again_after_a_stop()
    {
        M_Q_Option.Only.f_close_bgm = true;
        BGM.bgm.Play();
        Assert.Empty(output.Played);

        M_Q_Option.Only.f_close_bgm = false;
        BGM.bgm.Play();
        BGM.bgm.Play();
        Assert.Equal(["bgm"], output.Played);

        // Played still lists the earlier start after a stop, so from here the test looks at
        // Playing.
        GameBGM.Stop();
        Assert.Empty(output.Playing);
        BGM.bgm.Play();
        Assert.Equal(["bgm"], output.Playing);
    }

    [Fact]
    public void Effects_overlap_until_the_pool_is_full_and_the_rest_are_dropped()
    {
        // The second coin is refused because the first still plays.
        SE.coin.Play(can_repeat: false);
        SE.coin.Play(can_repeat: false);
        // The coin already takes one place in the pool, so the last of these clicks is dropped.
        for (var i = 0; i < GameSE.PoolSize; i++)
            SE.click.Play();

        Assert.Equal(["coin", .. Enumerable.Repeat("click", GameSE.PoolSize - 1)], output.Played);
    }

    [Fact]
    public void Switching_effects_off_lets_those_that_play_go_on()
    {
        // This one starts before effects are switched off, the click after; only the click is held
        // back.
        SE.win.Play();
        M_Q_Option.Only.f_close_se = true;
        SE.click.Play();

        Assert.Equal(["win"], output.Playing);
    }

    [Fact]
    public void Every_effect_is_audible_unclipped_and_starts_and_ends_in_silence()
    {
        Assert.All(
            GameSounds.Load<SE>().Values,
            clip =>
            {
                var samples = clip!.Waveform.Samples;
                Assert.InRange(clip.Waveform.Peak, 0.1f, 0.9f);
                Assert.Equal((0, 0), (samples[0], samples[^1]));
            }
        );
    }

    [Fact]
    public void The_music_lasts_over_a_minute_and_never_falls_silent()
    {
        var music = GameSounds.Load<BGM>()[BGM.bgm]!.Waveform;

        Assert.True(music.Seconds >= 60);
        Assert.False(music.IsClipped);
        // Looks at the music in chunks of Rate samples, so a single quiet chunk, even a short last
        // one, fails the test.
        Assert.All(music.Samples.ToArray().Chunk(Waveform.Rate), stretch => Assert.True(stretch.Max() > 300));
    }
}
