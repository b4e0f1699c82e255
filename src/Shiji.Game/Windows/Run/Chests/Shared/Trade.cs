namespace Shiji.Game;

/// <summary>The strip that says what a chest takes, on the left, and what it gives, on the right.</summary>
public static class Trade
{
    public const float TileSide = 150;

    private static readonly Color Warning = Color.Hex("#b3261e");

    public static Element Strip(Element from, Element to) =>
        Row(
                from,
                Icon("Texture/Inline/icon_arrow", 60)
                    .Animated((arrow, seconds) => arrow.Position = new Vector2(4 * MathF.Sin(5 * seconds), 0)),
                to
            )
            .Spaced(8)
            .FillWidth()
            .Margins(top: 14);

    public static Box Give(string caption, params IEnumerable<Node> things) => Tray(caption, Palette.Danger, things);

    /// <summary>Makes a tray wide enough for two things; the other tray takes what is left.</summary>
    public static Box Doubled(this Box tray) => tray.Wide(530).Set(wide => wide.FillsWidth = false);

    public static Box Gain(string caption, params IEnumerable<Node> things) => Tray(caption, Palette.Go, things);

    public static Box Tray(string caption, Color color, params IEnumerable<Node> things) =>
        Well(things)
            .Flowing(Flow.Row)
            .Spaced(16)
            .Pad(10, 42, 10, 10)
            .FillHeight()
            .Set(tray => tray.Color = Palette.Parchment.Mix(color, 0.24f))
            .With(Plate(color, Text(caption, Sizes.Small)).Pad(30, 4).Pinned(Side.Top, y: 22));

    /// <summary>A picture with a line about it below.</summary>
    public static Element Thing(Element picture, Label caption) =>
        Column(picture, caption.AtLeast(0, 46)).Spaced(4).FillWidth();

    /// <summary>A picture in turning light.</summary>
    public static Element Shining(Element picture, float side = TileSide) =>
        Stack(Rays(side * 1.4f), picture).Sized(side);

    /// <summary>The line that says what to do next, or in red what stands in the way.</summary>
    public static void ShowHint(this Label label, string hint, string? warning) =>
        (label.Text, label.Color) = warning == null ? (hint, Palette.FadedInk) : (warning, Warning);
}
