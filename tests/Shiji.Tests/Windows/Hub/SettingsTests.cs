/*
 * Taps through the settings and the letter window, then loads the database again, so that the
 * assertions see what was saved and not what was left in memory.
 */
namespace Shiji.Tests;

public sealed class SettingsTests
{
    [Fact]
    public void The_sound_switches_are_saved_and_click_only_when_effects_go_on()
    {
        using var game = Driver.InHub();
        GameManager.ShowWindow<W_Option>();
        // Drops whatever was played on the way here, so that only the taps below are counted.
        game.Sound.Played.Clear();

        game.Tap("音效");
        Assert.Empty(game.Sound.Played);
        game.Tap("音效");
        Assert.Equal([nameof(SE.click)], game.Sound.Played.Select(Path.GetFileName));

        game.Tap("音乐");
        DB.Load();
        // Music was tapped once and is closed; effects were tapped twice and are open again.
        Assert.Equal((true, false), (M_Q_Option.Only.f_close_bgm, M_Q_Option.Only.f_close_se));
    }

    /// <summary>
    /// A first refusal turns 0 into 1. A second refusal, or a good review at once, gives -1.
    /// </summary>
    [Theory]
    [InlineData(0, "下次再说", 1)]
    [InlineData(1, "下次再说", -1)]
    [InlineData(0, "给个好评", -1)]
    public void The_letter_comes_back_only_after_a_first_refusal(int before, string answer, int after)
    {
        using var game = Driver.InHub();
        M_Q_Option.Only.f_taptap_status = before;
        GameManager.ShowWindow<W_XinJian>();

        game.Tap(answer);

        DB.Load();
        Assert.Equal(after, M_Q_Option.Only.f_taptap_status);
        Assert.Empty(game.Windows);
    }
}
