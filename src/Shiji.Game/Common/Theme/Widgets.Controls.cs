namespace Shiji.Game;

public static partial class Widgets
{
    /// <param name="below">A second line inside the button, such as a price.</param>
    public static TextButton Button(string text, Tone tone, Action clicked, params IEnumerable<Node> below)
    {
        var button = Raised(new TextButton(Text(text, Sizes.Large)), tone)
            .Flowing(Flow.Column)
            .AtLeast(300, 116)
            .Pad(28, 10, 28, 22);
        button.Clicked = clicked;
        return button.With(below);
    }

    /// <summary>A lower button for rows of a list.</summary>
    public static TextButton SmallButton(string text, Tone tone, Action clicked, params IEnumerable<Node> below) =>
        Button(text, tone, clicked, below)
            .AtLeast(180, 88)
            .Pad(20, 6, 20, 16)
            .Set(button => button.Label.FontSize = Sizes.Body);

    /// <summary>Puts an icon before the button's text.</summary>
    public static TextButton WithIcon(this TextButton button, string icon) =>
        button.Flowing(Flow.Row).Spaced(14).Set(it => it.Insert(0, Icon(icon, 68)));

    /// <summary>Buttons side by side, equally wide and tall.</summary>
    public static Element ButtonRow(params Element[] buttons) =>
        Row(
                buttons.Length == 1
                    ? buttons.Select(button => button.AtLeast(400, 116))
                    : buttons.Select(button => button.Fill())
            )
            .Spaced(36)
            .FillWidth();

    public static Button IconButton(string icon, Tone tone, Action clicked, float side = 92) =>
        Raised(new Button { Clicked = clicked }, tone)
            .Sized(side)
            .Pad(0, 0, 0, 10)
            .With(Icon(icon, MathF.Round(side * 0.62f)));

    public static Button CloseButton(Action close) => IconButton("Texture/Ui/close", Tone.Danger, close).Named("close");

    /// <summary>A close button that sits on its panel's corner.</summary>
    public static Button CornerClose(Action close) => CloseButton(close).Pinned(Side.TopRight, 26, 34);

    public static Element HelpButton(string topic) => (Element)new W_Help_Button(topic).Make();

    /// <summary>An icon on a tile with its name below.</summary>
    public static Button ToolButton(string icon, string name, Action clicked) =>
        TapArea(
                clicked,
                Raised(new Box(), Tone.Quiet).Sized(112).Pad(0, 0, 0, 8).With(Icon(icon, 80)),
                Text(name, Sizes.Small)
            )
            .Flowing(Flow.Column)
            .Spaced(-8);

    /// <summary>Makes anything tappable.</summary>
    public static Button TapArea(Action clicked, params IEnumerable<Node> children) =>
        new Button { Clicked = clicked }
            .AtLeast(Sizes.TapTarget, Sizes.TapTarget)
            .With(children);

    public static Toggle Tab(ToggleGroup group, string text, Action<bool> changed) => Tab(group, changed, Text(text));

    public static Toggle Tab(ToggleGroup group, Action<bool> changed, params IEnumerable<Node> children)
    {
        var tab = Raised(new Toggle { Group = group, Changed = changed }, Tone.Quiet);
        tab.Look = on => (tab.Color, tab.Gleams) = (on ? Palette.Confirm : Palette.Quiet, on);
        return tab.Flowing(Flow.Row)
            .Spaced(8)
            .FillWidth()
            .AtLeast(Sizes.TapTarget, 92)
            .Pad(12, 4, 12, 14)
            .With(children);
    }

    /// <summary>A labelled on-off switch, as wide as its parent.</summary>
    public static Toggle Switch(Action<bool> changed, params IEnumerable<Node> label)
    {
        var knob = Outlined(new Box { Lip = 6 }, Palette.Parchment, 40).Sized(64);
        var track = Outlined(new Box(), Palette.Quiet, 40).Sized(128, 64).With(knob);
        var toggle = new Toggle { Changed = changed, ShowsState = false };
        toggle.Look = on => (track.Color, knob.Anchor) = on ? (Palette.Go, Side.Right) : (Palette.Quiet, Side.Left);
        return toggle.Flowing(Flow.Row).Spaced(16).FillWidth().Tall(92).With(label).With(Spacer(), track);
    }

    /// <summary>A tick box with its label beside it.</summary>
    public static Toggle Check(Label label, Action<bool> changed)
    {
        var tick = Icon("Texture/Ui/check", 60).Pinned(Side.Center, 4, 4);
        var toggle = new Toggle { Changed = changed, Look = on => tick.Active = on };
        return toggle
            .Flowing(Flow.Row)
            .Spaced(14)
            .Tall(Sizes.TapTarget)
            .With(Outlined(new Box(), Palette.ParchmentWell, 12).Sized(52).With(tick), label);
    }

    /// <summary>Writes a price, in red when the player cannot pay it.</summary>
    public static void ShowPrice(this Label label, string text, bool affordable) =>
        (label.Text, label.Color) = (text, affordable ? Color.White : Palette.Short);

    /// <summary>The dark strip that keeps a price readable on any button or panel.</summary>
    public static Box PriceLine(Label price) => Pill(price).Pad(18, 0);

    /// <summary>A rarity box with an icon in it. Both images are sized here.</summary>
    public static Element ItemFrame(Image box, Image icon, float side = 160) =>
        Stack(box.Sized(side), icon.Sized(MathF.Round(side * 0.78f))).Sized(side);

    private static T Raised<T>(T box, Tone tone)
        where T : Box => Outlined(box, Palette.Of(tone), 26).Set(raised => (raised.Lip, raised.Gleams) = (12, true));
}
