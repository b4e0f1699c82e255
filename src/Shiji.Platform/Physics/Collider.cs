namespace Shiji.Platform;

/// <summary>A box in the world that taps and trigger areas can find while its node is active.</summary>
public sealed class Collider : Component
{
    public string Tag { get; set; } = "";

    /// <summary>The box's centre in the node's space.</summary>
    public Vector2 Offset { get; set; }

    public Vector2 Size { get; set; } = Vector2.One;

    /// <summary>The box in the world.</summary>
    public Rect Area => new Rect(Offset, Size).Transformed(Node.WorldMatrix);

    protected override void OnEnable() => Physics.Colliders.Add(this);

    protected override void OnDisable() => Physics.Colliders.Remove(this);
}
