namespace Shiji.Game;

/// <summary>The pieces that templates are made of. Every file of the game sees them without a prefix.</summary>
public static partial class Widgets
{
    public static Element Stack(params IEnumerable<Node> children) => new Element().With(children);

    public static Element Row(params IEnumerable<Node> children) => Stack(children).Flowing(Flow.Row).Spaced(Sizes.Gap);

    public static Element Column(params IEnumerable<Node> children) =>
        Stack(children).Flowing(Flow.Column).Spaced(Sizes.Gap);

    public static Element Grid(int columns, params IEnumerable<Node> children) =>
        Stack(children).Flowing(Flow.Grid).Spaced(Sizes.Gap).Set(grid => grid.Columns = columns);

    /// <summary>Pushes its neighbours in a row or column apart.</summary>
    public static Element Spacer() => new Element().Fill();

    public static Box Divider() =>
        new Box { Color = Palette.FadedInk.Faded(0.35f), Radius = 2 }
            .Tall(4)
            .FillWidth();

    /// <summary>Give it a height, or let it fill one.</summary>
    public static ScrollView Scroll(params IEnumerable<Node> children) => new ScrollView(Column(children)).FillWidth();

    /// <summary>Light, outlined text on one line, for dark panels, buttons and the world.</summary>
    public static Label Text(string text = "", float size = Sizes.Body) =>
        new(text)
        {
            FontSize = size,
            OutlineColor = Palette.Outline,
            OutlineWidth = 0.11f,
        };

    /// <summary>Dark text on one line, for parchment.</summary>
    public static Label Ink(string text = "", float size = Sizes.Body) =>
        new(text) { FontSize = size, Color = Palette.Ink };

    public static Label Heading(string text = "", float size = Sizes.Large) =>
        Text(text, size).Colored(Palette.Selection);

    /// <summary>Dark running text, as wide as its parent.</summary>
    public static Label Paragraph(string text = "", float size = Sizes.Body) =>
        Ink(text, size).Wrapping().FillWidth().Aligned(Side.Left);

    /// <summary>Running text for a dark panel.</summary>
    public static Label LightParagraph(string text = "", float size = Sizes.Body) =>
        Paragraph(text, size).Colored(Palette.Parchment);

    public static Label Colored(this Label label, Color color) => label.Set(l => l.Color = color);

    /// <summary>Counts from one number to another, in place of any count that is still running.</summary>
    public static void CountBetween(this Label label, long from, long to, float seconds)
    {
        Tween.Kill(label);
        Tween.Number(label, from, to, seconds, shown => label.Text = shown.ToShowNumber());
    }

    public static Label Wrapping(this Label label) => label.Set(l => l.Wraps = true);

    public static Image Picture(string? path = null) => new(path == null ? null : Sprites.Load(path));

    public static Image Icon(string? path, float side) => Picture(path).Sized(side);

    public static Image Icon(Sprite? sprite, float side) => new Image(sprite).Sized(side);

    public static Image Icon(float side) => Picture().Sized(side);

    public static Image Tinted(this Image image, Color color) => image.Set(i => i.Color = color);
}
