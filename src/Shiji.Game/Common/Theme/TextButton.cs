namespace Shiji.Game;

public sealed class TextButton : Button
{
    public TextButton(Label label) => Label = Add(label);

    public Label Label { get; }
}
