namespace Shiji.Game;

/// <summary>The number that thorns show on a monster.</summary>
public sealed class Damage(Label text) : Component
{
    public readonly Label text = text;

    public void SetFanShang(long dmg) => text.Text = "<sprite name=icon_dmgfanshang>-" + dmg.ToShowNumber();
}
