namespace Shiji.Game;

public sealed partial class W_ZhuangBeiDetail
{
    /// <summary>Two cards share the screen; longer lists scroll inside them.</summary>
    private const float ComparedListHeight = 490;

    public readonly W_ZhuangBeiDetail_Option notequip = new();
    public readonly W_ZhuangBeiDetail_Option equip = new();
    public Element node_title = null!;
    public Label text_title = null!;

    private Button btn_close = null!;

    protected override Node Build() =>
        Backdrop(
            Close,
            Column(
                    node_title = Stack(Rays(900), Ribbon(text_title = Heading("", Sizes.Title), GoldRibbon)).Hidden(),
                    notequip.Make().Hidden(),
                    equip.Make().Hidden(),
                    btn_close = CloseButton(Close).Pinned(Side.TopRight, 26, 34)
                )
                .Spaced(24)
                .Wide(Sizes.DialogWidth)
                .PoppingIn()
        );
}
