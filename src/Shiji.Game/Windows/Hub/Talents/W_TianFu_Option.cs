/*
 * Shows one talent group as a landing. Awake loads the group's levels, and UpdateValue derives
 * from them the count, its colour, the red point and the glow. A tap passes the type and node to
 * the static action, which W_TianFu sets to open the detail panel. TalentStairs reads Learned to
 * decide how many steps turn gold, so UpdateValue must run before the stairs can show a change.
 */
namespace Shiji.Game;

/// <summary>A group of talent levels, as a landing on the way up.</summary>
public sealed class W_TianFu_Option(string type, string icon, Vector2 place) : View
{
    private static readonly Color Complete = new(255, 235, 4);
    private static readonly Color Affordable = new(0, 255, 0);

    /// <summary>
    /// Shared by all landings, so the page that set it last receives the taps.
    /// </summary>
    public static Action<string, Node>? action;

    public readonly string type = type;
    public Image img_back = null!;
    public Image img_icon = null!;
    public Label text_value = null!;
    public Image redpoint = null!;
    /// <summary>
    /// Sorted by level from Awake on. It must not be empty: the first and last entries are read
    /// directly, and the count is a divisor.
    /// </summary>
    public List<M_Q_JueSeTianFu> tianfus = [];

    private Label text_name = null!;
    private Image img_lock = null!;
    private Image glory = null!;
    private Box selection = null!;
    private Animator burst = null!;

    /// <summary>The share of the group's levels that are bought.</summary>
    public float Learned { get; private set; }

    /// <summary>
    /// The lowest level's flag stands for the whole group.
    /// </summary>
    private bool IsUnlocked => tianfus[0].f_unlock;

    public void UpdateValue()
    {
        var bought = tianfus.Count(talent => talent.f_ison);
        var next = M_Q_JueSeTianFu.NextToBuy(type);
        // The cast keeps the fraction: 2 of 5 levels give 0.4, where integer division would give
        // 0.
        Learned = bought / (float)tianfus.Count;
        // With no level left, the price is null and the comparison false, so a complete group gets
        // no red point.
        redpoint.Active = IsUnlocked && next?.Price <= ZiYuan.Gold;
        glory.Active = IsUnlocked && next == null;
        text_value.Text = $"{bought}/{tianfus.Count}";
        // Completion is tested first, then affordability. A locked group has neither mark, so its
        // count stays white.
        text_value.Color =
            glory.Active ? Complete
            : redpoint.Active ? Affordable
            : Color.White;
    }

    /// <summary>
    /// A locked landing still answers the tap, with a message instead of the panel.
    /// </summary>
    public void OnClick()
    {
        SE.click.Play();
        if (IsUnlocked)
            action?.Invoke(type, Node);
        else
            GameResult.Show("天赋未解锁", ResultType.NORMAL);
    }

    public void ShowSelected(bool selected) => selection.Active = selected;

    public void Celebrate()
    {
        burst.SetTrigger("ShengJi");
        img_icon.Punch(0.35f, 0.5f);
    }

    protected override Node Build()
    {
        var effect = new FigureView(170);
        // The animator is kept so that Celebrate can trigger it after a purchase.
        burst = effect.Show("Figures/Fx/shengji").Animator;
        return TapArea(
                OnClick,
                glory = Rays(340),
                img_back = Picture("Texture/Hub/landing").Pinned(Side.Center, y: -62),
                selection = Highlight(100).Covering(8),
                img_icon = Icon("Texture/Icon/tianfu_" + icon, 156),
                img_lock = Icon("Texture/Ui/lock", 60).Pinned(Side.TopRight, 8, 8),
                Pill(text_name = Text(size: Sizes.Small), text_value = Text(size: Sizes.Small))
                    .Pad(20, 2)
                    .Pinned(Side.Bottom, y: -44),
                redpoint = RedPoint().At(-4, -4),
                effect.Pinned(Side.Center)
            )
            .At(place.X, place.Y)
            .Having(new Tutor_Pos("天赋" + type));
    }

    protected override void Awake()
    {
        // Must come first, since the lines below and UpdateValue all read this list.
        tianfus = [.. M_Q_JueSeTianFu.FindEntities(talent => talent.f_type == type).OrderBy(talent => talent.f_lv)];
        text_name.Text = tianfus[^1].f_showname;
        // One value drives all three: a locked group is grey and wears the lock. It is set only
        // here, so UpdateValue does not react to a later unlock.
        img_back.Grey = img_icon.Grey = img_lock.Active = !IsUnlocked;
        UpdateValue();
    }
}
