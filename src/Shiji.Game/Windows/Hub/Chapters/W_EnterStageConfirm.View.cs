/*
 * Lays out the confirmation window: the chapter's picture beside its facts, then the unlock line,
 * the stamina price and the two action buttons. Build and Facts assign the labels that stay blank
 * here. Init, UpdateCost and LoadScoreReturn write them later, so the window must be built before
 * those run.
 */
namespace Shiji.Game;

public sealed partial class W_EnterStageConfirm
{
    public Label text_zhangjie = null!;
    public Image img_background = null!;
    public Label text_nandu = null!;
    public Label text_gold = null!;
    public Label text_cost = null!;
    public Label text_btnsaodang = null!;
    public Label text_unlock = null!;
    /// <summary>
    /// Written by LoadScoreReturn alone; until a score arrives the board button shows just its
    /// title.
    /// </summary>
    public Label text_paihang = null!;
    public TextButton btn_saodang = null!;
    public TextButton btn_tiaozhan = null!;
    public Button btn_paihangbang = null!;

    protected override Node Build()
    {
        // Created ahead of the layout so that its label can be kept too: Init changes the caption
        // when the sweep is for the chapter before.
        btn_saodang = Button("扫荡", Tone.Confirm, SaoDang);
        text_btnsaodang = btn_saodang.Label;
        return Dialog(
            Ribbon(text_zhangjie = Heading(size: Sizes.Title)),
            DarkPanel(
                    Row(img_background = Picture().Sized(ChapterLook.Size.X, ChapterLook.Size.Y), Facts()).FillWidth(),
                    Row(Icon("Texture/Ui/check", 36), text_unlock = Caption("")).Spaced(8),
                    Pill(Text("消耗体力", Sizes.Small).Colored(Palette.Muted), text_cost = Text(size: Sizes.Large))
                        .Spaced(20)
                        .Pad(40, 8),
                    ButtonRow(
                        btn_saodang,
                        btn_tiaozhan = Button("挑战", Tone.Go, StartGame).Having(new Tutor_Pos("挑战"))
                    )
                )
                .Wide(980),
            Close
        );
    }

    /// <summary>
    /// Called while Build assembles the panel; it also assigns the difficulty, gold and board
    /// fields.
    /// </summary>
    private Element Facts() =>
        Column(
                DarkWell(Caption("难度"), text_nandu = Heading(size: 60)).Spaced(0).FillHeight(),
                DarkWell(Caption("通关时金币结算"), text_gold = Text()).Spaced(0).Pad(16, 12),
                btn_paihangbang = SmallButton(
                        "排行榜",
                        Tone.Info,
                        ShowPaiHangBang,
                        text_paihang = Heading(size: Sizes.Smallest)
                    )
                    .FillWidth()
            )
            .Spaced(14)
            .Fill();

    private static Label Caption(string text) => Text(text, 28).Colored(Palette.Muted);
}
