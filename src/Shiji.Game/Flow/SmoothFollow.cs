namespace Shiji.Game;

/// <summary>Makes the camera glide after a node. On a floor it also keeps the hero's room in sight.</summary>
public sealed class SmoothFollow : Component
{
    public Node? target;

    /// <summary>The share of the remaining way that is covered in a second.</summary>
    public float smoothSpeed = 0.125f;

    /// <summary>How far above the target the camera looks.</summary>
    public float gaodu;

    private FloorCamera? framing;

    /// <summary>Jumps to the target at once.</summary>
    public void SetTarget(Node? target, bool isStage)
    {
        this.target = target;
        gaodu = isStage ? 1 : 0;
        framing = target?.GetInParents<FloorCamera>();
        Approach(1);
    }

    protected override void LateUpdate() => Approach(Math.Clamp(smoothSpeed * Time.Delta, 0, 1));

    private void Approach(float share)
    {
        if (target is not { IsAlive: true })
            return;
        var place = target.WorldPosition;
        var wanted = place + new Vector2(0, gaodu);
        Node.Position = Vector2.Lerp(Node.Position, framing?.Frame(place, wanted) ?? wanted, share);
    }
}
