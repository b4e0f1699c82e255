namespace Shiji.Game;

/// <summary>
/// Another copy of the game holds the data folder, or took it while this one played. This copy shows only this,
/// writes nothing and leaves.
/// </summary>
public sealed class W_SecondCopy : Window
{
    public const string Reason =
        $"《{GameInfo.Title}》已经在另一个窗口中运行。同一份存档只能由一个窗口使用，请回到那个窗口继续游戏。";

    /// <summary>Found at a save: the other copy may have ended since, and its progress is the one to keep.</summary>
    public const string LateReason =
        $"另一个窗口中的《{GameInfo.Title}》也使用了这份存档。为了不覆盖那边的进度，这个窗口从现在起不再保存。"
        + "请关闭这个窗口，回到那个窗口，或重新打开游戏。";

    public Label text_reason = null!;

    /// <summary>Opens the window over everything once saves are refused to this copy. Called every frame.</summary>
    public static void Watch()
    {
        var notices = GameManager.instance.node_notice;
        if (!DB.IsSecondCopy || notices.GetAll<W_SecondCopy>().Any())
            return;
        Console.Error.WriteLine(LateReason);
        Open<W_SecondCopy>(notices).text_reason.Text = LateReason;
    }

    public void Close()
    {
        SE.click.Play();
        GameBoot.Quit();
    }

    protected override Node Build() =>
        Picture("Texture/Title/title")
            .Covering()
            .With(
                Picture("Texture/Title/logo").Wide(900).Pinned(Side.Top, y: -210),
                Dialog(
                    "游戏已在运行",
                    Icon("Texture/Ui/notice", 180),
                    Well(text_reason = Paragraph(Reason)),
                    ButtonRow(Button("知道了", Tone.Confirm, Close))
                )
            );
}
