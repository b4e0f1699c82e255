namespace Shiji.Game;

public static partial class Widgets
{
    public const string RedRibbon = "Texture/Theme/ribbon";
    public const string GoldRibbon = "Texture/Theme/ribbon_gold";
    public const string GreyRibbon = "Texture/Theme/ribbon_grey";

    /// <summary>A flat, outlined column in any colour.</summary>
    public static Box Plate(Color color, params IEnumerable<Node> children) =>
        Outlined(new Box(), color, 24).Flowing(Flow.Column).Spaced(12).Pad(24, 20).With(children);

    /// <summary>A round, outlined plate.</summary>
    public static Box Disc(Color color, float side, params IEnumerable<Node> children) =>
        Outlined(new Box(), color, side / 2).Sized(side).With(children);

    /// <summary>A sunken column on parchment.</summary>
    public static Box Well(params IEnumerable<Node> children) =>
        Plate(Palette.ParchmentWell, children).FillWidth().Set(well => well.OutlineWidth = 0);

    /// <summary>A sunken column for light text.</summary>
    public static Box DarkWell(params IEnumerable<Node> children) =>
        Well(children).Set(well => well.Color = Palette.DarkWell);

    /// <summary>A dark capsule around a value.</summary>
    public static Box Pill(params IEnumerable<Node> children) =>
        new Box { Color = Palette.DarkWell.Faded(0.92f), Radius = 100 }
            .Flowing(Flow.Row)
            .Spaced(8)
            .Pad(22, 5)
            .With(children);

    /// <summary>A framed column of parchment.</summary>
    public static Image Panel(params IEnumerable<Node> children) =>
        Picture("Texture/Theme/panel").Flowing(Flow.Column).Spaced(24).Pad(52).Blocking().With(children);

    public static Image DarkPanel(params IEnumerable<Node> children) =>
        Panel(children).Set(panel => panel.Sprite = Sprites.Load("Texture/Theme/panel_dark"));

    public static Image Ribbon(Label title, string sprite = RedRibbon) =>
        Picture(sprite).Sized(860, 170).Pad(170, 8, 170, 50).With(title);

    /// <summary>The title is yellow on red, and white on the ribbons where yellow would not stand out.</summary>
    public static Image Ribbon(string title, string sprite = RedRibbon) =>
        Ribbon(sprite == RedRibbon ? Heading(title, Sizes.Title) : Text(title, Sizes.Title), sprite);

    /// <summary>Dims the screen and keeps presses from what lies below. A tap beside the content runs <paramref name="tapped"/>.</summary>
    public static Button Backdrop(Action? tapped, params IEnumerable<Node> children)
    {
        var dimming = new Dimming();
        var backdrop = new Button { Color = Palette.Backdrop.Faded(0.84f), ShowsState = false };
        if (tapped != null)
            backdrop.Clicked = () =>
            {
                if (dimming.HasSettled)
                    tapped();
            };
        return backdrop.Covering().Having(dimming).With(children);
    }

    /// <summary>A parchment window that only its own buttons close.</summary>
    public static Element Dialog(string title, params IEnumerable<Node> children) =>
        Dialog(Ribbon(title), Panel(children), null);

    /// <summary>A parchment window with a close button. A tap beside it closes it too.</summary>
    public static Element Dialog(string title, Action close, params IEnumerable<Node> children) =>
        Dialog(Ribbon(title), Panel(children), close);

    /// <summary>A window of any ribbon and panel, for a title that changes or a dark or wider panel.</summary>
    public static Element Dialog(Image ribbon, Image panel, Action? close)
    {
        panel.Width ??= Sizes.DialogWidth;
        panel.Padding = panel.Padding with { Top = 104 };
        panel.Add(ribbon.Pinned(Side.Top, y: 76).Blocking());
        if (close != null)
            panel.Add(CornerClose(close));
        return Backdrop(close, panel.PoppingIn());
    }

    /// <summary>A window without a panel: a column of ribbon, cards and buttons straight on the dimmed screen.</summary>
    public static Element Sheet(params IEnumerable<Node> children) =>
        Backdrop(null, Column(children).Wide(Sizes.SheetWidth).PoppingIn());

    /// <summary>A hub page: an opaque column between the hub's counters and its tabs.</summary>
    public static Box Page(params IEnumerable<Node> children) =>
        new Box { Color = Palette.DarkWell }
            .Covering()
            .Blocking()
            .Flowing(Flow.Column)
            .Spaced(Sizes.Gap)
            .Aligned(Side.Top)
            .Pad(36, Sizes.HubFrame.Top + 10, 36, Sizes.HubFrame.Bottom + 20)
            .With(children);

    /// <summary>An offer in the frame of its rarity. The first 80 pixels of <paramref name="back"/> are its coloured band.</summary>
    public static Button Card(Image back, Action tapped, params IEnumerable<Node> children) =>
        new Button { Clicked = tapped }
            .FillWidth()
            .With(back.Covering())
            .With(children);

    /// <summary>The frame around a chosen card or cell, hidden at first.</summary>
    public static Box Highlight(float radius = 36) =>
        new Box
        {
            OutlineColor = Palette.Selection,
            OutlineWidth = 8,
            Radius = radius,
        }
            .Covering(9)
            .Hidden();

    /// <summary>Slowly turning light behind a reward.</summary>
    public static Image Rays(float side) =>
        Icon("Texture/Theme/rays", side)
            .Tinted(Palette.Selection)
            .Pinned(Side.Center)
            .Animated((rays, seconds) => rays.Rotation = -12 * seconds);

    /// <summary>Turns while the game waits for an answer.</summary>
    public static Image Spinner(float side = 96) =>
        Icon("Texture/Theme/spinner", side).Animated((ring, seconds) => ring.Rotation = -300 * seconds);

    /// <summary>Marks where something can be claimed or bought. It is hidden at first.</summary>
    public static Image RedPoint() =>
        Icon("Texture/Theme/red_point", 44)
            .Pinned(Side.TopRight, 10, 10)
            .Animated((point, seconds) => point.Scale = new Vector2(1 + 0.08f * MathF.Sin(5 * seconds)))
            .Hidden();

    public static T PoppingIn<T>(this T node)
        where T : Node => node.Having(new PopIn());

    /// <summary>Runs an endless motion every frame, given the seconds that the node has been shown.</summary>
    public static T Animated<T>(this T node, Action<T, float> pose)
        where T : Node => node.Having(new Looping(seconds => pose(node, seconds)));

    private static T Outlined<T>(T box, Color color, float radius)
        where T : Box
    {
        (box.Color, box.Radius, box.OutlineColor, box.OutlineWidth) = (color, radius, Palette.Outline, Sizes.Outline);
        return box;
    }

    private sealed class PopIn : Component
    {
        protected override void OnEnable()
        {
            Tween.Kill(this);
            Tween.To(this, 0.18f, t => Node.Scale = new Vector2(float.Lerp(0.9f, 1, t))).SetEase(Ease.OutBack);
            Node.Scale = new Vector2(0.9f);
        }
    }

    private sealed class Looping(Action<float> pose) : Component
    {
        private double seconds;

        protected override void Update() => pose((float)(seconds += Time.Delta));
    }
}
