/*
 * Builds the hero panel: worn items on both sides of the hero, then the artifact slots with the
 * look-up buttons, then the bag. The slot, weapon and bag views are separate objects whose nodes
 * are placed here. Build also assigns the fields for the equipment row, the figure and the labels,
 * which Init in the other half of the class reads, so Init can run only after Build.
 */
namespace Shiji.Game;

public sealed partial class W_StagePlayer
{
    /// <summary>
    /// The number of views here limits how many artifact slots appear, since UpdateItems pairs them
    /// with the run's slots in order and stops at the shorter list.
    /// </summary>
    public readonly W_StagePlayer_ShenQi[] shenqis = [new(), new(), new()];
    public readonly W_StagePlayer_Weapon weapon = new();
    /// <summary>
    /// Six cells of 134 with five gaps of 10 need 854, which fits the panel's width of 1004; check
    /// this sum before changing the cell width or the column count.
    /// </summary>
    public readonly ScrollViewContentVertical<W_StagePlayer_Item> scroll_item = new(
        () => new(),
        new Vector2(W_StagePlayer_Item.Width),
        BagColumns,
        gap: 10
    );
    /// <summary>
    /// Init searches this row for the equipment slots, so a slot placed outside it would never be
    /// filled.
    /// </summary>
    public Element equipments = null!;
    public Label text_showname = null!;
    public Label text_zhanli = null!;
    public FigureView node_juese = null!;

    protected override Node Build() =>
        Dialog(
            Ribbon("角色"),
            DarkPanel(
                    equipments = Row(
                            Column(Slot(ZhuangBeiType.头盔), Slot(ZhuangBeiType.胸甲), Slot(ZhuangBeiType.腰带))
                                .Spaced(12),
                            Podium(),
                            Column(
                                    TapArea(ShowWeapon, weapon.Make()).Named("weapon"),
                                    Slot(ZhuangBeiType.手套),
                                    Slot(ZhuangBeiType.靴子)
                                )
                                .Spaced(12)
                        )
                        .FillWidth(),
                    Row(shenqis.Select(slot => slot.Make()))
                        .With(Spacer())
                        .With(LookUpButtons())
                        .Aligned(Side.Top)
                        .FillWidth(),
                    Plate(
                            Palette.Parchment,
                            Row(
                                    Icon("Texture/Ui/bag", 52),
                                    Ink("背包"),
                                    Spacer(),
                                    Icon("Texture/Ui/up", 36),
                                    Ink("穿上可提升战力", Sizes.Small).Colored(Palette.FadedInk)
                                )
                                .Spaced(10)
                                .Pad(22, 0)
                                .FillWidth(),
                            scroll_item.scroll.Tall(734)
                        )
                        .Spaced(0)
                        .Pad(5, 18, 5, 10)
                        .FillWidth()
                )
                .Spaced(18)
                .Wide(1004),
            Close
        );

    /// <summary>
    /// Only the node is returned and no field keeps the view; Init finds it again through the
    /// equipments row.
    /// </summary>
    private static Node Slot(ZhuangBeiType type) => new W_StagePlayer_EquipZhuangBei(type).Make();

    /// <summary>
    /// Besides drawing the alcove, this assigns node_juese, text_showname and text_zhanli, so Build
    /// must keep calling it.
    /// </summary>
    private Element Podium() =>
        Stack(
                Picture("Texture/Theme/alcove").Covering().Set(alcove => alcove.Stretches = true),
                node_juese = new FigureView(340).Pinned(Side.Center, y: 10),
                text_showname = Heading().Pinned(Side.TopLeft, 28, -16),
                Pill(Icon("Texture/Inline/icon_zhanli", 56), text_zhanli = Heading("", 52))
                    .AtLeast(260, 0)
                    .Pinned(Side.Bottom, y: 14)
            )
            .Fill();
}
