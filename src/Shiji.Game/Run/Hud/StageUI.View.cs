/*
 * Builds the HUD's node tree and measures how much of the floor it leaves free. Build assigns the
 * fields while it composes the tree, so the labels, bars and icons that the rest of the class
 * writes to are null until it has run. ClearOfPanels takes the reach of the panels, found by
 * MeasurePanels and the recursive Reach, and turns it into a world rectangle through the camera.
 */
namespace Shiji.Game;

// Everything stays within two bands, above and below, which the floor's camera keeps the hero's room clear of.
public sealed partial class StageUI
{
    public readonly VsBar vsBar = new();
    public readonly LianZhan lianzhan = new();
    public readonly StageArrow arrow = new();
    public readonly SkillDial skill = new(188);

    public Element node_boss = null!;
    public Label text_bossdetail = null!;
    public Label text_gold = null!;
    public Label text_dice = null!;
    public Label text_mp = null!;
    public Image img_touxiang = null!;
    public Pips hearts = null!;
    public Element node_hp = null!;
    public Label text_hp = null!;
    public Label text_lv = null!;
    public Label text_skillcost = null!;
    public Label text_lv0 = null!;
    public Label text_lv1 = null!;
    public Bar bar_exp = null!;
    public Label text_exp = null!;
    public Element fire_vs = null!;
    public Label text_stage = null!;
    public Element node_up = null!;
    public Element node_buffs = null!;
    public Image img_wound = null!;
    public Image band = null!;
    public Image shade = null!;
    /// <summary>
    /// Holds what MeasurePanels walks: a direct child counts towards the top or the bottom as a
    /// whole.
    /// </summary>
    private Element panels = null!;

    /// <summary>The part of the floor in view that no panel of the HUD lies over, in the world.</summary>
    public Rect ClearOfPanels()
    {
        // The view and the numbers ask every frame; the panels' reach is found once a frame.
        if (panelsMeasured != Time.Frame)
            ((panelsTop, panelsBottom), panelsMeasured) = (MeasurePanels(), Time.Frame);
        // The reach is kept in canvas units and converted on each call, so a camera that moves
        // within the frame is still taken into account.
        var (top, bottom) = (panelsTop, panelsBottom);
        var camera = Scene.Camera;
        // Only the height is limited by panels; the rectangle spans the full width of the canvas,
        // whose origin lies in its middle.
        return Rect.Between(
            camera.CanvasToWorld(new Vector2(-Scene.CanvasSize.X / 2, bottom)),
            camera.CanvasToWorld(new Vector2(Scene.CanvasSize.X / 2, top))
        );
    }

    /// <summary>
    /// The frame of the last measurement; -1 stands for none yet, so that the first call measures.
    /// </summary>
    private long panelsMeasured = -1;
    private float panelsTop,
        panelsBottom;

    /// <summary>On the canvas, the lowest edge of the panels at the top and the highest of those at the bottom.</summary>
    private (float Top, float Bottom) MeasurePanels()
    {
        // Starting from the canvas edges leaves the whole height clear when no panel is showing.
        var (top, bottom) = (Scene.CanvasSize.Y / 2, -Scene.CanvasSize.Y / 2);
        for (var i = 0; i < panels.Children.Count; i++)
        {
            if (panels.Children[i] is not Element { Active: true } element || Reach(element) is not { } area)
                continue;
            // The half in which its centre lies decides which edge a panel moves. On a canvas 2000
            // high, one from 700 to 980 has its centre at 840 and lowers top from 1000 to 700; one
            // from -980 to -800 raises bottom from -1000 to -800.
            if (area.Center.Y > 0)
                top = MathF.Min(top, area.Min.Y);
            else
                bottom = MathF.Max(bottom, area.Max.Y);
        }
        return (top, bottom);
    }

    /// <summary>All that the element and what it holds may draw on; a bare frame that clips counts while it holds something.</summary>
    private static Rect? Reach(Element element)
    {
        // Null means that nothing is drawn, which keeps an empty layout frame from shrinking the
        // clear view.
        Rect? reach = null;
        var holds = false;
        for (var i = 0; i < element.Children.Count; i++)
        {
            var child = element.Children[i];
            // A hidden or fully transparent child is passed over with all that it holds.
            if (child is not { Active: true, Alpha: > 0 })
                continue;
            holds = true;
            // A child that is no Element adds no area of its own, yet it makes a clipping frame
            // count.
            if (child is Element inner && Reach(inner) is { } part)
                reach = reach is { } before ? Union(before, part) : part;
        }
        // The exact type is compared, so a derived element counts with its own area even when it
        // holds nothing. A plain row counts only as far as its contents reach, not over its whole
        // width.
        var bare = element.GetType() == typeof(Element) && !(element.Clips && holds);
        return bare ? reach
            : reach is { } inside ? Union(inside, element.WorldArea)
            : element.WorldArea;
    }

