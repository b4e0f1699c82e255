/*
 * Checks the way from marked-up text to lines on the screen. RichText.Strip gives the plain text,
 * RichText.Parse gives one styled atom for each character, TextLayout breaks the atoms into lines,
 * and a Label adds shrinking to fit.
 */
namespace Shiji.Tests;

public sealed class RichTextTests : EmptyScene
{
    [Theory]
    [InlineData("<font=\"Normal\">甲<color=white><size=30><sprite name=icon_hp></size><mark=#0B7D00>+1", "甲+1")]
    [InlineData("<b>甲</i></b></b>乙", "甲乙")]
    [InlineData("<blink>甲</blink>", "<blink>甲</blink>")]
    [InlineData("1<2 <color=#12>甲<size=big><", "1<2 <color=#12>甲<size=big><")]
    [InlineData("a<<u>b<>", "a<b<>")]
    public void Known_tags_vanish_and_all_else_is_text(string text, string shown) =>
        Assert.Equal(shown, RichText.Strip(text));

    [Fact]
    public void Closing_a_tag_returns_to_the_outer_one_and_leaves_the_others_open()
    {
        // The closing tag ends only the blue, so the last character is red again but still struck
        // through, as the strike opened inside the blue was never closed.
        var atoms = RichText.Parse("<color=red>甲<color=#00f><s>乙</color>丙");
        Assert.Equal(
            [(Color.Red, false), (new Color(0, 0, 255), true), (Color.Red, true)],
            atoms.Select(a => (a.Style.Color!.Value, a.Style.Strike))
        );
    }

    /// <summary>
    /// Four characters fit a line here. A comma may not open a line, so the fourth character goes
    /// down with it; □ marks a sprite.
    /// </summary>
    [Theory]
    [InlineData("一二三四，五", "一二三|四，五")]
    [InlineData("一二三四。」五", "一二三|四。」五")]
    [InlineData("一二三（四）", "一二三|（四）")]
    [InlineData("一二三1234", "一二三|1234")]
    [InlineData("一二三<sprite name=icon_hp>5", "一二三|□5")]
    [InlineData("一\n\n二", "一||二")]
    [InlineData("，，，，，", "，，，，|，")]
    [InlineData("一二三四五六七八。", "一二三四|五六|七八。")] // a lone character and stop take one more along
    [InlineData("一二三四五六七八。\n九", "一二三四|五六|七八。|九")]
    [InlineData("一二三四五六七八。九", "一二三四|五六七|八。九")]
    public void Lines_break_by_the_Chinese_rules(string text, string lines) =>
        Assert.Equal(lines, string.Join('|', new TextLayout(RichText.Parse(text), 10, true, 43).LineTexts));

    /// <summary>
    /// At size 60 the five characters need about 300, so both widths force shrinking, and at 100
    /// even the smallest size is too wide.
    /// </summary>
    [Theory]
    [InlineData(160, false)]
    [InlineData(100, true)]
    public void A_label_shrinks_to_fit_but_not_below_its_smallest_size(float width, bool overflows)
    {
        var label = Scene.Ui.Add(Text("一二三四五", 60).Wide(width));
        Assert.Equal(overflows, label.Overflows);
        Assert.InRange(label.Layout.Size.X, 5 * Sizes.Smallest - 0.1f, 160.1f);
    }
}
