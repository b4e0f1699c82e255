/*
 * Lays out the save window: a card for the archive, a row with the two transfer buttons, a card
 * for the local save and a hidden confirmation. Build assigns the controls that the window's logic
 * later fills and switches. The archive card holds two sets of details, and UpdateCloudSaveInfo
 * shows the one that fits. The same confirmation serves both directions, so AskFirst sets its icon
 * and question each time.
 */
namespace Shiji.Game;

public sealed partial class W_CloudSave
{
    /// <summary>
    /// Used both on the transfer button and as the confirmation's icon, so the question shows the
    /// same sign as the button that raised it.
    /// </summary>
    private const string UploadIcon = "Texture/Ui/upload";
    private const string DownloadIcon = "Texture/Ui/download";

    public Label text_bendi_jindu = null!;
    public Label text_bendi_shijian = null!;
    public Label text_yunduan_jindu = null!;
    public Label text_yunduan_shijian = null!;
    /// <summary>
    /// Exactly one of this and node_yunduan_null is active after UpdateCloudSaveInfo, depending on
    /// whether there is an archive.
    /// </summary>
    public Element node_yunduan_normal = null!;
    public Element node_yunduan_null = null!;
    public TextButton btn_shangchuan = null!;
    public TextButton btn_xiazai = null!;
    public Label text_shangchuan_lengque = null!;
    public Label text_xiazai_lengque = null!;
    /// <summary>
    /// SetLoading switches the spinner together with is_loading, so it turns for as long as the
    /// window refuses to close.
    /// </summary>
    public Element node_loading = null!;
    public Element node_confirm = null!;
    public Image img_confirm = null!;
    public Label text_confirm = null!;

    protected override Node Build() =>
        Dialog(
                "云存档",
                Close,
                SaveCard(
                        "Texture/Ui/cloud",
                        "云端存档",
                        Palette.Info,
                        node_yunduan_normal = Details(text_yunduan_jindu = Ink(), text_yunduan_shijian = Ink()),
                        node_yunduan_null = Details(Ink("还没有云端存档"), Ink("上传一次，随时可以回到这一刻"))
                    )
                    .With(node_loading = Spinner(64).Pinned(Side.TopRight, -20, -20)),
                Row(
                        Transfer(
                            btn_shangchuan = Button("上传", Tone.Go, ShangChuan),
                            UploadIcon,
                            text_shangchuan_lengque = Ink()
                        ),
                        Transfer(
                            btn_xiazai = Button("下载", Tone.Info, XiaZai),
                            DownloadIcon,
                            text_xiazai_lengque = Ink()
                        )
                    )
                    .Spaced(36)
                    .FillWidth()
                    .Margins(top: 24, bottom: -20),
                SaveCard(
                    "Texture/Ui/home",
                    "本地存档",
                    Palette.Go,
                    Details(text_bendi_jindu = Ink(), text_bendi_shijian = Ink())
                ),
                Ink("“云端”是保存在这台电脑上的副本，不联网", Sizes.Small).Colored(Palette.FadedInk)
            )
            .With(node_confirm = Confirmation().Hidden());

    /// <summary>
    /// The details follow the title in the same column. Any number may be given, which lets the
    /// archive card hold both its filled and its empty version.
    /// </summary>
    private static Element SaveCard(string icon, string title, Color color, params Element[] details) =>
        Well(
                Plate(color, Icon(icon, 140)).Pad(16),
                Column(Ink(title, Sizes.Large).Anchored(Side.Left)).With(details).Spaced(6).FillWidth()
            )
            .Flowing(Flow.Row)
            .Spaced(28)
            .Pad(24);

    /// <summary>
    /// Restyles the time label that it is given, while the progress label keeps the look the caller
    /// chose.
    /// </summary>
    private static Element Details(Label progress, Label time)
    {
        (time.FontSize, time.Color) = (Sizes.Small, Palette.FadedInk);
        return Column(progress, time).Spaced(2).FillWidth().Aligned(Side.Left);
    }

    /// <summary>
    /// The cool-down label keeps its height of 46 even when its text is empty, so the row does not
    /// shift as a cool-down starts or ends.
    /// </summary>
    private static Element Transfer(TextButton button, string icon, Label coolDown)
    {
        (coolDown.FontSize, coolDown.Color) = (Sizes.Small, Palette.FadedInk);
        return Column(button.WithIcon(icon).FillWidth(), coolDown.Tall(46)).Spaced(2).FillWidth();
    }

    /// <summary>
    /// Cancel only hides this dialog. Confirm carries out whichever direction AskFirst last stored
    /// in isUpload.
    /// </summary>
    private Element Confirmation() =>
        Dialog(
            "请确认",
            img_confirm = Icon(170),
            Well(text_confirm = Paragraph("", 36).Aligned(Side.Center)).Pad(24, 36),
            ButtonRow(Button("取消", Tone.Quiet, CloseDetail), Button("确定", Tone.Confirm, Confirm))
        );
}
