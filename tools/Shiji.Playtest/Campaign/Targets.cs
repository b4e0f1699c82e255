/*
 * Holds the campaign's figures against fixed bands. Of yields the targets lazily, from the first
 * chapter through economy and floors to the long game, and leaves out those that the played
 * chapters cannot support. Each target carries its own verdict and prints itself as a table row.
 * Figures come from Tally and ChapterTable; only the pressure of the endless floors is worked out
 * here.
 */
namespace Shiji.Playtest;

/// <summary>A measured figure and the band that it should lie in.</summary>
public sealed record BalanceTarget(string Name, double Figure, double Least, double Most)
{
    /// <summary>
    /// Both ends belong to the band, so a least and most of 1 demand exactly 1.
    /// </summary>
    public bool Holds => Figure >= Least && Figure <= Most;

    /// <summary>
    /// A most of double.MaxValue stands for an open band. The four cells must match the header that
    /// CampaignVerb prints.
    /// </summary>
    public override string ToString() =>
        $"| {Name} | {Figure:0.###} | {(Most == double.MaxValue ? $"{Least} or more" : $"{Least} to {Most}")} | {(Holds ? "holds" : "MISSED")} |";
}

/// <summary>What a fair, tense and finishable campaign looks like in figures.</summary>
public static class Targets
{
    private const int MostRunsForAnything = 500;

    /// <summary>A streak that starts after so many kills has been earned in more than the first room.</summary>
    private const int KillsOfRealChoices = 7;

    public static IEnumerable<BalanceTarget> Of(Tally tally)
    {
        yield return new("First chapter at the first try, careful", tally.FirstCareful, 0.9, 1);
        yield return new("First chapter at the first try, careless", tally.FirstCareless, 0, 0.35);
        // Without a difficulty past the first, both targets are left out, not judged on a made-up
        // 0.
        if (tally.WinRates is { Count: > 0 } rates)
        {
            yield return new("Lowest win rate of a class in a difficulty", rates.Min(cell => cell.Rate), 0.35, 0.8);
            yield return new("Highest win rate of a class in a difficulty", rates.Max(cell => cell.Rate), 0.35, 0.8);
        }
        yield return new("Most tries at a chapter, median", tally.WorstMedianTries, 1, 8);
        yield return new("Saves that finish", tally.Finished, 1, 1);
        // Min passes over saves that never rested. If none did, the chapter after the last stands
        // in: 11 for a campaign of 10.
        var firstRest = tally.Careful.Min(career => career.FirstRest) ?? tally.Chapters + 1;
        yield return new("Earliest chapter at which stamina runs out", firstRest, 4, double.MaxValue);
        foreach (var target in Economy(tally).Concat(Floors(tally)))
            yield return target;
        // The long game needs heroes who cleared the last chapter of all, so a shortened campaign
        // stops here.
        if (tally.Chapters < M_Q_FuBen.CountEntities)
            yield break;
        foreach (var target in LongGame(tally))
            yield return target;
    }

    /// <summary>
    /// Measured against those who descended, not all saves; with no descents it is 0.
    /// </summary>
    public static double Floor100(Tally tally) =>
        Tally.Share(tally.Descents, run => run.Floors.Count == GameManager.TrueEndlessFloors);

    private static IEnumerable<BalanceTarget> Economy(Tally tally)
    {
        var early = tally
            .Ventures.Where(venture => M_Q_FuBen.AtTotalIndex(venture.Run.Chapter)!.f_nandu < NanDu.地狱Ⅵ)
            .ToList();
        yield return new(
            "Runs after which something is bought",
            Tally.Share(tally.Ventures, venture => venture.Purchases > 0),
            0.5,
            1
        );
        // The wish is recorded after the visit's shopping, so it asks whether anything is left to
        // save for.
        yield return new(
            "Hub visits before 地狱Ⅵ with a use for gold",
            Tally.Share(early, venture => venture.WantsGold),
            0.95,
            1
        );
        yield return new(
            "Hub visits before 地狱Ⅵ with a use for ore",
            Tally.Share(early, venture => venture.WantsOre),
            0.95,
            1
        );
    }

