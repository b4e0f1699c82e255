/*
 * Lays out an item card: header, scrolling affixes and extra attributes, then a divider and a row
 * of buttons. The optional parts start hidden; Init shows the power change, the worn mark and the
 * extras when they apply, and SetButtons shows the divider with the buttons.
 */
namespace Shiji.Game;

public sealed partial class W_ZhuangBeiDetail_Option
{
    public ItemHeader header = null!;
    public Label text_compare = null!;
    /// <summary>
    /// Public because the window lowers the height limit of both cards when it shows two at once.
    /// </summary>
    public ScrollView scroll = null!;
    public Element obj_shuxingtitle = null!;
    public Element obj_shuxing = null!;
    public Element obj_buttonline = null!;

    private Element pill_compare = null!;
    private Element obj_worn = null!;
    private Element list_citiao = null!;
    private Element buttons = null!;

    /// <summary>
    /// In the scroll view the side padding of 18 and the margins of -18 cancel out: the content
    /// keeps its place while the scrolling area reaches 18 further on each side. Change the two
    /// together.
    /// </summary>
    protected override Node Build() =>
        ItemCard(
            header = new ItemHeader(
                pill_compare = Pill(text_compare = Text("", Sizes.Large)).Hidden(),
                obj_worn = Pill(Icon("Texture/Ui/check", 36), Text("已装备", Sizes.Small)).Hidden()
            ),
            scroll = new ScrollView(
                Column(
                        list_citiao = Column().Spaced(8).FillWidth(),
                        obj_shuxingtitle = Section("额外属性").Hidden(),
                        obj_shuxing = Grid(2).Spaced(6).Hidden()
                    )
                    .Spaced(8)
            )
                .FillWidth()
                .Pad(18, 0)
                .Margins(left: -18, right: -18)
                .NoTallerThan(880),
            obj_buttonline = Divider().Hidden(),
            buttons = Row().Spaced(36).Hidden()
        );

    /// <summary>
    /// Takes the value as a float, unlike the rows of basic affixes, which show whole points.
    /// </summary>
    private static Element ExtraLine(M_G_ZhuangBeiWord kind, float value) =>
        Row(Icon(kind.Icon(), 48), Ink(AffixText.Line(kind, value))).Spaced(16).Wide(400).Pad(12, 0).Aligned(Side.Left);
}
