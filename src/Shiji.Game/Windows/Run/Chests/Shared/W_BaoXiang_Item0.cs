/*
 * Draws one cell of the list a piece chest picks from, and hands a tap on its piece to a shared
 * callback. The chest fills the cells through Init when it shows its offer; after a pick it calls
 * only UpdateInfo, which changes the shade and the tick and leaves the tile alone. The callback is
 * static and is set by the chest while it shows its offer.
 */
namespace Shiji.Game;

/// <summary>A cell of a chest's piece list.</summary>
public sealed class W_BaoXiang_Item0 : View
{
    public const float CellSide = 152;

    /// <summary>A piece was tapped. The chest window that opened last owns it.</summary>
    public static Action<M_S_ZhuangBei>? action;

    public M_S_ZhuangBei? zhuangbei;
    public Button btn = null!;
    public Element obj_dis = null!;
    public Element obj_gou = null!;

    private readonly PieceTile tile = new(CellSide);
    private Image badge = null!;
    private Box badgeDisc = null!;

    public void Init(M_S_ZhuangBei? zhuangbei, bool canClick, bool isSelect)
    {
        this.zhuangbei = zhuangbei;
        tile.Show(zhuangbei);
        // A badge belongs to one piece, so refilling clears it; a chest that wants one calls
        // ShowBadge after Init.
        ShowBadge(null);
        UpdateInfo(canClick, isSelect);
        Node.Active = true;
    }

    public void UpdateInfo(bool canClick, bool isSelect)
    {
        btn.Interactable = canClick;
        // A padding cell without a piece is not clickable either, but gets no shade.
        obj_dis.Active = zhuangbei != null && !canClick;
        obj_gou.Active = isSelect;
    }

    /// <summary>A small picture in the corner, of what the piece would bring.</summary>
    public void ShowBadge(Sprite? picture) => (badge.Sprite, badgeDisc.Active) = (picture, picture != null);

    public void OnClick()
    {
        if (zhuangbei != null)
            action?.Invoke(zhuangbei);
    }

    protected override Node Build() =>
        btn = TapArea(
                OnClick,
                new Box { Color = new Color(0, 0, 0, 25), Radius = 24 }.Sized(CellSide - 6),
                tile,
                badgeDisc = Disc(Palette.Parchment, 66, badge = Icon(50)).Pinned(Side.TopRight, 6, 0),
                obj_dis = new Box { Color = Palette.Backdrop.Faded(0.55f), Radius = 24 }.Covering(),
                obj_gou = Highlight(28).Covering(4).With(Icon("Texture/Ui/check", 68).Pinned(Side.BottomRight, 4, -4))
            )
            .Set(cell => cell.ShowsState = false);
}
