namespace Shiji.Game;

public static partial class Widgets
{
    /// <summary>The parchment card of an item or a weapon.</summary>
    public static Box ItemCard(ItemHeader header, params IEnumerable<Node> body) =>
        Plate(Palette.Parchment, header, Column(body).Spaced(14).FillWidth().Pad(28, 14, 28, 28))
            .Pad(0)
            .Spaced(0)
            .FillWidth()
            .Blocking();

    /// <summary>An item's picture, large and afloat in turning light.</summary>
    public static Element Spotlight(Image picture) => Stack(Rays(760), picture.Sized(290).Hovering());

    /// <summary>A heading between two rules, for parchment.</summary>
    public static Element Section(string title) =>
        Row(Divider(), Ink(title, Sizes.Small).Colored(Palette.FadedInk), Divider()).FillWidth();

    /// <summary>The points of an affix, out of the most that count.</summary>
    public static Pips PointPips(float side = 30) => new(side, "Texture/Theme/point_full", "Texture/Theme/point_empty");
}
