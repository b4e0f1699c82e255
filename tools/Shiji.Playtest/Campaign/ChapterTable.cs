/*
 * Turns a tally into the rows of two Markdown tables, one by chapter and one by difficulty. Both
 * are lazy and take their figures from Tally, with small helpers for the cells. The public medians
 * and the win rate also serve the plot and the targets, so a change to them moves all three.
 */
namespace Shiji.Playtest;

/// <summary>The campaign's tables, in Markdown.</summary>
public static class ChapterTable
{
    /// <summary>Where a cell has two figures, they are the warrior's and the mage's.</summary>
    public static IEnumerable<string> Chapters(Tally tally)
    {
        yield return "| chapter | tries | win rate | lives lost | level | hub power | power on floor 5 | gold | ore |";
        yield return "|---|---|---|---|---|---|---|---|---|";
        foreach (var chapter in M_Q_FuBen.All.Where(chapter => chapter.f_total_index <= tally.Chapters))
        {
            var index = chapter.f_total_index;
            // Listed once because In searches all ventures anew each time it is enumerated.
            var ventures = tally.In(index).ToList();
            // The cells follow the order of the header above. Tries leave replays out, while the
            // win rate counts them.
            yield return Row(
                chapter.f_name,
                ByClass(zhiye => $"{tally.MedianTries(zhiye, index)}"),
                ByClass(zhiye => Percent(WinRate(tally.In(index, zhiye)))),
                $"{Tally.Mean(ventures, LivesLost):0.0}",
                $"{Level(ventures)}",
                Amount(Tally.Median(ventures, venture => venture.HubPower)),
                Amount(LastFloorPower(ventures)),
                Amount(Tally.Median(ventures, venture => venture.Gold)),
                Amount(Tally.Median(ventures, venture => venture.Ore))
            );
        }
    }

    public static IEnumerable<string> Difficulties(Tally tally)
    {
        var rates = tally.WinRates.GroupBy(cell => cell.Class).ToList();
        // A campaign that stayed in the first difficulty has no rates, so there is no table, not
        // even a header.
        if (rates.Count == 0)
            yield break;
        // The first class supplies the header, and the other rows are matched to it by position,
        // which relies on the order that WinRates sorts into.
        yield return Row(["win rate", .. rates[0].Select(cell => $"{cell.Difficulty}")]);
        yield return Row([.. Enumerable.Repeat("---", rates[0].Count() + 1)]);
        foreach (var cells in rates)
            yield return Row([$"{cells.Key}", .. cells.Select(cell => Percent(cell.Rate))]);
    }

    public static double WinRate(IEnumerable<Venture> ventures) => Tally.Share(ventures, venture => venture.Run.Won);

    /// <summary>With the boss beaten.</summary>
    public static double Level(IEnumerable<Venture> ventures) =>
        Tally.Median(BossFloors(ventures).Where(floor => floor.IsCleared), floor => floor.Level);

    public static double LastFloorPower(IEnumerable<Venture> ventures) =>
        Tally.Median(BossFloors(ventures), floor => floor.Power);

    /// <summary>
    /// Yields one floor per run at most. With five chapter floors it skips four, so a run that
    /// ended on the third adds nothing, and the medians speak only of runs that got there.
    /// </summary>
    private static IEnumerable<FloorRecord> BossFloors(IEnumerable<Venture> ventures) =>
        ventures.SelectMany(venture => venture.Run.Floors.Skip(GameManager.ChapterFloors - 1).Take(1));

    /// <summary>
    /// Runs may go on into the endless floors, whose losses are not counted here.
    /// </summary>
    private static double LivesLost(Venture venture) =>
        venture.Run.Floors.Take(GameManager.ChapterFloors).Sum(floor => floor.LivesLost);

    private static string Row(params string[] cells) => $"| {string.Join(" | ", cells)} |";

    private static string ByClass(Func<JueSeZhiYe, string> figure) =>
        string.Join(" / ", M_G_JueSe.Playable.Select(figure));

    private static string Percent(double share) => $"{100 * share:0}%";

    /// <summary>
    /// The cast drops fractions, so a median of 10.5 is shown from 10.
    /// </summary>
    private static string Amount(double amount) => ((long)amount).ToShowNumber();
}
