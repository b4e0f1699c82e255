namespace Shiji.Game;

/// <summary>The outlined texts that float over a floor. Sizes are in pixels of world art.</summary>
public static class WorldText
{
    private const float Pixel = 1 / SpriteNode.PixelsPerUnit;

    public static Label Label(float size, Color color, string text = "") =>
        new(text)
        {
            FontSize = size,
            Color = color,
            OutlineColor = Palette.Outline,
            OutlineWidth = 0.2f,
        };

    /// <summary>Holds a figure's labels above all scenery.</summary>
    public static Node Canvas(params IEnumerable<Node> plates) =>
        new Node("Canvas") { Layer = WorldLayer.Labels }.With(plates);

    /// <summary>Puts interface elements into the world, side by side, at a height in world units.</summary>
    public static Element Plate(Element content, float y) =>
        new Element { Zoom = Pixel, Flow = Flow.Row }
            .With(content)
            .At(0, y);

    /// <summary>A label on a coloured pill.</summary>
    public static Element Badge(Label label, Color color, float y) =>
        new Box
        {
            Zoom = Pixel,
            Color = color,
            OutlineColor = Palette.Outline,
            OutlineWidth = 5,
            Radius = 26,
        }
            .Pad(14, 0, 18, 0)
            .Tall(52)
            .With(label.Set(text => text.OutlineWidth = 0.12f))
            .At(0, y);
}