    private static Rect Union(Rect a, Rect b) => Rect.Between(Vector2.Min(a.Min, b.Min), Vector2.Max(a.Max, b.Max));

    /// <summary>
    /// The arrow and the wound stand outside panels and are therefore not measured; the wound
    /// covers the whole screen and would leave no clear view while it fades.
    /// </summary>
    protected override Node Build() =>
        Stack(
                // These two lie over the floor in view and let taps through: one points the way, one is a flash.
                arrow.Make(),
                img_wound = Picture("Texture/Hud/wound").Covering().Set(wound => wound.Stretches = true).Hidden(),
                // What a player sees of the panels hides the floor, so a tap there must not reach a monster behind.
                panels = Stack(
                        band = Band("Texture/Hud/band", Side.Top, 270, 1).Blocking(),
                        shade = Band("Texture/Theme/shade", Side.Bottom, 130, 0.7f),
                        Fire().Pinned(Side.Top, y: -110),
                        Stack(vsBar.Make()).Pinned(Side.Top, y: -190).Having(new Tutor_Pos("战力对比")),
                        Column(TitleRow(), Counters()).Spaced(2).Wide(872).Pinned(Side.TopRight, -18, -14),
                        Portrait().Pinned(Side.TopLeft, 16, -12),
                        Column(Effects(), BossPanel(), Experience())
                            .Spaced(6)
                            .Wide(824)
                            .Pinned(Side.BottomLeft, 20, 14),
                        SkillButton().Pinned(Side.BottomRight, -22, 16)
                    )
                    .Covering()
                    .Set(hud => hud.Solid = true)
            )
            .Covering();

    /// <summary>
    /// The Y of the side doubles as the vertical scale, so a side with a negative Y shows the
    /// picture upside down.
    /// </summary>
    private static Image Band(string picture, Vector2 side, float height, float alpha) =>
        Picture(picture)
            .FillWidth()
            .Tall(height)
            .Pinned(side)
            .Set(shade => (shade.Stretches, shade.Alpha, shade.Scale) = (true, alpha, new Vector2(1, side.Y)));

    /// <summary>
    /// The mark node_up bobs between y -10 and 2, once in about 1.05 seconds (2π / 6). It starts
    /// hidden, and CheckTXUp decides whether it shows.
    /// </summary>
    private Button Portrait() =>
        TapArea(
                OnClickTX,
                Disc(Palette.Gold, 164, img_touxiang = Icon(144)),
                Pill(Text("Lv.", Sizes.Smallest), text_lv = Text("", Sizes.Small))
                    .Spaced(0)
                    .Pad(16, 0)
                    .Pinned(Side.Bottom, y: -16),
                node_up = Icon("Texture/Ui/up", 64)
                    .Pinned(Side.TopRight)
                    .Animated((up, seconds) => up.Position = new Vector2(14, -4 + 6 * MathF.Sin(6 * seconds)))
                    .Hidden()
            )
            .Named("portrait")
            .Having(new Tutor_Pos("头像"));

    /// <summary>
    /// The hearts and the number share one stack, and UpdateHp shows one of them. ShowWound shakes
    /// the parent of hearts, so they must stay direct children of this stack for the jump to be
    /// seen in either form.
    /// </summary>
    private Element TitleRow() =>
        Row(
                Stack(
                        hearts = new Pips(54, "Texture/Ui/heart", "Texture/Ui/heart_empty"),
                        node_hp = Row(Icon("Texture/Ui/heart", 58), text_hp = Text("", Sizes.Large)).Spaced(8).Hidden()
                    )
                    .Tall(Sizes.TapTarget)
                    .Having(new Tutor_Pos("生命")),
                Spacer(),
                text_stage = Text("", 46).Margins(right: 20),
                IconButton("Texture/Ui/help", Tone.Confirm, ShowShuoMing, 86).Named("help"),
                IconButton("Texture/Ui/pause", Tone.Info, OnClickOption, 86).Named("pause")
            )
            .Spaced(12)
            .FillWidth();

