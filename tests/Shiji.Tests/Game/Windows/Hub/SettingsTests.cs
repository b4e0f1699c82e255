/*
 * Covers the hub's small persistent states: sound switches, the rating letter, the notice's red
 * point and the help pages. Each test starts its own driver, acts through button labels and then
 * reloads or relaunches where the saved value is what counts. The help test uses a later hub, from
 * which it taps its way to each listed page.
 */
namespace Shiji.Tests;

public sealed class SettingsTests
{
    [Fact]
    public void The_sound_switches_are_saved_and_click_only_when_effects_go_on()
    {
        using var game = Driver.InHub();
        GameManager.ShowWindow<W_Option>();
        game.Sound.Played.Clear();

        // The first tap switches effects off and must be silent; the second switches them on and
        // is heard. Played was cleared after the window opened, so only these taps count.
        game.Tap("音效");
        Assert.Empty(game.Sound.Played);
        game.Tap("音效");
        Assert.Equal([nameof(SE.click)], game.Sound.Played.Select(Path.GetFileName));

        game.Tap("音乐");
        DB.Load();
        Assert.Equal((true, false), (M_Q_Option.Only.f_close_bgm, M_Q_Option.Only.f_close_se));
    }

    [Theory]
    [InlineData(0, "下次再说", 1)]
    [InlineData(1, "下次再说", -1)]
    [InlineData(0, "给个好评", -1)]
    public void The_letter_comes_back_only_after_a_first_refusal(int before, string answer, int after)
    {
        using var game = Driver.InHub();
        // Refusing at 0 gives 1, so the letter may return; refusing again at 1, or agreeing at 0,
        // gives -1.
        M_Q_Option.Only.f_taptap_status = before;
        GameManager.ShowWindow<W_XinJian>();

        game.Tap(answer);

        DB.Load();
        Assert.Equal(after, M_Q_Option.Only.f_taptap_status);
        Assert.Empty(game.Windows);
    }

    [Fact]
    public void A_notice_that_was_opened_stays_read()
    {
        using var game = Driver.InHub();
        Assert.True(JuWaiManager.instance.redpoint_gonggao.Active);

        game.Tap("公告");
        game.Relaunch();

        Assert.False(JuWaiManager.instance.redpoint_gonggao.Active);
    }

    [Theory]
    [InlineData("角色", "角色")]
    [InlineData("词条", "角色", "词条")]
    [InlineData("神器", "角色", "神器")]
    [InlineData("天赋", "天赋")]
    [InlineData("强化", "工坊")]
    [InlineData("洗炼", "工坊", "洗炼")]
    [InlineData("改良", "工坊", "装备")]
    [InlineData("成就", "成就")]
    [InlineData("章节", "开始游戏")]
    [InlineData("图鉴", "图鉴")]
    [InlineData("挂机", "idle chest")]
    public void Each_help_topic_sits_on_its_page(string topic, params string[] way)
    {
        using var game = Driver.InLateHub();

        game.TapInTurn([.. way, "help"]);

        // Texts are compared in order with their rich-text tags stripped on both sides, so a topic
        // fails if an entry is absent, extra or misplaced.
        var entries = game.Find<W_Help>()!.Node.GetAll<W_Help_Option>();
        Assert.NotEmpty(entries);
        Assert.Equal(
            M_G_Help.FindEntities(help => help.f_type == topic).Select(help => RichText.Strip(help.f_desc)),
            entries.Select(entry => RichText.Strip(entry.text_desc.Text))
        );
    }
}
