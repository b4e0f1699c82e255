namespace Shiji.Game;

/// <summary>The name of a buff or a soul, floating over the hero as it acts.</summary>
public sealed class Buff_Active(Label text) : Component
{
    public readonly Label text = text;

    public void SetText(string str) => text.Text = str;
}
