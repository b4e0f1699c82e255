namespace Shiji.Game;

/// <summary>Makes a picture that only helps a map's designer invisible in play.</summary>
public sealed class HideSprite : Component
{
    protected override void Awake() => (Node as SpriteNode)?.Color = Color.Clear;
}
