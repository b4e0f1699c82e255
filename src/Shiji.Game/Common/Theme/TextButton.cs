namespace Shiji.Game;

/// <summary>A button whose text can be changed later.</summary>
public sealed class TextButton : Button
{
    public TextButton(Label label) => Label = Add(label);

    public Label Label { get; }
}
