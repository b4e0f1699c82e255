/*
 * Reckons shares, means and medians from finished or broken-off careers. Most figures look only at
 * the careful saves; errors and the careless first try reach beyond them. The properties are
 * computed again at each reading, not stored, and the static helpers at the centre give 0 for an
 * empty set, so that a short campaign still has figures.
 */
namespace Shiji.Playtest;

/// <summary>The figures of a set of careers.</summary>
public sealed class Tally(IReadOnlyList<Career> careers)
{
    /// <summary>Saves of the careful bot.</summary>
    public List<Career> Careful { get; } = [.. careers.Where(career => !career.Assignment.IsCareless)];

    /// <summary>
    /// Read from the first careful career, so there must be one, and all careful careers are taken
    /// to share its number of chapters.
    /// </summary>
    public int Chapters => Careful[0].Assignment.Chapters;
    public int Errors => careers.Count(career => career.Error != null);

    public double FirstCareful => FirstTries(Careful);
    public double FirstCareless => FirstTries(careers.Except(Careful));
    public double Finished => Share(Careful, career => career.IsFinished);

    public IEnumerable<Venture> Ventures => Careful.SelectMany(career => career.Ventures);
    /// <summary>
    /// Careers that never got as far as the descent have no record and drop out, so shares of this
    /// list are shares of those who descended.
    /// </summary>
    public List<RunRecord> Descents => [.. Careful.Select(career => career.Endless).OfType<RunRecord>()];

    /// <summary>The floors of the chapters themselves, without the endless ones.</summary>
    public IEnumerable<FloorRecord> Floors =>
        Ventures.SelectMany(venture => venture.Run.Floors.Take(GameManager.ChapterFloors));

    /// <summary>For each class and each difficulty after the first that was played, the share of runs won.</summary>
    public List<(JueSeZhiYe Class, NanDu Difficulty, double Rate)> WinRates =>
        [
            .. Ventures
                .Select(venture => venture.Run)
                .GroupBy(run => (run.Class, M_Q_FuBen.AtTotalIndex(run.Chapter)!.f_nandu))
                .Where(runs => runs.Key.f_nandu > NanDu.普通)
                .OrderBy(runs => runs.Key)
                .Select(runs => (runs.Key.Class, runs.Key.f_nandu, Share(runs, run => run.Won))),
        ];

    /// <summary>
    /// Takes the median per class and chapter first and the largest of them after, so one unlucky
    /// save does not set the figure.
    /// </summary>
    public double WorstMedianTries =>
        M_G_JueSe.Playable.Max(zhiye => Enumerable.Range(1, Chapters).Max(chapter => MedianTries(zhiye, chapter)));

    public static double Share<T>(IEnumerable<T> items, Func<T, bool> holds) =>
        Mean(items, item => holds(item) ? 1 : 0);

    public static double Mean<T>(IEnumerable<T> items, Func<T, double> value) =>
        items.Select(value).DefaultIfEmpty().Average();

    /// <summary>
    /// An even count averages the middle two: of 1, 2, 4 and 9 it is 3. Infinity is a legal value,
    /// which RunsFor uses for a missing achievement: if two careers of three lack it, the median is
    /// infinite.
    /// </summary>
    public static double Median<T>(IEnumerable<T> items, Func<T, double> value) =>
        items.Select(value).Order().ToList() is { Count: > 0 } sorted
            ? (sorted[(sorted.Count - 1) / 2] + sorted[sorted.Count / 2]) / 2
            : 0;

    /// <summary>
    /// Goes by the class assigned, whereas In goes by the class that played the run. A mage's early
    /// warrior runs are found here under the mage and there under the warrior.
    /// </summary>
    public IEnumerable<Career> Of(JueSeZhiYe zhiye) => Careful.Where(career => career.Assignment.Class == zhiye);

    /// <summary>
    /// Without a class, each run is compared with its own class, which lets both through.
    /// </summary>
    public IEnumerable<Venture> In(int chapter, JueSeZhiYe? zhiye = null) =>
        Ventures.Where(venture => venture.Run.Chapter == chapter && venture.Run.Class == (zhiye ?? venture.Run.Class));

    /// <summary>Runs up to and including the first clear.</summary>
    public double MedianTries(JueSeZhiYe zhiye, int chapter) =>
        Median(
            Of(zhiye),
            career =>
                career.Ventures.Count(venture =>
                    !venture.IsReplay && venture.Run.Class == zhiye && venture.Run.Chapter == chapter
                )
        );

    /// <summary>
    /// Counts everything the save played, including replays and runs in another class.
    /// </summary>
    public double RunsToFinish(JueSeZhiYe zhiye) => Median(Of(zhiye), career => career.Ventures.Count);

    /// <summary>The median runs that it takes the class that gets there sooner.</summary>
    public double RunsFor(M_Q_ChengJiu achievement) =>
        M_G_JueSe.Playable.Min(zhiye =>
            Median(
                Of(zhiye),
                career => career.Achievements.GetValueOrDefault(achievement.f_name, double.PositiveInfinity)
            )
        );

    /// <summary>
    /// A career that broke before its first venture was recorded counts as not won.
    /// </summary>
    private static double FirstTries(IEnumerable<Career> games) =>
        Share(games, career => career.Ventures is [{ Run.Won: true }, ..]);
}
