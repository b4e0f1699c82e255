/*
 * Checks the window of learned skills: its list, its detail panel and its codex. Each test teaches
 * the hero skills first and then opens the window on that hero, so the order of learning decides
 * what is expected.
 */
namespace Shiji.Tests;

public class SoulPactTests : ChoiceFixture
{
    [Fact]
    public void Each_skill_is_listed_once_at_its_highest_level_where_it_was_first_learned()
    {
        // 生机 comes first because its level Ⅰ was learned first, though level Ⅱ is shown; the late
        // 铁皮皮肤Ⅰ must not lower the Ⅱ already learned.
        Game.Learn("生机Ⅰ", "铁皮皮肤Ⅱ", "生机Ⅱ", "铁皮皮肤Ⅰ");
        var pact = Open<W_CanHunQiYue>(window => window.Init(Game.Hero));
        Assert.Equal(["生机Ⅱ", "铁皮皮肤Ⅱ"], pact.scrollView.items.Select(cell => cell.canhun.f_canhun.f_name));
        Game.Tap(pact.scrollView.items[1]);
        Assert.Equal(M_G_CanHun.Named("铁皮皮肤Ⅱ").f_desc2, pact.text_detail_desc.Text);
        WaitForCards();
        // The first close shuts the detail panel and leaves the window open.
        Game.Tap("close");
        Assert.Equal((false, true), (pact.node_detail.Active, pact.IsAlive));
    }

    [Fact]
    public void The_codex_shows_what_is_learned_and_keeps_its_family()
    {
        Game.Learn("铁皮皮肤Ⅰ", "铁皮皮肤Ⅱ", "绝对防御Ⅰ");
        var pact = Open<W_CanHunQiYue>(window => window.Init(Game.Hero));
        Game.Tap("图鉴");
        Assert.Equal(
            [("Ⅱ", false), ("Ⅰ", false), ("", true), ("", true)],
            pact.tujian_options.Select(entry => (entry.text_lv.Text, entry.img_icon.Grey))
        );
        // The family shown first is learned up to Ⅱ, so its third level is dimmed.
        Assert.Equal([1, 1, 0.5f], pact.text_tujian_lvs.Select(text => text.Alpha));

        Game.Tap(pact.tujian_options[1]);
        Assert.Equal("绝对防御", pact.text_tujian_title.Text);
        foreach (var tap in new[] { "生命之魂", "已修得", "图鉴" })
            Game.Tap(tap);
        Assert.Equal(("生机", true), (pact.text_tujian_title.Text, pact.tujian_options[0].toggle.IsOn));
    }
}
