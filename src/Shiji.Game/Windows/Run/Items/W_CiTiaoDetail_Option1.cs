/*
 * Shows one affix that has points: the points on the left, and on the right a dark plate with its
 * attribute over its value. Build makes the labels that Init writes to, and a click is passed on
 * through the static action.
 */
namespace Shiji.Game;

/// <summary>An affix with points, and what they are worth.</summary>
public sealed class W_CiTiaoDetail_Option1 : AffixRow
{
    /// <summary>
    /// Shared by all rows of this type, so the window that assigned it last gets the clicks; each
    /// window that lists such rows sets it in its Init.
    /// </summary>
    public static Action<W_CiTiaoDetail_Option1>? action;

    public Label text_dianshu = null!;
    public Label text_shuxing = null!;
    public Label text_value = null!;

    public void Init(M_G_ZhuangBeiWord word, M_S_ZhuJueWord zjword, int dianshu)
    {
        // The base row is filled first; the label and the value below then both read qty, not
        // dianshu, so they speak of the same number of points.
        Show(word, zjword, dianshu);
        text_dianshu.Text = qty.ToString();
        text_shuxing.Text = AffixText.Attribute(word);
        text_value.Text = AffixText.Marked(word, AffixText.Entry(word, qty, zjword.f_lv));
    }

    public override void OnClick() => action?.Invoke(this);

    protected override Node Build() =>
        Band(
            140,
            text_dianshu = Text("", 38),
            Spacer(),
            Plate(Palette.DarkWell.Faded(0.85f), text_shuxing = Text("", Sizes.Smallest), text_value = Text("", 32))
                .Set(plate => (plate.OutlineWidth, plate.Radius) = (0, 16))
                .Spaced(0)
                .Pad(8, 4, 8, 8)
                .Wide(196)
        );
}