    /// <summary>
    /// Gold and dice start as "0" because CountTo reads the number back from the label; mana is
    /// written outright and may start empty.
    /// </summary>
    private Element Counters() =>
        Row(
                Counter("icon_mp", text_mp = Text(), AddMP, "add mana").Wide(286).Having(new Tutor_Pos("法力")),
                Counter("icon_gold", text_gold = Text("0"), AddGold, "add gold").Wide(318),
                Counter("icon_dice", text_dice = Text("0"), AddDice, "add dice").Wide(240)
            )
            .Spaced(14)
            .Tall(Sizes.TapTarget);

    /// <summary>
    /// The padding of 62 and 60 keeps the value, which fills the width, clear of the icon on the
    /// left and the plus on the right.
    /// </summary>
    private static Box Counter(string icon, Label value, Action add, string name) =>
        Pill(
                Icon("Texture/Inline/" + icon, 62).Pinned(Side.Left, -2),
                value.FillWidth(),
                TapArea(add, Plate(Palette.Go, Icon("Texture/Ui/plus", 36)).Pad(0).Sized(56).Set(b => b.Radius = 16))
                    .Pinned(Side.Right, 12)
                    .Named(name)
            )
            .Pad(62, 0, 60, 0)
            .Tall(56);

    /// <summary>Flames that climb out from behind the power bar.</summary>
    private Element Fire()
    {
        const int flames = 11;
        fire_vs = new Element().Hidden();
        for (var i = 0; i < flames; i++)
        {
            // The size alternates between 96 and 110.
            var flame = fire_vs.Add(new Figure("Figures/Fx/streak_fire") { Zoom = 96 + 14 * (i % 2) });
            // The integer division gives 5, so the offsets run from -5 to 5 and the row is
            // centred: steps of 900 / 11, about 82, from -409 to 409.
            flame.Position = new Vector2((i - flames / 2) * VsBar.Length / flames, 0);
            // The factors run 0, 3, 1, 4, 2 and repeat, giving speeds of 0.8, 1.13, 0.91, 1.24 and
            // 1.02, so that neighbours do not flicker in step.
            flame.Animator.Speed = 0.8f + 0.11f * (i * 3 % 5);
        }
        // The inner stack sits at -163, and the resting height of fire_vs, FireHeight, brings the
        // flames back up to -56. The clipping box cuts off what lies outside it, which hides their
        // start when ShowVSFire drops them.
        return Stack(Stack(fire_vs).At(0, -FireHeight - 56)).Sized(VsBar.Length + 40, 130).Clipping();
    }

    /// <summary>
    /// The spacer pushes the streak counter to the right edge, however many buffs stand on the
    /// left.
    /// </summary>
    private Element Effects() => Row(node_buffs = Row().Spaced(8), Spacer(), lianzhan.Make().Hidden()).FillWidth();

    /// <summary>
    /// While hidden, the panel is passed over by Reach, so the clear view grows on floors without a
    /// boss.
    /// </summary>
    private Element BossPanel() =>
        node_boss = Plate(
                Palette.Danger.Mix(Palette.Backdrop, 0.72f).Faded(0.9f),
                Icon("Texture/Ui/boss", 60),
                text_bossdetail = LightParagraph("", 28)
            )
            .Flowing(Flow.Row)
            .Pad(14, 8)
            .FillWidth()
            .Hidden();

    /// <summary>
    /// The bar's margins of 50 leave its ends to the level discs, this level on the left and the
    /// next on the right.
    /// </summary>
    private Element Experience() =>
        Stack(
                bar_exp = new Bar(Color.Hex("#8bd84c")) { Color = Palette.Quiet.Mix(Palette.DarkWell, 0.4f) }
                    .Margins(left: 50, right: 50)
                    .With(text_exp = Text("", 28)),
                LevelDisc(text_lv0 = Text(), Palette.Info).Anchored(Side.Left),
                LevelDisc(text_lv1 = Text(), Palette.Quiet).Anchored(Side.Right)
            )
            .FillWidth()
            .Having(new Tutor_Pos("经验条"));

    private static Box LevelDisc(Label level, Color color) => Disc(color, 70, level).Pad(9, 0);

    /// <summary>
    /// The negative spacing lets the cost pill overlap the dial by 22.
    /// </summary>
    private Button SkillButton() =>
        TapArea(
                OnClickSkill,
                skill.Make(),
                Pill(Icon("Texture/Inline/icon_mp", 36), text_skillcost = Text()).Spaced(4).Pad(20, 0)
            )
            .Flowing(Flow.Column)
            .Spaced(-22)
            .Named("skill")
            .Having(new Tutor_Pos("技能按钮"));
}
