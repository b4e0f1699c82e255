namespace Shiji.Game;

/// <summary>A projectile. It flies along its own up axis and frees itself on arrival.</summary>
public sealed class Bullet : Component
{
    /// <summary>Units a second at speed 1.</summary>
    public const float speed = 20;

    private float distanceLeft;

    public void FireTo(float distance)
    {
        distanceLeft = distance;
        this.scheduleOnce(() => Node.Active = false, distance / speed / Stage.speed);
    }

    protected override void FixedUpdate()
    {
        var step = MathF.Min(distanceLeft, Time.FixedDelta * speed * Stage.speed);
        distanceLeft -= step;
        Node.WorldPosition += Node.Up * step;
    }
}
