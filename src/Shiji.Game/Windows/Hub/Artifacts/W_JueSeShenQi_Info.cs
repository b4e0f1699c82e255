/*
 * Shows an artifact's icon, name, description, slot and required souls on a card. The card starts
 * hidden, and its owner switches it on through Node. Init binds an artifact and hides the button
 * row, so SetButtons must come after Init when the card is to offer an action.
 */
namespace Shiji.Game;

/// <summary>The card of an artifact: what it does and which souls wake it.</summary>
public sealed class W_JueSeShenQi_Info : View
{
    public Image img_icon = null!;
    public Label text_title = null!;
    public Label text_shenslot = null!;
    public Label text_qianzhi = null!;
    public Label text_detail = null!;
    public Box line_button = null!;
    public M_G_ShenQi shenqi = null!;

    private Element buttons = null!;

    public void Init(M_G_ShenQi shenqi)
    {
        this.shenqi = shenqi;
        img_icon.Sprite = shenqi.Icon();
        (text_title.Text, text_detail.Text) = (shenqi.f_showname, shenqi.f_desc);
        // Runs only when string.Join walks it, so an artifact without requirements looks up no
        // soul. Names are matched on f_name but displayed by f_showname.
        var souls = shenqi.f_qianzhi.Select(name => M_G_CanHun.Require(soul => soul.f_name == name).f_showname);
        text_qianzhi.Active = shenqi.f_qianzhi.Count > 0;
        // Two souls A and B read "需要修得：A + B".
        text_qianzhi.Text = text_qianzhi.Active ? "需要修得：" + string.Join(" + ", souls) : "";
        text_shenslot.Text = M_G_ShenQi.SlotName(shenqi.f_pos);
        // The parent is the pill around the label; hiding the label alone would leave an empty
        // pill for an artifact in no slot.
        text_shenslot.Parent!.Active = shenqi.f_pos > 0;
        // Otherwise a card bound anew would still offer the buttons of the artifact before.
        line_button.Active = buttons.Active = false;
    }

    public void SetButtons(JueSeShenQiDetailActions actions)
    {
        line_button.Active = buttons.Active = true;
        // The detail window calls this again for another occupant, and without clearing, the
        // buttons would pile up.
        buttons.DestroyChildren();
        // An action left null gets no button.
        if (actions.zhuangbei != null)
        {
            var equip = AddButton(actions.zhuangbei);
            equip.SetEquip();
            equip.Node.Attach(new Tutor_Pos("装备神器"));
        }
        if (actions.xiexia != null)
            AddButton(actions.xiexia).SetUnEquip();
    }

    protected override Node Build() =>
        Plate(
                Palette.Parchment,
                Row(
                        new Image(RarityArt.Top(RarityArt.Artifact)).Covering(),
                        ItemFrame(new Image(RarityArt.Box(RarityArt.Artifact)), img_icon = Picture(), 148),
                        text_title = Text(size: 52).FillWidth().Aligned(Side.Left),
                        Pill(text_shenslot = Text(size: Sizes.Small))
                    )
                    .Spaced(24)
                    .Pad(22, 20, 28, 26)
                    .FillWidth(),
                Column(
                        text_detail = Paragraph(size: 36),
                        text_qianzhi = Paragraph(size: 32).Colored(Color.Hex("#B34A36")),
                        line_button = Divider(),
                        buttons = Row()
                    )
                    .Spaced(16)
                    .Pad(36, 20, 36, 28)
                    .FillWidth()
            )
            .Pad(0)
            .Spaced(0)
            .FillWidth()
            .Blocking()
            .Hidden();

    /// <summary>
    /// Puts the button into the row with its callback; the caller then picks the look with SetEquip
    /// or SetUnEquip.
    /// </summary>
    private Button_Common AddButton(Action action)
    {
        var button = Create<Button_Common>(buttons);
        button.action = action;
        return button;
    }
}
