/*
 * Shows a buff's icon and description in a dialog; Build creates both controls empty, so it has to
 * run before Init fills them from the BuffInfo.
 */
namespace Shiji.Game;

/// <summary>Says what one of the hero's buffs does.</summary>
public sealed class W_BuffDesc : Window
{
    public Label text_desc = null!;

    private Image img_icon = null!;

    public void Init(BuffInfo info) =>
        (text_desc.Text, img_icon.Sprite) = (info.desc, Sprites.Load("Texture/" + info.icon));

    public void Close() => ClickAndDismiss();

    protected override Node Build() =>
        Dialog("增益效果", Close, Row(img_icon = Icon(160), text_desc = Paragraph("", 38)).Spaced(32).FillWidth());
}
