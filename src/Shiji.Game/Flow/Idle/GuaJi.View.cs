/*
 * Builds the page as two separate trees: the canvas with its labels, buttons and chest, and a
 * world node with the pictures, pools and coin target. Build returns only the world node; Init
 * adds the canvas to the hub's, and OnDestroy has to destroy it separately. Build also fills the
 * fields that Init, ShowClocks and the fight use, so it must run before them.
 */
namespace Shiji.Game;

public sealed partial class GuaJi
{
    private Label landName = null!;
    private Label chapterName = null!;
    private Bar chestFill = null!;

    protected override Node Build()
    {
        canvas = Stack(
                Picture("Texture/Hub/plaque")
                    .Sized(560, 250)
                    .Pinned(Side.Top, y: 10 - Sizes.HubFrame.Top)
                    .Flowing(Flow.Column)
                    .Spaced(-8)
                    .Pad(0, 62, 0, 22)
                    .With(landName = Heading(size: 68), chapterName = Text().Colored(Palette.Parchment)),
                SideColumn(
                    Side.TopRight,
                    SideButton("gift", text_libao = SideLabel(""), ShowLiBao)
                        .Named("gift")
                        .With(redpoint_libao = RedPoint()),
                    SideButton("no_ads", "免广告", ShowMianGuangGao).With(redpoint_noads = RedPoint()),
                    btn_yuncundang = SideButton("cloud", "云存档", ShowYunCunDang)
                        .With(redpoint_yuncundang = RedPoint())
                ),
                Chest().Pinned(Side.Bottom, y: 500),
                SideButton("codex", "图鉴", ShowTuJian).Pinned(Side.BottomLeft, 56, 262),
                btn_zhanlibang = SideButton("board", "战力榜", ShowZhanLiBang).Pinned(Side.BottomRight, -56, 262),
                StartButton().Pinned(Side.Bottom, y: 256)
            )
            .Covering();
        // LateUpdate moves a picture by two view widths, which suits exactly two of them; another
        // number would leave gaps or overlaps.
        backgrounds = [new SpriteNode(), new SpriteNode()];
        return new Node().With(
            new Node { Layer = WorldLayer.Marks }.With(backgrounds),
            new Node().Having(pool_enemy = new StagePool()),
            new Node().Having(pool_effect = new StagePool()),
            coinTarget = new Node()
        );
    }

    /// <summary>
    /// The sine makes the button swell and shrink by 1.4 percent, one cycle taking about 2.1
    /// seconds.
    /// </summary>
    private Button StartButton() =>
        TapArea(StartGame, Picture("Texture/Hub/start").Covering(), Text("开始游戏", 72).At(0, 10))
            .Sized(560, 184)
            .Having(new Tutor_Pos("开始游戏"))
            .Animated((button, seconds) => button.Scale = new Vector2(1 + 0.014f * MathF.Sin(3 * seconds)));

    /// <summary>
    /// Init shows or hides the whole chest through node_baoxiang's parent, so wrapping the picture
    /// in another element would leave the rays and the bar visible.
    /// </summary>
    private Button Chest() =>
        TapArea(
                ShowGuaJiBaoXiang,
                node_baoxiangalert = Stack(Rays(460)).Pinned(Side.Center, y: 30),
                node_baoxiang = Picture("Texture/Hub/idle_chest").Sized(280, 224).Animated(Hop),
                chestFill = new Bar(Palette.Confirm, 56).With(
                    text_guajitime = Text(size: 32),
                    Icon("Texture/Ui/clock", 68).Pinned(Side.Left, -16)
                )
            )
            .Flowing(Flow.Column)
            .Wide(300)
            .Named("idle chest");

    private void Hop(Image chest, float seconds)
    {
        // While the alert shows, the chest moves for the first 0.6 of every 1.6 seconds; otherwise
        // swing is 0 and it rests.
        var eager = node_baoxiangalert.Active && seconds % 1.6f < 0.6f;
        // One full sine turn gives two hops: at 0.15 seconds swing is 1, at 0.45 it is -1, so the
        // tilt changes sides while the absolute value lifts the chest by 14 both times.
        var swing = eager ? MathF.Sin(seconds % 1.6f / 0.6f * MathF.Tau) : 0;
        (chest.Rotation, chest.Position) = (4 * swing, new Vector2(0, 14 * MathF.Abs(swing)));
    }

    private void ShowChapter(M_Q_FuBen chapter) =>
        (landName.Text, chapterName.Text) = ($"{chapter.f_ditutype}", $"{chapter.f_nandu} · {chapter.Title}");
}
