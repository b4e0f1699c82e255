namespace Shiji.Game;

/// <summary>The game's flow: it owns the scene's fixed parts and leads from the start screen to hub and floors.</summary>
public sealed partial class GameManager : Component
{
    public static GameManager instance = null!;

    public Node node_stage = null!;
    public Node node_guaji = null!;
    public Element node_window = null!;
    public DateTime startTime;

    /// <summary>Opens a window above those already open. The caller gives it its data.</summary>
    public static T ShowWindow<T>()
        where T : Window => Window.Open<T>(instance.node_window);

    protected override void Awake()
    {
        instance = this;
        startTime = Clock.LocalNow;
    }
}
