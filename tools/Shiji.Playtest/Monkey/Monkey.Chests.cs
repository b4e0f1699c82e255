namespace Shiji.Playtest;

public sealed partial class Monkey
{
    /// <summary>
    /// What the disk held when a chest's window opened. No window saves a choice, so until the chest is taken the
    /// screen may show a trade that a restart gives back; the restart must then find exactly this.
    /// </summary>
    private string? beforeVisit;

    /// <summary>A trade is made and its result on show, which is where a restart must give it back.</summary>
    private bool IsTrading =>
        beforeVisit != null && game.TopWindow != null && !game.Windows.Any(window => window is IChestWindow);

    private void FollowChestVisit()
    {
        if (Floor?.player is not { canMove: false })
            beforeVisit = null;
        else if (beforeVisit == null && game.TopWindow is IChestWindow)
            beforeVisit = Visited();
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
}
