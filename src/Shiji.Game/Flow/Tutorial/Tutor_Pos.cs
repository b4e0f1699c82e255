namespace Shiji.Game;

/// <summary>An anchor that a tutorial page can point at by its key, in the interface or in the world.</summary>
public sealed class Tutor_Pos(string key) : Component
{
    public readonly string pos_key = key;

    /// <summary>For a control that can be pressed and yet refuse, as when its price cannot be paid.</summary>
    public Func<bool>? Accepts { get; init; }

    /// <summary>A figure that the text of a page about something else must not hide.</summary>
    public bool KeepInSight { get; init; }

    /// <summary>Whether a tap on it would do what a page asks for.</summary>
    public bool Works => Node is not Button { Interactable: false } && Accepts?.Invoke() != false;

    public bool IsUnderWindow =>
        GameManager.instance.node_window.Children is [.., var top] && Node.GetInParents<Window>()?.Node != top;

    /// <summary>It stands in the world and is seen through the camera.</summary>
    public bool NotUI { get; private set; }

    /// <summary>Where it is on the canvas. A figure with a collider is as large as what can be tapped of it.</summary>
    public Rect Area
    {
        get
        {
            var own = (Node as Element)?.Area ?? Node.DrawnArea ?? new Rect(Vector2.Zero, Vector2.One);
            var area = body?.Area ?? own.Transformed(Node.WorldMatrix);
            var camera = Scene.Camera;
            return NotUI ? new Rect(camera.WorldToCanvas(area.Center), area.Size * camera.PixelsPerUnit) : area;
        }
    }

    private Collider? body;

    public void GetPos(Element target) => target.Position = Area.Center;

    public void ApplyTo(Element target)
    {
        var area = Area;
        (target.Position, target.Width, target.Height) = (area.Center, area.Size.X, area.Size.Y);
    }

    protected override void Awake()
    {
        var root = Node;
        while (root.Parent != null)
            root = root.Parent;
        NotUI = root == Scene.World;
        body = Node.GetAll<Collider>().FirstOrDefault();
        TutorManager.MarkPos(pos_key, this);
    }

    protected override void OnDestroy() => TutorManager.CancelPos(pos_key, this);
}