    private static IEnumerable<BalanceTarget> Floors(Tally tally)
    {
        // Level 21 means 20 level-ups. A chapter whose last floor nobody cleared has a median of 0
        // and so gives -1, which misses the band.
        var levelUps = Enumerable
            .Range(1, tally.Chapters)
            .Select(chapter => ChapterTable.Level(tally.In(chapter)) - 1)
            .ToList();
        var cleared = tally.Floors.Where(floor => floor.IsCleared);
        yield return new(
            "Floors with a beatable monster in the first room",
            Tally.Share(tally.Floors, floor => floor.HasOpening),
            0.98,
            1
        );
        // The lowest and the highest chapter are held to the same band, which binds all the
        // chapters between them.
        yield return new("Fewest level-ups in a chapter, median", levelUps.Min(), 15, 30);
        yield return new("Most level-ups in a chapter, median", levelUps.Max(), 15, 30);
        // The last condition asks for a streak of two kills or more. On a floor of 20 monsters,
        // streaks begun after 7 to 18 kills count; one begun after 19 does not.
        yield return new(
            $"Cleared floors that end in a streak, begun after {KillsOfRealChoices} kills or more",
            Tally.Share(
                cleared,
                floor => floor.KillsBeforeStreak >= KillsOfRealChoices && floor.KillsBeforeStreak + 1 < floor.Monsters
            ),
            0.5,
            1
        );
    }

    private static IEnumerable<BalanceTarget> LongGame(Tally tally)
    {
        foreach (var zhiye in M_G_JueSe.Playable)
            yield return new($"Runs to clear every chapter, {zhiye}, median", tally.RunsToFinish(zhiye), 70, 200);
        yield return new("Fully grown heroes who reach floor 100", Floor100(tally), 0.05, 0.5);
        var pressures = Enumerable.Range(0, 4).Select(quarter => Pressure(tally, quarter)).ToList();
        // Pressures of 0.5, 0.6, 0.9 and 0.9 rise by 1.2, 1.5 and 1, so the least is 1 and just
        // holds. A quarter without figures has pressure 0, and the rise from it is set to 0, which
        // misses.
        var leastRise = pressures.Zip(pressures.Skip(1), (before, after) => before > 0 ? after / before : 0).Min();
        yield return new(
            "Least gain of the monsters on him from one 25 floors to the next",
            leastRise,
            1,
            double.MaxValue
        );
        var nearest = tally.Descents.Select(run => run.NearestLimit).DefaultIfEmpty().Max();
        yield return new("Largest number, as a share of its type's limit", nearest, 0, 0.5);
        // Median within a class, then the slower class, so both must stay under the limit.
        yield return new(
            "Runs until a class has everything on sale",
            M_G_JueSe.Playable.Max(zhiye => Tally.Median(tally.Of(zhiye), career => career.RunsToGrow)),
            0,
            MostRunsForAnything
        );
        // RunsFor is infinite when, in each class, the median save lacks the achievement. Such a
        // one sorts as the slowest and misses the band.
        var slowest = M_Q_ChengJiu.All.MaxBy(tally.RunsFor)!;
        yield return new(
            $"Runs for the slowest achievement, {slowest.f_name}",
            tally.RunsFor(slowest),
            0,
            MostRunsForAnything
        );
    }

    /// <summary>The floor's power over the grown hero's on arriving, in one quarter of the hundred floors.</summary>
    private static double Pressure(Tally tally, int quarter)
    {
        const int Quarter = GameManager.TrueEndlessFloors / 4;
        var bossFloor = M_Q_FuBen.AtTotalIndex(tally.Chapters)!.f_guaiwu_zhanli[^1];
        // Index counts from 0, so with a hundred floors index 24 is in quarter 0 and 25 in quarter
        // 1. The chapter's own floors are skipped, which makes the first quarter shorter.
        var floors = tally
            .Descents.SelectMany(run => run.Floors.Index())
            .Where(floor => floor.Index >= GameManager.ChapterFloors && floor.Index / Quarter == quarter);
        // Above 1 the floor is stronger than the hero: a last chapter floor of 1,000 times a
        // factor of 3, against a hero of 1,500, gives 2.
        return Tally.Median(floors, floor => bossFloor * M_G_GuanQia.OfStage(floor.Index).f_beilv / floor.Item.Power);
    }
}
