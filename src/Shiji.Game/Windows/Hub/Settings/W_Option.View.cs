/*
 * Lays out the settings dialog and, with it, a hidden layer that holds both legal texts. ShowText
 * in the other part reveals the layer and picks one text; CloseText hides the layer again.
 */
namespace Shiji.Game;

public sealed partial class W_Option
{
    public Element obj_wenben = null!;
    public Element obj_xieyi = null!;
    public Element obj_yinsi = null!;

    /// <summary>
    /// Both texts are built up front and share one stack, so switching between them only changes
    /// which is active.
    /// </summary>
    protected override Node Build() =>
        Dialog(
                "设置",
                Close,
                Well(new SoundSwitches(OnToggleBGM, OnToggleSE).Make()),
                ButtonRow(Button("用户协议", Tone.Info, ShowXieYi), Button("隐私政策", Tone.Info, ShowYinSi)),
                Ink($"《{GameInfo.Title}》 v {Version.VersionCode}", Sizes.Small).Colored(Palette.FadedInk)
            )
            .With(obj_wenben = Stack(obj_xieyi = Agreement(), obj_yinsi = Privacy()).Covering().Hidden());

    private Element Agreement() =>
        Document(
            "用户协议",
            "这是一款单机游戏，不需要注册，也没有任何付费内容。",
            "游戏里的“广告”只是三秒钟的本地小憩；登录、排行榜和云存档也都只在这台电脑上进行。",
            "进度会随时自动保存。删除存档文件夹会连同云存档一起清空，且无法找回，换电脑前请自行备份。",
            "地下城一直都在，累了就歇一歇。"
        );

    private Element Privacy() =>
        Document(
            "隐私政策",
            "游戏不联网，不收集也不上传任何个人信息。",
            "存档、存档副本、排行成绩、游戏事件记录和运行日志，都只写在这台电脑的存档文件夹里。",
            "这些文件只有你看得到，可以随时删除。"
        );

    /// <summary>
    /// The close control and the button both run CloseText, so leaving a text returns to the
    /// settings instead of closing the window.
    /// </summary>
    private Element Document(string title, params string[] clauses) =>
        Dialog(
            title,
            CloseText,
            Well(clauses.Select(clause => Paragraph(clause))).Spaced(24).Pad(32),
            ButtonRow(Button("知道了", Tone.Go, CloseText))
        );
}
