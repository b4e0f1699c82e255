/*
 * Derives both countdowns from the stored stamina and its timestamp, when enabled and again on
 * each update, and rewrites the labels only when a number of seconds has changed.
 */
namespace Shiji.Game;

/// <summary>Counts down to the next point of stamina and to a full bar.</summary>
public sealed class JuWaiTiLiDetail : View
{
    public Label text_next = null!;
    public Label text_all = null!;

    private readonly M_Q_Option msoption = M_Q_Option.Only;
    private (long Next, long All)? shown;

    protected override Node Build() =>
        Plate(Palette.DarkPanel, Line("下一点体力", text_next = Heading()), Line("全部恢复", text_all = Heading()))
            .Spaced(4)
            .AtLeast(520, 0)
            .Set(plate => plate.OutlineColor = Palette.Gold);

    protected override void OnEnable() => Update();

    protected override void Update()
    {
        var missing = GameManager.MaxTiLi - msoption.f_tili;
        // A full bar gives 0, and so does a point already overdue, instead of a negative time.
        var next = missing <= 0 ? 0 : Math.Max(0, GameManager.tili_intervel + msoption.f_tili_time - Util.Ticks);
        // The first missing point is covered by next, so only the others cost a whole interval:
        // with 3 missing, 100 seconds left and an interval of 300, all is 100 + 2 * 300 = 700.
        var all = next + GameManager.tili_intervel * Math.Max(0, missing - 1);
        if (shown == (next, all))
            return;
        shown = (next, all);
        (text_next.Text, text_all.Text) = (Countdown(next), Countdown(all));
    }

    private static Element Line(string name, Label time) =>
        Row(Text(name).Colored(Palette.Parchment), Spacer(), time.Set(label => label.FontSize = Sizes.Body))
            .FillWidth();

    /// <summary>
    /// Hours are not turned into days; 3725 gives 01 : 02 : 05.
    /// </summary>
    private static string Countdown(long seconds) =>
        $"{seconds / 3600:D2} : {seconds % 3600 / 60:D2} : {seconds % 60:D2}";
}
