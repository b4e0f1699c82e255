namespace Shiji.Game;

public sealed partial class TutorManager
{
    /// <summary>From the highlight's middle to the text panel's.</summary>
    private const float PanelDistance = 400;

    /// <summary>What the portrait and the next button need above and below the panel.</summary>
    private const float PanelClearance = 90;

    private const float FingerSide = 160;

    public Element node = null!;
    public Element blank_quan = null!;
    public Element blank_kuang = null!;

    /// <summary>The hole in the mask.</summary>
    public Element blank_all = null!;
    public Element finger = null!;
    public Label text_desc = null!;
    public Button btn_next = null!;

    /// <summary>Stands in for the pause window's way out, which the mask covers.</summary>
    public Button btn_skip = null!;

    /// <summary>Holds the player's taps while a page waits for its delay.</summary>
    public Element delay_mask = null!;

    private ScrollView? heldList;

    /// <summary>The page that the text was last placed for.</summary>
    private M_G_Tutor_Detail? arranged;

    private readonly List<Rect> figures = [];

    /// <summary>Holds the overlay, and takes it away while a window lies over what the page asks to be tapped.</summary>
    private Element holder = null!;

    public Element TextPanel => (Element)text_desc.Parent!;

    protected override Node Build()
    {
        blank_all = Stack().Pinned(Side.Center);
        node = Stack(
            new Tutor_Mask(blank_all).Covering(),
            blank_all,
            // A frame only explains, so a tap on it turns the page and never reaches what it shows.
            blank_kuang = TapArea(
                    ClickNext,
                    Highlight(Tutor_Mask.Rounding).Animated(Glow).Set(frame => frame.Active = true)
                )
                .Pinned(Side.Center),
            blank_quan = Stack(Ring(phase: 0), Ring(phase: 0.5f)).Pinned(Side.Center),
            Panel(
                    text_desc = Paragraph(size: 38),
                    Icon("Texture/Hub/medallion", 168)
                        .With(Icon("Texture/TouXiang/fashi3", 140))
                        .Pinned(Side.TopLeft, -6, 64)
                )
                .Pad(184, 54, 56, 62)
                .Wide(Sizes.SheetWidth)
                .AtLeast(0, 200)
                .Pinned(Side.Center)
                .Set(panel => panel.Blocks = false),
            btn_next = SmallButton("下一步", Tone.Go, ClickNext).AtLeast(240, 96).Pinned(Side.Center),
            btn_skip = SmallButton("跳过教程", Tone.Quiet, ClickSkip).Pinned(Side.TopRight, -16, -14),
            finger = Stack(Icon("Texture/Ui/finger", FingerSide).Animated(Bob)).Pinned(Side.Center)
        );
        holder = Stack(node.Covering().Hidden()).Covering();
        return Stack(holder, delay_mask = Stack().Covering().Blocking().Hidden()).Covering();
    }

    /// <summary>Windows pop in and the camera glides, so the highlight keeps up with its anchor.</summary>
    protected override void LateUpdate()
    {
        if (node.Active && Page is { } page)
            Arrange(page);
        var asked = node.Active && finger.Active ? Page : null;
        var anchor = asked == null ? null : FindPos(asked.f_pos_key);
        holder.Active = anchor is not { IsUnderWindow: true };
        HoldStill(anchor?.Node.GetInParents<ScrollView>());
        // What is already claimed, maxed or out of reach cannot be tapped, and the mask leaves no other way on.
        if (asked != null && anchor is not { Works: true })
            Next();
    }

    /// <summary>A drag that began in the hole would scroll the highlighted control out of sight.</summary>
    private void HoldStill(ScrollView? list)
    {
        heldList?.Locked = false;
        heldList = list;
        heldList?.Locked = true;
    }

    private static void Glow(Box frame, float seconds) => frame.Alpha = 0.8f + 0.2f * MathF.Sin(5 * seconds);

    private static void Bob(Image hand, float seconds) =>
        hand.Position = new Vector2(0, -FingerSide / 2 - 18 * (1 + MathF.Sin(7 * seconds)));

    private static Box Ring(float phase) =>
        new Box
        {
            OutlineColor = Palette.Selection,
            OutlineWidth = 10,
            Radius = 100,
        }
            .Sized(200)
            .Animated(
                (ring, seconds) =>
                {
                    var spread = (0.8f * seconds + phase) % 1;
                    (ring.Scale, ring.Alpha) = (new Vector2(0.4f + 0.8f * spread), 1 - spread * spread);
                }
            );

    private void ClickNext()
    {
        SE.click.Play();
        Next();
    }

    private void ClickSkip()
    {
        SE.click.Play();
        Skip();
    }

    private void Arrange(M_G_Tutor_Detail page)
    {
        GetSizeDelta(page.f_pos_key, blank_all);
        GetSizeDelta(page.f_pos_key, blank_kuang);
        GetFrontPos(page.f_pos_key, blank_quan);
        GetFrontPos(page.f_pos_key, finger);
        // Near the bottom edge the hand comes from above, or it would be cut off.
        finger.Rotation = finger.Position.Y < 1.5f * FingerSide - Scene.CanvasSize.Y / 2 ? 180 : 20;

        var halfHeight = TextPanel.Active ? TextPanel.Size.Y / 2 : 0;
        var y = BesideHole(halfHeight + PanelClearance, page);
        (arranged, TextPanel.Position) = (page, new Vector2(0, y));
        btn_next.Position = new Vector2(TextPanel.Active ? 290 : 0, y - halfHeight - 8);
    }

    /// <summary>
    /// A height on the roomier side of the hole, or the middle when there is none: clear of the hole where possible,
    /// and always on screen. Where that would hide a figure in play, the nearest height that hides less of them, so
    /// that the player sees what a page is about.
    /// </summary>
    private float BesideHole(float reach, M_G_Tutor_Detail page)
    {
        var hole = blank_all.Position.Y;
        var distance = MathF.Max(PanelDistance, blank_all.Size.Y / 2 + reach);
        var limit = MathF.Max(0, Scene.CanvasSize.Y / 2 - reach);
        var beside = hole >= 0 ? hole - distance : hole + distance;
        var first = blank_all.Active ? Math.Clamp(beside, -limit, limit) : 0;
        FindFigures(page.f_pos_key, figures);
        // Once placed, the text stays while it hides nothing, though the camera glides under it.
        var last = TextPanel.Position.Y;
        if (arranged == page && ClearOfHole(last, reach) && Hidden(last, reach) == 0)
            return last;
        var (best, hidden) = (first, Hidden(first, reach));
        if (hidden == 0)
            return first;
        for (var y = -limit; y <= limit; y += 10)
        {
            var (here, away) = (Hidden(y, reach), MathF.Abs(y - first));
            if (ClearOfHole(y, reach) && (here < hidden || here == hidden && away < MathF.Abs(best - first)))
                (best, hidden) = (y, here);
        }
        return best;
    }

    private bool ClearOfHole(float y, float reach) =>
        !blank_all.Active || MathF.Abs(y - blank_all.Position.Y) >= blank_all.Size.Y / 2 + reach;

    /// <summary>How much of the figures' height the text would hide at this height.</summary>
    private float Hidden(float y, float reach)
    {
        var hidden = 0f;
        foreach (var figure in figures)
            if (MathF.Abs(figure.Center.X) * 2 < TextPanel.Size.X + figure.Size.X)
                hidden += MathF.Max(0, MathF.Min(y + reach, figure.Max.Y) - MathF.Max(y - reach, figure.Min.Y));
        return hidden;
    }
}
