namespace Shiji.Game;

/// <summary>The outlined texts that float over a floor. Sizes are in pixels of world art, heights in world units.</summary>
public static class WorldText
{
    private const float Pixel = 1 / SpriteNode.PixelsPerUnit;
    private const float BadgeHeight = 52;

    /// <summary>How tall an outlined number is drawn, for its size.</summary>
    private const float OutlinedHeight = 1.1f;

    public static Label Label(float size, Color color, string text = "") =>
        new(text)
        {
            FontSize = size,
            Color = color,
            OutlineColor = Palette.Outline,
            OutlineWidth = 0.14f,
        };

    /// <summary>Puts interface elements into the world, side by side.</summary>
    public static Element Line(params IEnumerable<Element> content) =>
        new Element { Zoom = Pixel, Flow = Flow.Row }.With(content);

    /// <summary>Holds a figure's numbers above all scenery.</summary>
    public static Node Canvas(params IEnumerable<Node> plates) =>
        new Node("Canvas") { Layer = WorldLayer.Labels }.With(plates);

    /// <summary>A power number over a figure's head.</summary>
    public static Element Power(Label label, float y) => AsPlate(Line(label), y, label.FontSize * OutlinedHeight);

    /// <summary>A label on a coloured pill, over the figure's feet so that it is not read as the next one's.</summary>
    public static Element Badge(Label label, Color color)
    {
        var pill = new Box
        {
            Zoom = Pixel,
            Color = color,
            OutlineColor = Palette.Outline,
            OutlineWidth = 5,
            Radius = BadgeHeight / 2,
        };
        label.OutlineWidth = 0.08f;
        return AsPlate(pill.Pad(12, 0, 18, 0).Tall(BadgeHeight).With(label), -0.04f, BadgeHeight);
    }

    private static Element AsPlate(Element element, float y, float height) =>
        element.At(0, y).Having(new Plate(element.Position, height));
}
