namespace Shiji.Game;

/// <summary>Makes the camera glide after a node. On a floor it also shows the hero's room, or the one he is making for.</summary>
public sealed class SmoothFollow : Component
{
    public Node? target;

    /// <summary>The share of the remaining way that is covered in a second.</summary>
    public float smoothSpeed = 0.125f;

    /// <summary>How far above the target the camera looks.</summary>
    public float gaodu;

    private const float ShakeSeconds = 0.3f;

    private FloorCamera? framing;
    private CameraLead? lead;
    private float shakeReach;
    private float shakeLeft;
    private Vector2 jolt;

    /// <summary>Jumps to the target at once.</summary>
    public void SetTarget(Node? target, bool isStage)
    {
        this.target = target;
        gaodu = isStage ? 1 : 0;
        framing = target?.GetInParents<FloorCamera>();
        lead = target?.GetInParents<CameraLead>();
        lead?.Forget();
        shakeLeft = 0;
        Approach(1);
    }

    /// <summary>Jolts the view by up to <paramref name="reach"/> world units, unless it already shakes harder.</summary>
    public void Shake(float reach)
    {
        if (reach >= shakeReach * shakeLeft)
            (shakeReach, shakeLeft) = (reach, 1);
    }

    protected override void LateUpdate() => Approach(Math.Clamp(smoothSpeed * Time.Delta, 0, 1));

    private void Approach(float share)
    {
        if (target is not { IsAlive: true })
            return;
        var place = target.WorldPosition;
        var wanted = place + new Vector2(0, gaodu);
        var aim = lead?.Aim(place, wanted) ?? framing?.Frame(place, wanted) ?? wanted;
        var steady = Vector2.Lerp(Node.Position - jolt, aim, share);
        shakeLeft = MathF.Max(0, shakeLeft - Time.Delta / ShakeSeconds);
        jolt = shakeReach * shakeLeft * shakeLeft * new Vector2(MathF.Sin(21 * shakeLeft), MathF.Cos(27 * shakeLeft));
        Node.Position = steady + jolt;
    }
}
