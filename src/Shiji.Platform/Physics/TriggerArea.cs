namespace Shiji.Platform;

/// <summary>A circle around its node that hears, at every fixed step, which colliders came in and which left.</summary>
public abstract class TriggerArea : Component
{
    private readonly List<Collider> inside = [];

    /// <summary>In world units, whatever the node's scale.</summary>
    public float Radius { get; set; } = 1;

    protected abstract void OnEnter(Collider collider);

    /// <summary>Also runs for a collider that was hidden or destroyed inside the area.</summary>
    protected abstract void OnLeave(Collider collider);

    protected internal override void FixedUpdate()
    {
        var circle = new Circle(Node.WorldPosition, Radius);
        for (var i = inside.Count - 1; i >= 0; i--)
        {
            var collider = inside[i];
            if (collider.IsActive && circle.Touches(collider.Area))
                continue;
            inside.RemoveAt(i);
            OnLeave(collider);
        }
        for (var i = 0; i < Physics.Colliders.Count; i++)
        {
            var collider = Physics.Colliders[i];
            if (inside.Contains(collider) || !circle.Touches(collider.Area))
                continue;
            inside.Add(collider);
            OnEnter(collider);
        }
    }
}
