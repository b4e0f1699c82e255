namespace Shiji.Game;

/// <summary>Makes a pooled effect's text pop up above the power labels, rise and fade.</summary>
public sealed class Popup : Component
{
    private const float Height = 1.42f;
    private const float Rise = 0.35f;

    protected override void OnEnable()
    {
        Tween.Kill(Node);
        (Node.Position, Node.Scale, Node.Alpha) = (new Vector2(0, Height), new Vector2(0.4f), 1);
        Node.TweenScale(1, 0.18f).SetEase(Ease.OutBack);
        Node.TweenPosition(new Vector2(0, Height + Rise), 0.95f);
        Node.TweenAlpha(0, 0.3f).SetDelay(0.65f);
    }
}
