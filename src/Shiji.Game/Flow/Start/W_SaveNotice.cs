namespace Shiji.Game;

/// <summary>Tells the player that the save could not be read as it was, and waits until that is acknowledged.</summary>
public sealed class W_SaveNotice : Window
{
    public Label text_desc = null!;

    public static W_SaveNotice? ShowIfAny()
    {
        if (DB.TakeNotice() is not { } notice)
            return null;
        var window = Open<W_SaveNotice>(GameManager.instance.node_notice);
        window.text_desc.Text = notice;
        return window;
    }

    public void Close() => ClickAndDismiss();

    protected override Node Build() =>
        Dialog(
            "存档提示",
            Icon("Texture/Ui/notice", 180),
            Well(text_desc = Paragraph()),
            ButtonRow(Button("知道了", Tone.Confirm, Close))
        );
}
