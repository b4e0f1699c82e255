namespace Shiji.Platform;

/// <summary>Something round that agents walk around.</summary>
public sealed class NavObstacle : Component
{
    /// <summary>How far an agent's centre keeps from the node, in world units whatever the node's scale.</summary>
    public float Radius { get; set; }

    public bool Enabled { get; set; } = true;
}
