namespace Shiji.Game;

public abstract partial class ChoiceWindow
{
    private const float CardHeight = 330;
    private const float ListHeight = 1344;

    public TextButton btn_xuanze = null!;
    public TextButton? btn_shuangxin;
    public Label? text_dice;
    protected Element list = null!;
    protected Label text_hint = null!;

    /// <summary>Replaces the cards. Five of them still fit; fewer use the room for larger print.</summary>
    protected void Deal<T>(List<T> offers, Action<int, T> addCard)
    {
        ClearOptions();
        var roomy = offers.Count < 5;
        var gap = roomy ? 26 : 16;
        list.Spaced(gap).Tall(Math.Clamp(offers.Count * (CardHeight + gap) - gap, 0, ListHeight));
        for (var index = 0; index < offers.Count; index++)
            addCard(index, offers[index]);
        if (roomy)
            list.GetAll<OfferCard>().ForEach(card => card.Enlarge());
    }

    /// <summary>Stands in for the cards of a choice that has none and another way out.</summary>
    protected void ShowNothingLeft(string icon, string reason)
    {
        text_hint.Text = "";
        list.Sized(null, null).Add(Panel(Icon(icon, 240), Ink(reason, Sizes.Large)).FillWidth());
    }

    /// <summary>The controls keep their place whatever the number of cards, so a reroll never moves them.</summary>
    protected Element ChoiceSheet(Element ribbon, string hint, params IEnumerable<Node> controls) =>
        Backdrop(
            null,
            Column(
                    Column(
                            Stack(Rays(760).Set(rays => rays.Alpha = 0.5f), ribbon),
                            text_hint = Text(hint).Colored(Palette.Parchment).Margins(top: -36),
                            list = Column().FillWidth()
                        )
                        .Spaced(16)
                        .Fill()
                )
                .With(controls)
                .Spaced(16)
                .Sized(Sizes.SheetWidth, Scene.CanvasSize.Y - 24)
                .PoppingIn()
        );

    protected TextButton ChooseButton(Action choose) => btn_xuanze = Button("选择", Tone.Go, choose).AtLeast(300, 132);

    protected TextButton RerollButton(Action reroll) =>
        btn_shuangxin = DiceButton("刷新", Tone.Info, reroll, text_dice = Text());

    protected static TextButton DiceButton(string text, Tone tone, Action clicked, Label dice) =>
        Button(text, tone, clicked, dice.Set(label => label.FontSize = Sizes.Small))
            .AtLeast(200, 132)
            .Pad(12, 4, 12, 16);
}
