namespace Shiji.Game;

/// <summary>
/// Saves fail: what is played is not kept. Said once, when they begin to fail; the window goes by itself when a save
/// works again, and comes back only if saves fail anew.
/// </summary>
public sealed class W_SaveFailing : Window
{
    public const string Warning =
        "游戏进度现在无法保存：从这一刻起的进度不会被保留，此时退出游戏，这些进度就会丢失。\n"
        + "请检查磁盘是否已满、存档文件夹能否写入、移动硬盘是否连接好。问题解决后，下一次保存会自动补上全部进度。";

    /// <summary>The spell of failed saves that the player was last told of.</summary>
    private static int told;

    /// <summary>Opens the window when saves begin to fail. Called every frame.</summary>
    public static void Watch()
    {
        var spell = DB.FailingSpell;
        if (spell == 0 || spell == told)
            return;
        told = spell;
        if (!GameManager.instance.node_notice.GetAll<W_SaveFailing>().Any())
            Open<W_SaveFailing>(GameManager.instance.node_notice);
    }

    internal static void Reset() => told = 0;

    public void Close() => ClickAndDismiss();

    protected override void Update()
    {
        if (!DB.IsFailing)
            Dismiss();
    }

    protected override Node Build() =>
        Dialog(
            "存档失败",
            Icon("Texture/Ui/notice", 180),
            Well(Paragraph(Warning)),
            ButtonRow(Button("知道了", Tone.Confirm, Close))
        );
}
