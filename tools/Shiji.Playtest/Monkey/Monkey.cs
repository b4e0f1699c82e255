namespace Shiji.Playtest;

/// <summary>Plays at random, upsets the game's surroundings, and throws a <see cref="PlayFault"/> when something breaks.</summary>
public sealed partial class Monkey(Driver game, int seed)
{
    private const int TrailLength = 14;

    private readonly Random random = new(seed);
    private readonly Queue<string> trail = [];

    /// <summary>How often it plays the floor in earnest rather than poking at the HUD.</summary>
    private double earnestness = 0.9;

    /// <summary>How often it acts again before anything has settled.</summary>
    private double haste = 0.3;

    public int Taps { get; private set; }
    public HashSet<string> WindowsSeen { get; } = [];
    public HashSet<string> PagesSeen { get; } = [];

    /// <summary>Its last few deeds, oldest first.</summary>
    public IEnumerable<string> Trail => trail;

    /// <summary>Whether it restarts the game, moves the clock and breaks the activity.</summary>
    public bool Upsets { get; init; } = true;

    /// <summary>Controls, by their words, that it leaves alone.</summary>
    public string[] Shuns { get; init; } = [];

    /// <summary>Plays on until it has made that many more taps, and has found its way out of wherever they led.</summary>
    public void Play(int taps)
    {
        Check();
        for (var last = Taps + taps; Taps < last || confinedFor > 0; )
        {
            isLeaving = Taps >= last;
            if (Upsets && !IsInsisting)
                Upset();
            if (OneIn(150))
                (earnestness, haste) = (Pick([0.4, 0.8, 0.95, 0.98]), Pick([0.05, 0.3, 0.7]));
            Act();
            Taps++;
            Linger();
            Check();
        }
    }

    /// <summary>The first lesson is long, and a restart or a skip ends it.</summary>
    private static bool IsStudying => Floor is { is_tutor: true };

    private void Upset()
    {
        if (OneIn(120))
            MoveClock();
        if (OneIn(game.Activity.Mode == ActivityMode.Working ? 200 : 40))
            ChangeActivity();
        if (
            OneIn(
                IsTrading ? 4
                : game.TopWindow is RunResultWindow or W_AdsFuHuo || visit != null ? 15
                : IsStudying ? 1000
                : 250
            )
        )
            Restart();
    }

    private void MoveClock()
    {
        var span = TimeSpan.FromSeconds(Pick([30, 700, 7200, 90_000, 4_000_000]) * (OneIn(3) ? -1 : 1));
        Note($"moves the clock by {span}");
        game.Clock.Advance(span);
    }

    private void ChangeActivity()
    {
        var activity = game.Activity;
        activity.Mode = activity.Mode == ActivityMode.Working ? Pick(Enum.GetValues<ActivityMode>()) : default;
        activity.Delay = Pick([0, 0, 0.5f, 4, 12]);
        Note($"makes the activity {activity.Mode}, {activity.Delay} s late");
    }

    private void Restart()
    {
        // A player mostly quits when nothing moves, and then he must get back what he saw.
        for (var frames = OneIn(2) ? 0 : 120; frames > 0 && !game.IsSettled; frames--)
            game.Step();
        // Those frames may have finished a trade, and saved it: then there is no visit left to undo.
        FollowChestVisit();
        var isWhole = game.Storage.Exists(DB.getSavePath());
        var damages = isWhole && OneIn(25);
        Note(damages ? "restarts on a damaged save" : "restarts");
        if (damages)
            game.Storage.Append(DB.getSavePath(), [0]);
        if (isWhole && !damages && game.IsSettled)
        {
            if (game.RestartAndCompare() is [_, ..] forgotten)
                throw new PlayFault($"A restart forgot what was on show: {forgotten}.");
            game.Step(2);
        }
        else
        {
            var before = isWhole && !damages ? visit?.Before : null;
            game.Restart();
            game.Step(3);
            CheckVisitUndone(before);
        }
        visit = null;
        LookAround();
        if (isWhole && !damages && game.Find<W_SaveNotice>() != null)
            throw new PlayFault("The save did not load as it was.");
    }

    private void Linger()
    {
        var hasty = !IsInsisting && Chance(haste);
        var least = hasty ? random.Next(12) : random.Next(12, 40);
        for (var frames = 0; frames < least || (!hasty && frames < 300 && IsBusy); frames++)
        {
            game.Step();
            if (Floor?.player is not { canMove: true })
                vainWalks = 0;
            // Windows overlap when a button is pressed just before the floor opens one of its own.
            if (Floor?.player is { canMove: false } && IsUncovered && OneIn(300))
                TouchControl();
        }
    }

    /// <summary>The hero's walk or round, or an ad, is under way.</summary>
    private bool IsBusy =>
        Ads.instance.Loading.Active
        || (game.TopWindow == null && Floor?.player is { canMove: false } or { isMoving: true });

    private void Note(string deed)
    {
        if (trail.Count == TrailLength)
            trail.Dequeue();
        trail.Enqueue($"{Taps} (frame {Time.Frame}): {deed}");
    }

    private bool OneIn(int count) => random.Next(count) == 0;

    private bool Chance(double share) => random.NextDouble() < share;

    private T Pick<T>(IReadOnlyList<T> items) => items[random.Next(items.Count)];

    private Vector2 PointIn(Rect area) => area.Min + area.Size * new Vector2(random.NextSingle(), random.NextSingle());
}
