namespace Shiji.Game;

/// <summary>Sets the camera's size while a floor is shown, and says where it must look to show the hero's room.</summary>
public sealed class FloorCamera(FloorMap map) : Component
{
    /// <summary>Half the view's height on a floor.</summary>
    public const float Size = 4.5f;

    /// <summary>How much of the view's top the HUD's band hides.</summary>
    public const float HudTop = 1.3f;

    private const float HudBottom = 1.3f;

    // How far past a slot the view must reach. Above, that is as far as the next room.
    private static readonly Vector2 BelowAndLeft = new(-0.2f, -0.35f);
    private static readonly Vector2 AboveAndRight = new(-0.2f, 1.6f);

    /// <summary>
    /// How much ground below the hero's feet stays clear of the HUD: where he arrives only a foothold, as the room ahead
    /// needs the view; anywhere else a step, for the way out below him.
    /// </summary>
    private const float Foothold = 0.05f,
        Step = 0.75f;

    /// <summary>What stays in sight around the hero's feet: room for his number, and to tap a way back.</summary>
    private static readonly Rect Surroundings = Rect.Between(new(-0.7f, -0.3f), new(0.7f, 1.25f));

    private float sizeBefore;

    public FloorMap Map => map;

    /// <summary>The part of the world that a camera at this point shows clear of the HUD.</summary>
    public static Rect ClearView(Vector2 camera)
    {
        var view = new Rect(camera, Scene.CanvasSize / Scene.CanvasSize.Y * Size * 2);
        return new Insets(0, HudTop, 0, HudBottom).Inside(view);
    }

    /// <summary>
    /// The point nearest to <paramref name="wanted"/> from which all of the hero's room is seen.
    /// In a passage it glides from one room's point to the next one's. Where he arrives it looks ahead to the first room.
    /// </summary>
    public Vector2 Frame(Vector2 hero, Vector2 wanted)
    {
        var (sum, weights) = (Vector2.Zero, 0f);
        for (var i = 0; i < map.Clearings.Count; i++)
        {
            var clearing = map.Clearings[i];
            var framed =
                clearing.Number > 0 ? KeepingInSight(hero, Frame(clearing.Slot, wanted), Step)
                : clearing.Bounds.Contains(map.Start) && map.Rooms is [{ Type: not null } first, ..]
                    ? KeepingInSight(hero, Frame(first.Slot, wanted), Foothold)
                : KeepingInSight(hero, wanted, Step);
            var away = Vector2.DistanceSquared(hero, Vector2.Clamp(hero, clearing.Bounds.Min, clearing.Bounds.Max));
            if (away < 1e-6f)
                return framed;
            (sum, weights) = (sum + framed / away, weights + 1 / away);
        }
        return sum / weights;
    }

    /// <summary>The point nearest to <paramref name="camera"/> from which the hero is well in sight.</summary>
    public static Vector2 WithHero(Vector2 hero, Vector2 camera)
    {
        var view = ClearView(Vector2.Zero);
        return Vector2.Clamp(camera, hero + Surroundings.Max - view.Max, hero + Surroundings.Min - view.Min);
    }

    protected override void OnEnable() => (sizeBefore, Scene.Camera.Size) = (Scene.Camera.Size, Size);

    protected override void OnDisable() => Scene.Camera.Size = sizeBefore;

    private static Vector2 KeepingInSight(Vector2 hero, Vector2 camera, float below) =>
        camera with
        {
            Y = MathF.Min(camera.Y, hero.Y - below - ClearView(Vector2.Zero).Min.Y),
        };

    /// <summary>The point nearest to <paramref name="wanted"/> from which all of a slot is seen.</summary>
    public static Vector2 Frame(Rect slot, Vector2 wanted)
    {
        var view = ClearView(Vector2.Zero);
        var least = slot.Max + AboveAndRight - view.Max;
        var most = slot.Min - BelowAndLeft - view.Min;

        // When not everything fits, the room itself counts for more than the glimpse of the next.
        return Vector2.Min(Vector2.Max(wanted, least), most);
    }
}
