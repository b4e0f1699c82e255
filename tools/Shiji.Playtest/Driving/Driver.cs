using System.Runtime.CompilerServices;

namespace Shiji.Playtest;

/// <summary>
/// The real game without a window, on a virtual clock, a seed and in-memory storage.
/// Any error that the game logs is thrown at the end of its frame.
/// </summary>
public partial class Driver : IDisposable
{
    public const float FrameSeconds = 1 / 60f;

    private readonly List<LogEntry> errors = [];
    private readonly int seed;
    private int boots;
    private bool collecting;

    public Driver(int seed = 1, IStorage? storage = null)
    {
        this.seed = seed;
        Storage = storage ?? new MemoryStorage();
        Restart();
    }

    /// <summary>Seconds a frame. Long frames play the same game in less time.</summary>
    public float Frame { get; set; } = FrameSeconds;

    /// <summary>Runs one frame of that many seconds. The benchmark puts a real window's frame in its place.</summary>
    public static Action<float> RunFrame { get; set; } = Scene.Step;

    /// <summary>Whether saves are written behind the frames, as in the real window; the benchmark's are.</summary>
    public static bool WritesBehind { get; set; }

    /// <summary>A real sound device, to be used instead of <see cref="Sound"/>.</summary>
    public static ISoundOutput? Speakers { get; set; }

    /// <summary>The floor on show. There must be one.</summary>
    public static Stage Floor => GameManager.instance.node_stage.GetAll<Stage>().Single();

    public static StageUI Hud => GameManager.instance.ui_stage;

    /// <summary>How often the player has chosen to leave the game.</summary>
    public int Quits { get; private set; }

    public VirtualClock Clock { get; } = new();
    public IStorage Storage { get; }
    public SilentOutput Sound { get; private set; } = null!;

    /// <summary>The open windows, bottom first.</summary>
    public IEnumerable<Window> Windows =>
        GameManager.instance.node_window.Children.Select(node => node.Get<Window>()).OfType<Window>();

    public Window? TopWindow => Windows.LastOrDefault();

    /// <summary>
    /// Nothing is under way, nothing moves and the player may tap: what he sees now is what he would expect back
    /// if he quit.
    /// </summary>
    public bool IsSettled =>
        GameManager.gamestarted
        && !Routine.AnyRunning
        && !Tween.AnyRunning
        && !Ads.instance.Loading.Active
        && GameManager.instance.node_stage.GetAll<Stage>() switch
        {
            // The lesson's floor is never saved: a restart closes it.
            [{ is_tutor: true }] => false,
            // A round or a chest's trade is saved, or undone, whole.
            [{ player: var hero }] => hero is { canMove: true, isMoving: false },
            // So is the way from one floor to the next.
            _ => M_S_ZhuJue.CountEntities == 0,
        };

    /// <summary>Runs after every frame.</summary>
    public event Action? Stepped;

    /// <summary>Kills the game and launches it again, so that it knows only what it had saved.</summary>
    public void Restart()
    {
        Log.Reset();
        Log.Received += entry =>
        {
            if (entry.IsFault)
                errors.Add(entry);
        };
        Sound = new SilentOutput();
        Activity = new StagedActivity(new LocalActivity(Storage));
        GameBoot.Start(
            new Outside(Clock, seed + 7919 * boots++, Storage, Speakers ?? Sound, Activity)
            {
                Quit = () => Quits++,
                WritesBehind = WritesBehind,
            }
        );
        ThrowLoggedErrors();
    }

    /// <summary>Restarts as <see cref="Restart"/> does, and tells which tables the new process loads otherwise than they were.</summary>
    public string RestartAndCompare()
    {
        var seen = Fingerprint.Now();
        Restart();
        // The first frame loads the save, and nothing else yet.
        Step();
        return Fingerprint.Differences(seen, Fingerprint.Now());
    }

    /// <summary>Overwrites the save, its backup and every other file of the data folder.</summary>
    public void DamageFiles()
    {
        foreach (var file in Storage.List(""))
            Storage.Write(file, "damaged"u8);
    }

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
            StepBy(Frame);
    }

    /// <summary>One frame of any length that the scene accepts.</summary>
    public void StepBy(float seconds)
    {
        Clock.Advance(TimeSpan.FromSeconds(seconds));
        RunFrame(seconds);
        // The window goes on drawing while the game waits for the disk, and its next frame takes the step that was held
        // back; here nothing is drawn, so it waits, and then takes that step, as a tap's step must take it.
        if (Scene.IsHeld)
        {
            SaveWriter.Wait();
            RunFrame(seconds);
        }
        Stepped?.Invoke();
        ThrowLoggedErrors();
    }

    public void Wait(float seconds) => Step((int)MathF.Ceiling(seconds / Frame));

    public void WaitUntil(
        Func<bool> condition,
        float seconds = 30,
        [CallerArgumentExpression(nameof(condition))] string what = ""
    )
    {
        for (var frames = seconds / Frame; !condition(); frames--)
        {
            if (frames <= 0)
                throw new PlayFault(
                    $"Waited {seconds} s in vain for {what}. Windows: {string.Join(", ", Windows.Select(w => w.Node))}."
                );
            Step();
        }
    }

    /// <summary>The topmost active component or element of a type in the interface.</summary>
    public T? Find<T>()
        where T : class => Scene.Ui.GetAll<T>().LastOrDefault();

    /// <summary>Like <see cref="Find"/>, waiting for it to appear.</summary>
    public T Await<T>(float seconds = 30)
        where T : class
    {
        WaitUntil(() => Find<T>() != null, seconds, typeof(T).Name);
        return Find<T>()!;
    }

    /// <summary>Runs something that is meant to log errors, and hands them over instead of failing.</summary>
    public List<LogEntry> CollectErrors(Action action)
    {
        collecting = true;
        try
        {
            action();
            return [.. errors];
        }
        finally
        {
            collecting = false;
            errors.Clear();
        }
    }

    public void Dispose()
    {
        DB.WaitForWrites();
        Log.Reset();
        GC.SuppressFinalize(this);
        ThrowLoggedErrors();
    }

    private void ThrowLoggedErrors()
    {
        if (errors.Count == 0 || collecting)
            return;
        var first = errors[0];
        errors.Clear();
        throw new PlayFault($"The game logged: {first.Text}\n{first.Stack}");
    }
}
