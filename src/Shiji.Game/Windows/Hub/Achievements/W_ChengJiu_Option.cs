namespace Shiji.Game;

/// <summary>One achievement: its task, progress and reward.</summary>
public sealed class W_ChengJiu_Option : View
{
    public static Action<M_Q_ChengJiu>? action;

    public Image img_rare = null!;
    public Image img_icon = null!;
    public Label text_desc = null!;
    public Label text_value = null!;
    public Bar img_bar = null!;
    public Label text_reward = null!;
    public Button obj_lingqu = null!;
    public Image obj_gou = null!;
    public M_Q_ChengJiu chengjiu = null!;

    public void Init(M_Q_ChengJiu chengjiu)
    {
        this.chengjiu = chengjiu;
        img_rare.Sprite = RarityArt.Box(chengjiu.f_rare);
        img_icon.Sprite = Sprites.Load("Texture/" + chengjiu.f_reward_icon);
        text_desc.Text = chengjiu.f_desc;
        text_value.Text = $"{chengjiu.f_current_value.ToShowNumber()}/{chengjiu.f_max_value.ToShowNumber()}";
        text_reward.Text = chengjiu.f_reward_desc;
        img_bar.FillAmount = (float)chengjiu.f_current_value / chengjiu.f_max_value;
        obj_gou.Active = chengjiu.f_is_get;
        obj_lingqu.Active = chengjiu.f_is_clear && !chengjiu.f_is_get;
    }

    public void LingQu() => action?.Invoke(chengjiu);

    internal static void Reset() => action = null;

    protected override Node Build() =>
        Plate(
                Palette.Parchment,
                ItemFrame(img_rare = Picture(), img_icon = Picture()),
                Column(
                        text_desc = Paragraph().Tall(84),
                        img_bar = new Bar(Palette.Go, 42).With(text_value = Text(size: Sizes.Smallest)),
                        text_reward = Ink(size: Sizes.Small).Colored(Color.Hex("#0A73A6"))
                    )
                    .Spaced(4)
                    .Aligned(Side.Left)
                    .FillWidth(),
                obj_lingqu = SmallButton("领取", Tone.Go, LingQu).AtLeast(170, 100).Having(new Tutor_Pos("领取成就")),
                obj_gou = Icon("Texture/Ui/check", 100).Margins(left: 35, right: 35)
            )
            .Flowing(Flow.Row)
            .Spaced(24)
            .Pad(28, 12)
            .Fill()
            .Set(plate => plate.Lip = 10);
}
