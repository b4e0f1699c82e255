namespace Shiji.Game;

/// <summary>The question mark that opens a help topic. A template places it with <c>HelpButton(topic)</c>.</summary>
public sealed class W_Help_Button(string type) : View
{
    public void OnClick() => GameManager.ClickOpen<W_Help>().Init(type);

    protected override Node Build() => IconButton("Texture/Ui/help", Tone.Confirm, OnClick, 84).Named("help");
}
