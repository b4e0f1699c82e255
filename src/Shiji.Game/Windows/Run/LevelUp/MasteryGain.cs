/*
 * Shows in one row what a number of points in an affix is worth, before and after its mastery
 * rises by one. The constructor arranges the labels, and Show writes their texts; it can be called
 * again, since it replaces each text and adds nothing.
 */
namespace Shiji.Game;

/// <summary>What some points of an affix are worth now and at the next mastery.</summary>
public sealed class MasteryGain : Element
{
    public Label text_dianshu = Ink(size: 38);
    public Label text_zhanli = Ink(size: Sizes.Small);
    public Label text_value0 = new();
    public Label text_value1 = new();

    public MasteryGain() =>
        this.Flowing(Flow.Row)
            .Spaced(12)
            .With(
                Row(text_dianshu, Ink("点", Sizes.Small)).Spaced(2),
                text_zhanli.Colored(Palette.FadedInk),
                text_value0.AtLeast(160, 0),
                Arrow(),
                text_value1.AtLeast(160, 0)
            );

    /// <summary>
    /// Returns a new label on each call, so that other layouts can place an arrow of their own.
    /// </summary>
    public static Label Arrow() => new("<sprite name=icon_arrow>");

    public void Show(M_S_ZhuJueWord word, int points)
    {
        var kind = word.f_word;
        text_dianshu.Text = $"{points}";
        // Holds the attribute's text, not an amount of power.
        text_zhanli.Text = AffixText.Attribute(kind);
        text_value0.Text = AffixText.Marked(kind, AffixText.Entry(kind, points, word.f_lv));
        // Only the mastery differs between the two values: at mastery 4 with 3 points, the left is
        // worked out from (3, 4) and the right from (3, 5).
        text_value1.Text = AffixText.Marked(kind, AffixText.Entry(kind, points, word.f_lv + 1));
    }
}
