/*
 * Draws an affix as a tappable band with its rune, name, mastery and point pips, followed by
 * whatever nodes the subclass adds. A subclass builds it with Band, which assigns the fields that
 * Show and ShowUnfolded then write to, and decides in OnClick what a tap does.
 */
namespace Shiji.Game;

/// <summary>An affix on the band of its rarity, in a list where a tap unfolds the table of its points.</summary>
public abstract class AffixBand : View
{
    public Image img_back = null!;
    public Image img_fuwen = null!;
    public Label text_showname = null!;
    public Label text_lv = null!;
    public Pips pips = null!;

    private Image arrow = null!;

    public abstract void OnClick();

    /// <summary>
    /// The arrow is turned by -90 while the table is open and returns to 0 when it closes.
    /// </summary>
    public void ShowUnfolded(bool unfolded) => arrow.Rotation = unfolded ? -90 : 0;

    /// <summary>
    /// Points are not limited here; AffixRow caps them first, so 7 points of an affix with a
    /// maximum of 5 arrive as 5.
    /// </summary>
    protected void Show(M_G_ZhuangBeiWord kind, int mastery, int points)
    {
        img_back.Sprite = kind.f_rare.GetTop();
        img_fuwen.Sprite = kind.Icon();
        (text_showname.Text, text_lv.Text) = (kind.f_showname, $"Lv.{mastery}");
        pips.Show(points, kind.f_max_lv);
    }

    /// <param name="worth">What follows the points.</param>
    protected Button Band(float height, params IEnumerable<Node> worth) =>
        Card(
                img_back = Picture(),
                OnClick,
                img_fuwen = Icon(80),
                text_showname = Text("", 38),
                text_lv = Text("", Sizes.Small).Wide(76),
                pips = PointPips()
            )
            .With(worth)
            .With(arrow = Icon("Texture/Ui/next", 36))
            .Flowing(Flow.Row)
            .Spaced(12)
            .Pad(18, 6, 22, 12)
            .Tall(height);
}
