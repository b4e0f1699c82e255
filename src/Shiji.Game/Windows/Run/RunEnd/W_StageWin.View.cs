/*
 * Builds the two pages of the victory window under one curtain, the reward page visible and the
 * difficulty page hidden. Build also sets the labels, images and figure that Init writes to, so it
 * has to run before Init. The buttons of both pages call the same Close, which decides by
 * unlock_diff whether to turn the page or to leave.
 */
namespace Shiji.Game;

public sealed partial class W_StageWin
{
    public Label text_unlock = null!;
    public Label text_diff = null!;

    /// <summary>The reward page and the difficulty page.</summary>
    public Element[] nodes = null!;

    private Element node_unlock = null!;
    private Image img_unlock = null!;
    private FigureView hero = null!;

    protected override Node Build()
    {
        // Close switches the pages by index, 0 for the reward and 1 for the difficulty, so this
        // order must stay.
        nodes = [RewardPage().PoppingIn(), DifficultyPage().PoppingIn().Hidden()];
        return Curtain(Flakes.Confetti(), nodes[0], nodes[1]);
    }

    private Element RewardPage() =>
        Column(
                Stack(
                        Rays(980).At(0, -70),
                        Icon("Texture/Hud/dais", 560).Tall(190).Anchored(Side.Bottom),
                        hero = new FigureView(420).Pinned(Side.Bottom, y: 106),
                        Icon("Texture/Ui/trophy", 150).Pinned(Side.Bottom, 200, 70).Arriving(0.2f),
                        Ribbon(Heading("挑战胜利", 72)).Anchored(Side.Top)
                    )
                    .Tall(690),
                Report(),
                node_unlock = Row(
                        Icon("Texture/Ui/star", 44),
                        img_unlock = Icon(96),
                        text_unlock = Heading("", 46),
                        Icon("Texture/Ui/star", 44)
                    )
                    .Arriving(1),
                ButtonRow(Button("收下奖励", Tone.Go, Close))
            )
            .Wide(Sizes.SheetWidth);

    private Element DifficultyPage() =>
        Column(
                Stack(
                        Rays(980).At(0, -70),
                        Icon("Texture/Ui/trophy", 380).Hovering().Margins(top: 170),
                        Ribbon("难度通关", GoldRibbon).Anchored(Side.Top)
                    )
                    .Tall(660),
                DarkPanel(text_diff = Text("", 50)).Wide(Sizes.DialogWidth),
                ButtonRow(Button("继续", Tone.Go, Close))
            )
            .Spaced(36)
            .Wide(Sizes.SheetWidth);

    /// <summary>
    /// A motion without a Cast state ignores the trigger, and the hero then simply stays in the
    /// state he is in.
    /// </summary>
    private void ShowHero(M_S_ZhuJue zhujue) => hero.ShowHero(zhujue.f_prefab).Animator.SetTrigger("Cast");
}
