/*
 * Shows one affix with a class's mastery of it, and on a tap passes itself to the static action
 * that all these bands share.
 */
namespace Shiji.Game;

/// <summary>An affix with the mastery that a class has of it.</summary>
public sealed class W_JueSeCiTiao_Option : AffixBand
{
    public static Action<W_JueSeCiTiao_Option>? action;

    /// <summary>
    /// The window reads this from the unfolded band to fill its table.
    /// </summary>
    public M_G_ZhuJueWord word = null!;

    private Label text_shuxing = null!;

    public void Init(M_G_ZhuJueWord word)
    {
        this.word = word;
        Show(word.Kind, word.f_lv, points: 0);
        text_shuxing.Text = AffixText.Attribute(word.Kind);
    }

    public override void OnClick() => action?.Invoke(this);

    protected override Node Build() => Band(112, Spacer(), Pill(text_shuxing = Text(size: Sizes.Smallest)));
}
