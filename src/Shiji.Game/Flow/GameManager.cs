namespace Shiji.Game;

/// <summary>The game's flow: it owns the scene's fixed parts and leads from the start screen to hub and floors.</summary>
public sealed partial class GameManager : Component
{
    public const int MaxTiLi = 60;

    /// <summary>Seconds that one point of stamina takes to come back.</summary>
    public const int tili_intervel = 600;

    public static GameManager instance = null!;
    public static M_Q_Option? msoption;
    public static bool gamestarted;

    /// <summary>Seconds until the next point of stamina.</summary>
    public static long tili_time;

    /// <summary>Failed loads of a replaced save, told to the player as he tries again.</summary>
    private static int reloadTries;

    /// <summary>Points have come back since the last save.</summary>
    private static bool tiliUnsaved;

    public Node node_stage = null!;
    public SmoothFollow follow = null!;
    public StageUI ui_stage = null!;
    public JuWaiManager juwaimanager = null!;
    public Element node_window = null!;
    public Node node_guaji = null!;
    public TutorManager tutor = null!;
    public DateTime startTime;

    /// <summary>Opens a window above those already open. The caller gives it its data.</summary>
    public static T ShowWindow<T>()
        where T : Window => Window.Open<T>(instance.node_window);

    /// <summary>What a button that opens a window does: the click, then the window.</summary>
    public static T ClickOpen<T>()
        where T : Window
    {
        SE.click.Play();
        return ShowWindow<T>();
    }

    internal static void Reset() =>
        (msoption, gamestarted, tili_time, reloadTries, tiliUnsaved) = (null, false, 0, 0, false);

    /// <summary>Saving must wait: a held hero is in the middle of a round or of a chest's trade.</summary>
    private bool IsHeld => ui_stage is { IsActive: true, player.canMove: false };

    internal static bool IsHeroHeld => instance?.IsHeld == true;

    protected override void Awake()
    {
        instance = this;
        startTime = Clock.LocalNow;
    }

    protected override void Update()
    {
        DB.RetryWhenDue();
        W_SaveFailing.Watch();
        W_SecondCopy.Watch();
        if (!gamestarted)
            return;
        count_tili();
        checkTimeCount();
    }

    /// <summary>Time spent away is caught up at one point a frame; the points are saved once it has caught up.</summary>
    private void count_tili()
    {
        if (msoption is not { } option)
            return;
        if (option.f_tili < MaxTiLi)
        {
            tili_time = option.f_tili_time + tili_intervel - Util.Ticks;
            if (tili_time > 0)
            {
                SaveTiLi();
                return;
            }
            option.f_tili++;
            tiliUnsaved = true;
            JuWaiManager.UpdateTiLi();
            if (option.f_tili < MaxTiLi)
            {
                tili_time += tili_intervel;
                option.f_tili_time += tili_intervel;
                return;
            }
        }
        // At the cap the clock follows the time, so a new process sets it again at once: it needs no save.
        tili_time = tili_intervel;
        option.f_tili_time = Util.Ticks;
        SaveTiLi();
    }

    private void SaveTiLi()
    {
        if (!tiliUnsaved || IsHeld)
            return;
        tiliUnsaved = false;
        DB.Save();
    }

    /// <summary>Sends the earliest event whose play time has passed.</summary>
    private void checkTimeCount()
    {
        if (IsHeld)
            return;
        var played = (Clock.LocalNow - startTime).TotalSeconds;
        var events = M_Q_EventUpload.All;
        M_Q_EventUpload? due = null;
        for (var i = 0; i < events.Count; i++)
        {
            if (events[i] is { f_time: > 0, f_is_send: false } row && row.f_time < (due?.f_time ?? played))
                due = row;
        }
        if (due != null)
            DS.SendEvent(due.f_name);
    }
}
