namespace Shiji.Game;

/// <summary>Another copy of the game holds the data folder. This copy shows only this and leaves.</summary>
public sealed class W_SecondCopy : Window
{
    public const string Reason =
        $"《{GameInfo.Title}》已经在另一个窗口中运行。同一份存档只能由一个窗口使用，请回到那个窗口继续游戏。";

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
                    Well(Paragraph(Reason)),
                    ButtonRow(Button("知道了", Tone.Confirm, Close))
                )
            );
}
