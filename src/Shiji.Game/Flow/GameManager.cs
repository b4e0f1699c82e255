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

    internal static void Reset() => (msoption, gamestarted, tili_time, reloadTries) = (null, false, 0, 0);

    protected override void Awake()
    {
        instance = this;
        startTime = Clock.LocalNow;
    }

    protected override void Update()
    {
        W_SaveFailing.Watch();
        if (!gamestarted)
            return;
        count_tili();
        checkTimeCount();
    }

    /// <summary>Time spent away is caught up at one point a frame.</summary>
    private static void count_tili()
    {
        if (msoption is not { } option)
            return;
        if (option.f_tili < MaxTiLi)
        {
            tili_time = option.f_tili_time + tili_intervel - Util.Ticks;
            if (tili_time > 0)
                return;
            option.f_tili++;
            JuWaiManager.UpdateTiLi();
            if (option.f_tili < MaxTiLi)
            {
                tili_time += tili_intervel;
                option.f_tili_time += tili_intervel;
                return;
            }
        }
        tili_time = tili_intervel;
        option.f_tili_time = Util.Ticks;
    }

    /// <summary>Sends the earliest event whose play time has passed.</summary>
    private void checkTimeCount()
    {
        // Sending saves, and a held hero is in the middle of a round or of a chest's trade.
        if (ui_stage is { IsActive: true, player.canMove: false })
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
