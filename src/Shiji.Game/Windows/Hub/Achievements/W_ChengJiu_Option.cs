/*
 * Draws one achievement and passes its claim tap on. Build creates the controls, and Init then
 * binds them to a record, which can be done again for another one. The button runs LingQu, which
 * hands the bound record to the shared action; W_ChengJiu sets that to its own LingQu.
 */
namespace Shiji.Game;

/// <summary>One achievement: its task, progress and reward.</summary>
public sealed class W_ChengJiu_Option : View
{
    /// <summary>
    /// Static, so one handler serves all rows; while it is null a tap does nothing.
    /// </summary>
    public static Action<M_Q_ChengJiu>? action;

    public Image img_rare = null!;
    public Image img_icon = null!;
    public Label text_desc = null!;
    public CountBar img_bar = null!;
    public Label text_reward = null!;
    public Button obj_lingqu = null!;
    public Image obj_gou = null!;
    /// <summary>
    /// Kept by Init, because the button's callback carries no record of its own.
    /// </summary>
    public M_Q_ChengJiu chengjiu = null!;

    /// <summary>
    /// Belongs to the bar, so it can only be read after Build.
    /// </summary>
    public Label text_value => img_bar.Label;

    public void Init(M_Q_ChengJiu chengjiu)
    {
        this.chengjiu = chengjiu;
        img_rare.Sprite = RarityArt.Box(chengjiu.f_rare);
        img_icon.Sprite = Sprites.Load("Texture/" + chengjiu.f_reward_icon);
        text_desc.Text = chengjiu.f_desc;

        text_reward.Text = chengjiu.f_reward_desc;
        img_bar.Show(chengjiu.f_current_value, chengjiu.f_max_value);
        // Tick and button exclude each other: an uncleared row shows neither, a cleared one the
        // button, a claimed one just the tick.
        obj_gou.Active = chengjiu.f_is_get;
        obj_lingqu.Active = chengjiu.f_is_clear && !chengjiu.f_is_get;
    }

    public void LingQu() => action?.Invoke(chengjiu);

    protected override Node Build() =>
        Plate(
                Palette.Parchment,
                ItemFrame(img_rare = Picture(), img_icon = Picture()),
                Column(
                        text_desc = Paragraph(size: 33),
                        text_reward = Ink(size: Sizes.Small).Colored(Color.Hex("#0A73A6")),
                        img_bar = new CountBar(Palette.Go).Margins(top: 6)
                    )
                    .Spaced(2)
                    .Aligned(Side.Left)
                    .FillWidth(),
                obj_lingqu = SmallButton("领取", Tone.Go, LingQu).AtLeast(170, 100).Having(new Tutor_Pos("领取成就")),
                obj_gou = Icon("Texture/Ui/check", 100).Margins(left: 35, right: 35)
            )
            .Flowing(Flow.Row)
            .Spaced(24)
            .Pad(28, 6, 28, 16)
            .Fill()
            .Set(plate => plate.Lip = 10);
}
