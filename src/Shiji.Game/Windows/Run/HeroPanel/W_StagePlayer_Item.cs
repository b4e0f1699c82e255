/*
 * Shows one bag cell, either with an item or as a vacant padding cell. Init hands the item to the
 * base class, which stores it and makes the cell tappable, then sets the tint and the upgrade
 * arrow.
 */
namespace Shiji.Game;

/// <summary>A cell of the bag.</summary>
public sealed class W_StagePlayer_Item : ItemCell
{
    public const float Width = 134;

    private static readonly Color Vacant = new(0, 0, 0, 25);

    public static Action<M_S_ZhuangBei>? action;

    public Image up_arrow = null!;

    protected override Action<M_S_ZhuangBei>? Clicked => action;

    /// <param name="isUp">Wearing it would raise the hero's power.</param>
    public void Init(M_S_ZhuangBei? zhuangbei, bool isUp)
    {
        Hold(zhuangbei);
        // Both cases set the colour, so a cell that was vacant turns white again when it receives
        // an item.
        tile.img_back.Color = zhuangbei == null ? Vacant : Color.White;
        up_arrow.Active = zhuangbei != null && isUp;
    }

    /// <summary>
    /// The arrow's vertical position swings between -2 and 6, once in about 1.26 seconds (2π / 5).
    /// </summary>
    protected override Node Build() =>
        Cell(
            Width,
            up_arrow = Icon("Texture/Ui/up", 52)
                .Pinned(Side.TopRight)
                .Animated((arrow, seconds) => arrow.Position = new Vector2(4, 2 + 4 * MathF.Sin(5 * seconds)))
        );
}
