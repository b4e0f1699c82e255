namespace Shiji.Game;

/// <summary>Points from the screen's edge to the boss or the portal while it is out of sight.</summary>
public sealed class StageArrow : View
{
    /// <summary>The picture points up, and angles are counted from the right.</summary>
    private const float angleOffset = -90;
    private const float edgeOffset = 20;
    private const float InkSide = 100;

    public Node? target;
    public Node? player;
    public Element arrowRect = null!;
    public Element parentRect = null!;
    public Element node_boss = null!;
    public Element node_portal = null!;

    /// <summary>The part of the floor that the arrow hides, while it is shown.</summary>
    public Rect? CoveredGround =>
        arrowRect.Active
            ? new Rect(Scene.Camera.CanvasToWorld(arrowRect.WorldPosition), new(InkSide / Scene.Camera.PixelsPerUnit))
            : null;

    public void Init(Player player) => this.player = player.Node;

    public void SetBoss(Node boss) => Follow(boss, isBoss: true);

    public void SetPortal(Node portal) => Follow(portal, isBoss: false);

    protected override Node Build() =>
        parentRect = Stack(
                arrowRect = Icon("Texture/Hud/pointer", 150)
                    .With(Stack(node_boss = Icon("Texture/Ui/boss", 60), node_portal = Icon("Texture/Ui/portal", 60)))
                    .Hidden()
            )
            .Covering()
            .Margins(56, 326, 56, 326);

    protected override void LateUpdate()
    {
        arrowRect.Active = target is { IsAlive: true } && !IsOnScreen(OnCanvas(target));
        if (!arrowRect.Active)
            return;
        var goal = parentRect.ToLocal(OnCanvas(target!));
        var from = parentRect.ToLocal(player is { IsAlive: true } ? OnCanvas(player) : Vector2.Zero);
        if (from == goal)
        {
            arrowRect.Position = from;
            return;
        }
        var area = parentRect.Area.Grown(-edgeOffset);
        // From outside the area the first edge met would be the one that faces away from the target.
        var start = Vector2.Clamp(from, area.Min, area.Max);
        arrowRect.Position = Crossing(area, start, Vector2.Normalize(goal - from));
        var ahead = goal - arrowRect.Position;
        arrowRect.Rotation = float.RadiansToDegrees(MathF.Atan2(ahead.Y, ahead.X)) + angleOffset;
        node_boss.Parent!.Rotation = -arrowRect.Rotation;
    }

    private static Vector2 OnCanvas(Node node) => Scene.Camera.WorldToCanvas(node.WorldPosition);

    /// <summary>What lies behind the HUD's band is out of sight too.</summary>
    private static bool IsOnScreen(Vector2 point) =>
        Vector2.LessThanAll(Vector2.Abs(point), Scene.CanvasSize / 2)
        && point.Y < Scene.CanvasSize.Y / 2 - FloorCamera.HudTop * Scene.Camera.PixelsPerUnit;

    /// <summary>Where a ray first meets the area's edge; its start if it never does.</summary>
    private static Vector2 Crossing(Rect area, Vector2 from, Vector2 direction)
    {
        var (toMax, toMin) = ((area.Max - from) / direction, (area.Min - from) / direction);
        var nearest = float.PositiveInfinity;
        foreach (var distance in (ReadOnlySpan<float>)[toMax.X, toMin.X, toMax.Y, toMin.Y])
        {
            if (distance > 0 && distance < nearest && area.Grown(0.01f).Contains(from + direction * distance))
                nearest = distance;
        }
        return float.IsFinite(nearest) ? from + direction * nearest : from;
    }

    private void Follow(Node goal, bool isBoss) =>
        (target, node_boss.Active, node_portal.Active) = (goal, isBoss, !isBoss);
}
