namespace Shiji.Game;

/// <summary>Decides the colour of a toast's line.</summary>
public enum ResultType
{
    GOOD,
    BAD,
    NORMAL,
}

/// <summary>The toast panel: a block of lines that pops up, drifts upwards and fades.</summary>
public sealed class GameResult : View
{
    private const float Lifetime = 1.8f;
    private const float StartHeight = 250;

    /// <summary>More would run off the screen, as when many achievements are claimed at once.</summary>
    private const int MostLines = 14;

    public static GameResult instance = null!;

    public Box back = null!;
    public float count;

    /// <summary>How far a block rises over its life, and how much it grows as it pops up.</summary>
    private const float Rise = 180;
    private const float PopScale = 1.1f;

    /// <summary>Room kept between a toast and the screen's edge or what it must not cover.</summary>
    private const float Margin = 12;

    private int appended;
    private float startHeight = StartHeight;
    private float riseShare = 1;

    /// <summary>The window that the block was placed clear of.</summary>
    private Node? placedFor;

    /// <summary>The lines on show.</summary>
    public static IEnumerable<string> Lines =>
        instance.back.Active ? instance.back.GetAll<Label>().Select(line => line.Text) : [];

    /// <summary>Starts a new block in place of the one on show.</summary>
    public static void Begin()
    {
        var back = instance.back;
        back.DestroyChildren();
        (back.Alpha, back.Position, back.Scale) = (1, new Vector2(0, StartHeight), Vector2.One);
        (instance.count, instance.appended, instance.startHeight, instance.placedFor) = (
            Lifetime,
            0,
            StartHeight,
            null
        );
        instance.riseShare = 1;
    }

    public static void Append(string text, ResultType type)
    {
        var color = type switch
        {
            ResultType.GOOD => new Color(35, 228, 41),
            ResultType.BAD => new Color(255, 52, 65),
            _ => Color.White,
        };
        instance.back.Active = true;
        if (++instance.appended <= MostLines)
            instance.back.Add(Text(text, 38).Colored(color).Wrapping());
        else
            ((Label)instance.back.Children[^1]).Text = $"……另有 {instance.appended - MostLines + 1} 项";
        instance.PlaceClear();
    }

    /// <summary>A block of one line.</summary>
    public static void Show(string text, ResultType type)
    {
        Begin();
        Append(text, type);
    }

    protected override Node Build()
    {
        back = Plate(Palette.Backdrop.Faded(0.94f)).Spaced(4).Pad(48, 22).AtLeast(420, 0).Hidden();
        (back.OutlineColor, back.OutlineWidth, back.Radius) = (Palette.Gold, 3, 36);
        return Stack(back).Covering().Pad(70, 0);
    }

    protected override void Awake() => instance = this;

    /// <summary>The window on top, or with none open the hub or the HUD below.</summary>
    private static Node? TopWindow =>
        GameManager.instance is not { } manager ? null
        : manager.node_window.Children.LastOrDefault(window => window.Active) is { } window ? window
        : manager.juwaimanager.Node.ActiveInScene ? manager.juwaimanager.Node
        : manager.ui_stage.Node;

    /// <summary>
    /// Puts the block where, over all its rise, it covers none of the topmost window's title and buttons: as near
    /// its usual height as can be, rising less where a crowded window leaves no room for the whole rise, or at
    /// worst where it covers least.
    /// </summary>
    private void PlaceClear()
    {
        placedFor = TopWindow;
        var keep = ToKeepClear(placedFor);
        var (scale, position) = (back.Scale, back.Position);
        (back.Scale, back.Position) = (Vector2.One, new Vector2(0, StartHeight));
        var usual = back.WorldArea;
        (back.Scale, back.Position) = (scale, position);
        var best = (Covered: float.MaxValue, Shift: 0f, Share: 1f);
        foreach (var share in (float[])[1, 2 / 3f, 1 / 3f, 0])
        {
            var (covered, shift) = NearestClear(usual, Rise * share, keep);
            if (covered < best.Covered)
                best = (covered, shift, share);
            if (covered == 0)
                break;
        }
        (startHeight, riseShare) = (StartHeight + best.Shift, best.Share);
        back.Position = new Vector2(0, Height);
    }

    /// <summary>The shift from the usual height nearest to it at which a block that rises so far covers least.</summary>
    private static (float Covered, float Shift) NearestClear(Rect usual, float rise, List<Rect> keep)
    {
        var size = usual.Size * PopScale;
        var half = Scene.CanvasSize.Y / 2 - Margin;
        var (lowest, highest) = (-half + size.Y / 2 - usual.Center.Y, half - rise - size.Y / 2 - usual.Center.Y);
        var best = (Covered: float.MaxValue, Shift: 0f);
        for (var step = 0; step <= Scene.CanvasSize.Y / 10 && best.Covered > 0; step++)
        {
            foreach (var shift in (float[])[step * 10, -step * 10])
            {
                if (shift < lowest || shift > highest)
                    continue;
                var centre = usual.Center + new Vector2(0, shift);
                var sweep = Rect.Between(centre - size / 2, centre + size / 2 + new Vector2(0, rise));
                var covered = 0f;
                foreach (var area in keep)
                    covered += Overlap(sweep, area.Grown(Margin));
                if (covered < best.Covered)
                    best = (covered, shift);
            }
        }
        return best;
    }

    private float Height => startHeight + (Lifetime - count) * 100 * riseShare;

    private static float Overlap(Rect a, Rect b)
    {
        var size = Vector2.Min(a.Max, b.Max) - Vector2.Max(a.Min, b.Min);
        return size.X > 0 && size.Y > 0 ? size.X * size.Y : 0;
    }

    /// <summary>A window's title and its buttons, but not the backdrop that covers the screen.</summary>
    private static List<Rect> ToKeepClear(Node? window)
    {
        List<Rect> areas = [];
        if (window is not { ActiveInScene: true })
            return areas;
        foreach (var element in window.GetAll<Element>())
        {
            if (element.Name != TitleName && element is not Platform.Button)
                continue;
            var area = element.WorldArea;
            if (area.Size.X < Scene.CanvasSize.X * 0.9f || area.Size.Y < Scene.CanvasSize.Y * 0.5f)
                areas.Add(area);
        }
        return areas;
    }

    protected override void FixedUpdate()
    {
        if (count <= 0)
        {
            count = 0;
            back.Active = false;
            return;
        }
        if (TopWindow != placedFor)
            PlaceClear();
        back.Position = new Vector2(0, Height);
        if (count > 1.7f)
            back.Scale = new Vector2(1 + (Lifetime - count));
        else if (count >= 1.5f)
            back.Scale = new Vector2(1 + (count - 1.5f) * 0.5f);
        else if (count <= 1)
            (back.Scale, back.Alpha) = (Vector2.One, count);
        count -= 0.01f;
    }
}
