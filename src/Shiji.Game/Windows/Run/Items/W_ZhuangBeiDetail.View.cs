/*
 * Lays out the item window: spotlight, title ribbon, two cards and a close button in one column
 * over a backdrop. Everything but the button starts hidden, and the Init methods in the other half
 * of the class reveal what their case needs. The spare item's card stands above the worn one's.
 */
namespace Shiji.Game;

public sealed partial class W_ZhuangBeiDetail
{
    /// <summary>Two cards share the screen; longer lists scroll inside them.</summary>
    private const float ComparedListHeight = 490;

    /// <summary>
    /// The card objects exist from construction, but their nodes come from Make in Build, so they
    /// can be filled only after that.
    /// </summary>
    public readonly W_ZhuangBeiDetail_Option notequip = new();
    public readonly W_ZhuangBeiDetail_Option equip = new();
    public Element node_title = null!;
    public Label text_title = null!;

    private Element spotlight = null!;
    private Image picture = null!;
    private Button btn_close = null!;

    protected override Node Build() =>
        Backdrop(
            Close,
            Column(
                    spotlight = Spotlight(picture = Picture()).Hidden(),
                    node_title = Ribbon(text_title = Text("", Sizes.Title), GoldRibbon)
                        .Margins(top: -24, bottom: -16)
                        .Hidden(),
                    Column(notequip.Make().Hidden(), equip.Make().Hidden(), btn_close = CornerClose(Close)).FillWidth()
                )
                .Wide(Sizes.DialogWidth)
                .PoppingIn()
        );

    /// <summary>
    /// Copies the sprite from the upper card's header, so that card must have been initialised
    /// before this is called.
    /// </summary>
    private void ShowPicture() => (spotlight.Active, picture.Sprite) = (true, notequip.header.tile.img_icon.Sprite);
}
