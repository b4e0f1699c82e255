namespace Shiji.Game;

/// <summary>Holds the prototype scene's nodes, and does nothing with them.</summary>
public sealed class StageManager : Component
{
    public static StageManager? instance;

    public Node player = null!;
    public Node node_enemy = null!;

    protected override void Awake() => instance = this;
}
