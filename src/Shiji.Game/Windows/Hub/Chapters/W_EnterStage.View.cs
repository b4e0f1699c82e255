/*
 * Lays out the chapter window: class cards, a row with help, difficulty and letter buttons, and a
 * grid of chapters two wide. The chapter and difficulty options are created with the window, and
 * Build makes their elements once. Later changes of class or difficulty refill those same options
 * through Init instead of building new ones.
 */
namespace Shiji.Game;

public sealed partial class W_EnterStage
{
    /// <summary>
    /// Chapter numbers start at 1, as they do for the pictures in ChapterLook.
    /// </summary>
    public readonly W_EnterStage_Option[] options =
    [
        .. Enumerable.Range(1, M_Q_FuBen.ChaptersPerDifficulty).Select(index => new W_EnterStage_Option(index)),
    ];

    /// <summary>
    /// Taken from the enum, so a value added to NanDu gets its entry here without further work.
    /// </summary>
    public readonly W_EnterStage_NanDuOption[] nandu_options =
    [
        .. Array.ConvertAll(Enum.GetValues<NanDu>(), nandu => new W_EnterStage_NanDuOption(nandu)),
    ];

    /// <summary>
    /// Empty until MakeRow hands over the cards during Build.
    /// </summary>
    public W_JueSeCard[] juesecards = [];
    public Label text_nandu = null!;
    public Element node_nandujiantou = null!;
    /// <summary>
    /// Hidden after Build; ShowNanDuSelect reveals it, and a tap on its backdrop closes it again.
    /// </summary>
    public Element window_nandu = null!;
    public Button btn_xinjian = null!;

    protected override Node Build() =>
        Dialog(
                Ribbon("选择章节"),
                DarkPanel(
                        W_JueSeCard.MakeRow(out juesecards),
                        Stack(
                                HelpButton("章节").Anchored(Side.Left),
                                DifficultyButton(),
                                btn_xinjian = IconButton("Texture/Ui/letter", Tone.Quiet, ShowXinJian)
                                    .Anchored(Side.Right)
                                    .Named("letter")
                            )
                            .FillWidth()
                            .Margins(top: 12),
                        Grid(2, options.Select(option => option.Make()))
                    )
                    .Wide(1020)
                    .Pad(44, 48),
                Close
            )
            .With(window_nandu = DifficultyPicker());

    private TextButton DifficultyButton()
    {
        // The icon carries the rotation and the wrapping stack the scale, so opening the picker
        // can flip the arrow without touching its -90 degrees.
        node_nandujiantou = Stack(Icon("Texture/Ui/next", 44).Set(arrow => arrow.Rotation = -90));
        var button = Button("", Tone.Info, ShowNanDuSelect, node_nandujiantou)
            .Flowing(Flow.Row)
            .Spaced(16)
            .AtLeast(460, 100);
        // The button starts with no caption; SelectNanDu writes the difficulty here.
        text_nandu = button.Label;
        return button.Named("difficulty");
    }

    // It drops down from the difficulty button, over the chapters.
    private Button DifficultyPicker() =>
        Backdrop(
                CloseNanDuWindow,
                Plate(Palette.DarkWell, nandu_options.Select(option => option.Make()))
                    .Wide(460)
                    .Blocking()
                    .Anchored(Side.Top)
                    .Margins(top: 670)
                    .PoppingIn()
            )
            .Set(backdrop => backdrop.Color = Palette.Backdrop.Faded(0.4f))
            .Hidden();
}
