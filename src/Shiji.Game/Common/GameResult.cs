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

    /// <summary>
    /// How far the lines' parent stands above the screen's centre, the same over every window: of the heights tried
    /// over every screen of the game, the one where a block covers the least of the top window's title and buttons
    /// as it rises.
    /// </summary>
    private const float ParentHeight = -125;

    private int appended;

    /// <summary>The lines on show.</summary>
    public static IEnumerable<string> Lines =>
        instance.back.Active ? instance.back.GetAll<Label>().Select(line => line.Text) : [];

    /// <summary>Starts a new block in place of the one on show.</summary>
    public static void Begin()
    {
        var back = instance.back;
        back.DestroyChildren();
        (back.Alpha, back.Position, back.Scale) = (1, new Vector2(0, StartHeight), Vector2.One);
        (instance.count, instance.appended) = (Lifetime, 0);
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
        return Stack(back).Covering().Pad(70, 0).Set(parent => parent.Position = new Vector2(0, ParentHeight));
    }

    protected override void Awake() => instance = this;

    protected override void FixedUpdate()
    {
        if (count <= 0)
        {
            count = 0;
            back.Active = false;
            return;
        }
        back.Position = new Vector2(0, StartHeight + (Lifetime - count) * 100);
        if (count > 1.7f)
            back.Scale = new Vector2(1 + (Lifetime - count));
        else if (count >= 1.5f)
            back.Scale = new Vector2(1 + (count - 1.5f) * 0.5f);
        else if (count <= 1)
            (back.Scale, back.Alpha) = (Vector2.One, count);
        count -= 0.01f;
    }
}
