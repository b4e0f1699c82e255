namespace Shiji.Playtest;

/// <summary>
/// Counts, in every frame in which the floor waits for the player, the numbers that he could misread: from where the
/// frame draws them, not from where the floor meant to put them.
/// </summary>
public sealed class LabelWatch
{
    /// <summary>The interface's own pixels, so that a label's height is its size in art.</summary>
    private const float Width = 1080;

    /// <summary>Two numbers nearer than this share of the taller's height read as one.</summary>
    private const float LeastGap = 0.25f;

    private const int MostTold = 40;

    private readonly List<DrawnPiece> pieces = [];
    private readonly Dictionary<Node, Drawn> labels = [];
    private readonly List<Drawn> hud = [];
    private readonly List<Drawn> hero = [];
    private readonly List<Drawn> arrow = [];
    private Drawn? portal;
    private int told;
    private int waited;

    public int Frames { get; private set; }

    /// <summary>Pairs of labels that overlap or come too close.</summary>
    public int Crowded { get; private set; }

    /// <summary>Labels cut by the view's edge or lying under the HUD.</summary>
    public int Cut { get; private set; }

    /// <summary>Monsters' labels, and the portal, with the hero, an arrow (the edge's or the path's) or the HUD over them.</summary>
    public int Covered { get; private set; }

    /// <summary>
    /// Monsters' numbers that stand nearer another living monster's home for that number than their own: a number
    /// read as another monster's sends the hero into the wrong fight.
    /// </summary>
    public int Astray { get; private set; }

    /// <summary>What the last frame found, for a message.</summary>
    public List<string> Found { get; } = [];

    public static bool IsWaiting(Driver game) =>
        game.TopWindow == null
        && Driver.Tutor.Page == null
        && Bot.Floor is { player: { canMove: true, isMoving: false } hero }
        && !hero.zhujue.f_is_dead;

    public void Watch(Driver game) => game.Stepped += () => Look(game);

    /// <summary>Looks at the present frame whether or not the floor waits.</summary>
    public void Look()
    {
        Frames++;
        Found.Clear();
        Gather(Bot.Floor!);
        var frame = new Rect(
            Scene.CanvasSize * Width / Scene.CanvasSize.X / 2,
            Scene.CanvasSize * Width / Scene.CanvasSize.X
        );
        var all = labels.ToList();
        for (var i = 0; i < all.Count; i++)
        {
            var (node, drawn) = all[i];
            var area = drawn.Area;
            for (var j = i + 1; j < all.Count; j++)
            {
                if (TooClose(area, all[j].Value.Area))
                    Note(() => Crowded++, $"{Describe(node)} and {Describe(all[j].Key)} run together");
            }
            if (!frame.Encloses(area))
                Note(() => Cut++, $"{Describe(node)} is cut by the view's edge");
            else if (hud.Exists(panel => panel.Area.Overlaps(area)))
                Note(() => Cut++, $"{Describe(node)} lies under the HUD");
            if (node.GetInParents<Monster>() is not { } owner)
                continue;
            if (Cover(drawn, includingHero: false) is { } cover)
                Note(() => Covered++, $"{Describe(node)} is covered by {cover}");
            if (NearerHome(owner, node) is var (other, distance, own))
                Note(
                    () => Astray++,
                    $"{Describe(node)} stands {distance:0.00} from the {other.type}'s home for it and {own:0.00} from its own"
                );
        }
        if (portal is { } gate && Cover(gate, includingHero: true) is { } over)
            Note(() => Covered++, $"the portal {gate.Area} is covered by {over}");
    }

    private void Look(Driver game)
    {
        if (!IsWaiting(game))
        {
            waited = 0;
            return;
        }
        waited++;
        Look();
        // The first few, for the log: a count alone does not say where to look.
        foreach (var what in Found.Take(Math.Max(0, MostTold - told)))
            Console.Error.WriteLine($"labels: on {Bot.Floor!.stagename} after {waited} waiting frames: {what}");
        told += Found.Count;
    }

