namespace Shiji.Game;

/// <summary>A button for each call of a service, and its last answer. No player's control opens one.</summary>
public abstract class DeveloperPanel : Window
{
    public Label text_result = null!;

    protected Element Layout(string title, Action close, params (string Text, Action Call)[] calls) =>
        Dialog(
            Ribbon(title, GreyRibbon),
            DarkPanel(
                Grid(2, calls.Select(call => SmallButton(call.Text, Tone.Info, call.Call).Wide(390))),
                DarkWell(text_result = LightParagraph("回答会显示在这里", Sizes.Small)).AtLeast(0, 220)
            ),
            close
        );
}
