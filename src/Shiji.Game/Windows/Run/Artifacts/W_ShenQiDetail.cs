/*
 * Describes the artifact of one slot and lists the souls it requires, each marked as learned or
 * missing. Init looks up the run's state of each soul once, so the window shows how things stood
 * when it was opened.
 */
namespace Shiji.Game;

/// <summary>The artifact in one of the run's slots, and the souls it needs before it acts.</summary>
public sealed class W_ShenQiDetail : Window
{
    private const string Learned = "<size=30><color=#FFFFFF>【已修得】</color></size>";
    private const string Missing = "<size=30><color=#AEAEAE>【未修得】</color></size>";

    public Image img_icon = Picture();
    public Label text_title = Heading(size: Sizes.Title);
    public Label text_shenslot = Text(size: Sizes.Small);
    public Label text_qianzhi = Text().Colored(Palette.Gold).Wrapping().FillWidth();
    public Label text_detail = Paragraph(size: 38);

    private Element needs = null!;

    public void Init(M_S_ShenQi shenqi)
    {
        // The slot must hold an artifact; ShowShenQiDetail checks this before opening the window.
        var artifact = shenqi.f_shenqi!;
        var souls = artifact.f_qianzhi.Select(M_S_CanHun.Of).ToList();
        img_icon.Sprite = artifact.Icon();
        text_title.Text = artifact.f_showname;
        text_shenslot.Text = M_G_ShenQi.SlotName(shenqi.f_index);
        // Hides the whole box, heading included, for an artifact that requires no souls.
        needs.Active = souls.Count > 0;
        text_qianzhi.Text = string.Join(
            " + ",
            souls.Select(soul => soul.f_canhun.f_showname + (soul.f_unlock ? Learned : Missing))
        );
        text_detail.Text = artifact.f_desc;
        // One missing soul is enough to dim the text to half. An empty list passes the test, so an
        // artifact without requirements is shown at full strength.
        text_detail.Alpha = souls.TrueForAll(soul => soul.f_unlock) ? 1 : 0.5f;
    }

    public void Close() => ClickAndDismiss();

    protected override Node Build() =>
        Dialog(
            Ribbon(text_title),
            Panel(
                Showcase(ItemFrame(new Image(RarityArt.Box(RarityArt.Artifact)), img_icon, 230), text_shenslot),
                Well(text_detail).Pad(32),
                needs = DarkWell(Text("生效所需的残魂", Sizes.Small).Colored(Palette.Muted), text_qianzhi)
            ),
            Close
        );
}
