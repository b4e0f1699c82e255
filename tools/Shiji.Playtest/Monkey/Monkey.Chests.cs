namespace Shiji.Playtest;

public sealed partial class Monkey
{
    /// <summary>The chest whose window is open, or whose trade goes on in a window it handed over to.</summary>
    private Visit? visit;

    /// <summary>A trade is made and its result on show, which is where a restart must give it back.</summary>
    private bool IsTrading =>
        visit != null && game.TopWindow != null && !game.Windows.Any(window => window is IChestWindow);

    /// <summary>
    /// A visit lasts until its chest is taken or its windows are gone, whatever holds the hero meanwhile: a tap that
    /// lands on the floor as a window closes may start a round at once.
    /// </summary>
    private void FollowChestVisit()
    {
        if (visit != null && (visit.Chest.is_opened || !game.Windows.Any(visit.IsShownBy)))
            visit = null;
        if (
            visit == null
            && game.TopWindow is IChestWindow and Window window
            && ChestOf(window) is { is_opened: false } chest
        )
            visit = new(window, chest, Visited());
    }

    /// <summary>After a restart in the middle of a visit.</summary>
    private void CheckVisitUndone(string? before)
    {
        if (before != null && Visited() is var after && after != before)
            throw new PlayFault($"A restart under a chest's window kept what its window did: {before} became {after}.");
    }

    /// <summary>The chests still to take, and what a trade may cost or give.</summary>
    private static string Visited() =>
        string.Join(
            ", ",
            $"chests {string.Join(' ', M_S_BaoXiang.All.Where(chest => !chest.f_is_open).Select(chest => chest.f_name).Order())}",
            $"pieces {string.Join(' ', M_S_ZhuangBei.All.Where(item => !item.f_is_temp).Select(Piece).Order())}",
            $"masteries {string.Join(' ', M_S_ZhuJueWord.All.Select(word => $"{word.f_name}:{word.f_lv}"))}",
            $"dice {M_S_ZhuJue.FindEntity(null)?.f_dice}"
        );

    private static string Piece(M_S_ZhuangBei item) =>
        $"{item.f_name}+{item.f_gailiang}"
        + string.Concat(
            M_S_ZhuangBeiWord
                .All.Where(word => word.f_item == item)
                .Select(word => $"/{word.f_word.f_name}{word.f_value}")
        );

    private static BaoXiang ChestOf(Window window) =>
        window.GetType().GetFields().Select(field => field.GetValue(window)).OfType<BaoXiang>().Single();

    /// <param name="Before">
    /// What the disk held when the window opened. No window saves a choice, so until the chest is taken the screen may
    /// show a trade that a restart gives back; the restart must then find exactly this.
    /// </param>
    private sealed record Visit(Window Window, BaoXiang Chest, string Before)
    {
        /// <summary>The chest's own window, or one that it handed the rest of its trade to.</summary>
        public bool IsShownBy(Window window) =>
            window == Window
            || window
                .GetType()
                .GetFields()
                .Any(field => field.GetValue(window) is Delegate { Target: var to } && to == Window);
    }
}
