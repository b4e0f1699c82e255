namespace Shiji.Game;

/// <summary>
/// The disk would not give the save back. Starting anew would write over it, so the game waits for the player to try
/// again or to leave, and touches no file meanwhile.
/// </summary>
public sealed class W_SaveUnreadable : Window
{
    public const string Reason =
        "存档文件暂时读不出来，可能是磁盘或存档文件夹出了问题。为了不覆盖你的进度，游戏不会开始新的游戏，存档文件也没有被改动。";

    public Label text_desc = null!;
    private Action retry = null!;

    /// <param name="retry">Loads again; it opens this window anew if that fails too.</param>
    /// <param name="tries">How many tries have failed already.</param>
    public static W_SaveUnreadable Show(Action retry, int tries)
    {
        var window = Open<W_SaveUnreadable>(GameManager.instance.node_notice);
        window.retry = retry;
        var advice = tries > 1 ? $"已经试过 {tries} 次，仍然读不出来。" : "";
        window.text_desc.Text = $"{Reason}\n{advice}请检查磁盘或移动硬盘是否连接好，再点「重试」；也可以先退出游戏。";
        return window;
    }

    public void Retry()
    {
        ClickAndDismiss();
        retry();
    }

    public void Quit()
    {
        SE.click.Play();
        GameBoot.Quit();
    }

    protected override Node Build() =>
        Dialog(
            "无法读取存档",
            Icon("Texture/Ui/notice", 180),
            Well(text_desc = Paragraph()),
            ButtonRow(Button("退出游戏", Tone.Quiet, Quit), Button("重试", Tone.Confirm, Retry))
        );
}
