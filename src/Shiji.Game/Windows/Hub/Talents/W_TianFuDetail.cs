/*
 * Shows one talent group at a time. Init places the panel near the tapped landing and picks the
 * group; UpdateValue then finds the next level to buy and fills in values and price. W_TianFu
 * calls UpdateValue again from Refresh, which moves an open panel on to the following level after
 * a purchase. The buy action reads current_tianfu, so that field must match what is displayed.
 */
namespace Shiji.Game;

/// <summary>The panel beside a talent: what its next level brings and costs.</summary>
public sealed class W_TianFuDetail(Action buy, Action close) : View
{
    private const float Width = 740;
    private const float FurthestFromCentre = 125;

    public Element window = null!;
    public Label text_title = null!;
    public Label text_showname = null!;
    public Label text_value0 = null!;
    public Label text_value1 = null!;
    public Image obj_arrow = null!;
    public Label text_cost = null!;
    public Element gou = null!;
    public Button btn = null!;

    /// <summary>The level on offer, or the last one once the group is complete.</summary>
    public M_Q_JueSeTianFu current_tianfu = null!;
    public long cost;

    /// <param name="pos">The group's cell: the panel opens below an upper one and above a lower one.</param>
    public void Init(string type, Node pos)
    {
        var (x, y) = (pos.Position.X, pos.Position.Y);
        // The x is kept within 125 of the centre and the panel is shifted vertically off the
        // landing. A landing at (-330, -560) gives (-125, -310); one at (-80, 540) gives (-80,
        // 230).
        window.Position = new Vector2(
            Math.Clamp(x, -FurthestFromCentre, FurthestFromCentre),
            y + (y >= 0 ? -310 : 250)
        );
        // Starts from the highest level, so a complete group still has a row to show; UpdateValue
        // replaces it if a level is left. The type must have at least one row, or the next line
        // fails on null.
        current_tianfu = M_Q_JueSeTianFu.FindEntities(talent => talent.f_type == type).MaxBy(talent => talent.f_lv)!;
        (text_title.Text, text_showname.Text) = (current_tianfu.f_showname, current_tianfu.f_desc);
        UpdateValue();
        Node.Active = true;
    }

    /// <summary>
    /// Goes by the type of current_tianfu, so Init must have run first.
    /// </summary>
    public void UpdateValue()
    {
        var next = M_Q_JueSeTianFu.NextToBuy(current_tianfu.f_type);
        // The button with its arrow and new value, and the mark for a complete group, exclude each
        // other; btn and gou share one place in the layout.
        btn.Active = obj_arrow.Active = text_value1.Active = next != null;
        gou.Active = next == null;
        // The left value is what the next level starts from. In a complete group it is what the
        // last level reached.
        text_value0.Text = next?.f_value0 ?? current_tianfu.f_value1;
        // Leaves current_tianfu on the last level, which is already bought, so Buy turns it down.
        if (next == null)
            return;
        (current_tianfu, cost, text_value1.Text) = (next, next.Price, next.f_value1);
        // Gold equal to the cost counts as enough, as it does for the landing's red point.
        text_cost.ShowPrice("<sprite name=icon_gold2>" + cost.ToGrouped(), ZiYuan.Gold >= cost);
    }

    protected override Node Build() =>
        window = Plate(
                Palette.Parchment,
                Row(text_title = Ink(size: 44), text_showname = Paragraph(size: Sizes.Small).Colored(Palette.FadedInk))
                    .Pad(8, 0, 24, 0)
                    .FillWidth(),
                Well(
                        text_value0 = Ink(),
                        obj_arrow = Icon("Texture/Inline/icon_arrow", 40),
                        text_value1 = Ink().Colored(Color.Hex("#0B7D00"))
                    )
                    .Flowing(Flow.Row)
                    .Pad(12, 8),
                Stack(
                        btn = Button("学习", Tone.Go, buy, PriceLine(text_cost = Text()))
                            .Flowing(Flow.Row)
                            .Spaced(20)
                            .AtLeast(420, 108)
                            .Having(new Tutor_Pos("学习天赋")),
                        gou = DoneMark("已满级")
                    )
                    .Tall(108),
                CloseButton(close).Pinned(Side.TopRight, 24, 36)
            )
            .Wide(Width)
            .Pad(28, 18, 28, 22)
            .Pinned(Side.Center)
            .Blocking()
            .Having(new Tutor_Pos("天赋详情"))
            .PoppingIn()
            .Hidden();
}