    /// <summary>
    /// The living monster whose home for the same number this one stands nearer than its own, with both distances.
    /// Places come from the labels' transforms, which is where the frame draws them.
    /// </summary>
    private static (Monster Other, float Distance, float Own)? NearerHome(Monster owner, Node plate)
    {
        var power = plate == owner.text_zhanli.Parent;
        var at = plate.WorldPosition;
        var own = Vector2.Distance(at, plate.Get<Plate>()!.WorldHome);
        foreach (var other in Bot.Floor!.LivingMonsters())
        {
            var theirs = power ? other.text_zhanli.Parent : other.text_nengli.Parent;
            if (other == owner || theirs is not { Active: true } || theirs.Get<Plate>() is not { } home)
                continue;
            var distance = Vector2.Distance(at, home.WorldHome);
            if (distance < own)
                return (other, distance, own);
        }
        return null;
    }

    private void Note(Action count, string what)
    {
        count();
        Found.Add(what);
    }

    /// <summary>What is drawn over it, if anything.</summary>
    private string? Cover(Drawn below, bool includingHero) =>
        hud.Exists(below.IsCoveredBy) ? "the HUD"
        : arrow.Exists(below.IsCoveredBy) ? "an arrow"
        : hero.Exists(below.IsCoveredBy) ? "the hero"
        : includingHero
        && labels.Any(label => label.Key.GetInParents<Player>() != null && below.IsCoveredBy(label.Value))
            ? "the hero's label"
        : null;

    private static bool TooClose(Rect a, Rect b)
    {
        var least = LeastGap * MathF.Max(a.Size.Y, b.Size.Y);
        var gap = Vector2.Max(a.Min - b.Max, b.Min - a.Max);
        return gap.X < least && gap.Y < least;
    }

    private string Describe(Node plate) =>
        $"{OwnerOf(plate)}'s \"{string.Join(" ", plate.GetAll<Label>().Select(label => label.Text))}\" {labels[plate].Area}";

    private static string OwnerOf(Node plate) =>
        plate.GetInParents<Actor>() switch
        {
            Monster monster => monster.type.ToString(),
            Player => "the hero",
            var other => other?.GetType().Name ?? "?",
        };

    private void Gather(Stage stage)
    {
        pieces.Clear();
        labels.Clear();
        hud.Clear();
        hero.Clear();
        arrow.Clear();
        portal = null;
        Scene.Survey(Width, pieces);
        var edgeArrow = Driver.Hud.arrow.arrowRect;
        for (var order = 0; order < pieces.Count; order++)
        {
            var (node, area) = pieces[order];
            if (area.Size.X <= 0 || area.Size.Y <= 0)
                continue;
            var drawn = new Drawn(area, order, order);
            if (PlateOf(node) is { } plate)
                labels[plate] = labels.TryGetValue(plate, out var before) ? before.With(drawn) : drawn;
            else if (IsUnder(node, edgeArrow) || IsUnder(node, stage.line) || IsUnder(node, stage.point))
                arrow.Add(drawn);
            else if (IsInHud(node))
                hud.Add(drawn);
            else if (IsUnder(node, stage.player.Node))
                hero.Add(drawn);
            else if (node.GetInParents<ChuKou>() != null)
                portal = portal is { } before ? before.With(drawn) : drawn;
        }
    }

    private static Node? PlateOf(Node node)
    {
        for (var at = node; at != null; at = at.Parent)
        {
            if (at.Get<Plate>() != null)
                return at;
        }
        return null;
    }

    private static bool IsUnder(Node node, Node above)
    {
        for (var at = node; at != null; at = at.Parent)
        {
            if (at == above)
                return true;
        }
        return false;
    }

    /// <summary>The HUD's panels: what hides the floor from a tap.</summary>
    private static bool IsInHud(Node node)
    {
        if (!IsUnder(node, Driver.Hud.Node))
            return false;
        for (var at = node; at != null; at = at.Parent)
        {
            if (at is Element { Solid: true })
                return true;
        }
        return false;
    }

    /// <summary>Where something is drawn, and when in the frame: what comes later lies over it.</summary>
    private readonly record struct Drawn(Rect Area, int First, int Last)
    {
        public Drawn With(Drawn more) =>
            new(
                Rect.Between(Vector2.Min(Area.Min, more.Area.Min), Vector2.Max(Area.Max, more.Area.Max)),
                Math.Min(First, more.First),
                Math.Max(Last, more.Last)
            );

        public bool IsCoveredBy(Drawn cover) => cover.Last > First && cover.Area.Overlaps(Area);
    }
}
