namespace Shiji.Game;

/// <summary>A spot on the tutorial floor whose key is reported when the hero comes near.</summary>
public sealed class Tutor_Target : Component
{
    public string key = "";
}
