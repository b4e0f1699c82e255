/*
 * Plays a batch of careers with bots and reports on them. Run makes the assignments, has Workers
 * play each through Campaigner.Play, and saves the raw careers before it reckons anything. One
 * Tally of them then feeds the targets, the plot, the tables and the returned figures.
 */
using System.Text.Json;

namespace Shiji.Playtest;

/// <summary>Has bots play the whole game from new saves, and holds what happened against the balance targets.</summary>
public sealed class CampaignVerb : IVerb
{
    /// <summary>
    /// Serves both as the default number of seeds and as the least number at which a missed target
    /// fails the verb.
    /// </summary>
    private const int TellingSeeds = 20;

    public string Usage => "campaign [--seeds N] [--from SEED] [--chapters N] [--workers N] [--out DIR]";

    public Outcome Run(Arguments arguments)
    {
        DB.Reset();
        // With --from 5 --seeds 3 these are 5, 6 and 7. A count of zero or less still plays one
        // seed.
        var seeds = Enumerable.Range(
            arguments.Number("--from", 1),
            Math.Max(1, arguments.Number("--seeds", TellingSeeds))
        );
        // Without the option the huge default is cut to the number of chapters there are. The
        // lower bound of 1 matters to Tally, which takes maxima over the chapters.
        var chapters = Math.Clamp(arguments.Number("--chapters", int.MaxValue), 1, M_Q_FuBen.CountEntities);
        // Each seed gives one careful career per playable class and one careless warrior who has
        // only the first chapter to play.
        var careers = Workers.Map<Assignment, Career>(
            "campaign",
            arguments,
            [
                .. seeds.SelectMany(seed => M_G_JueSe.Playable.Select(zhiye => new Assignment(seed, zhiye, chapters))),
                .. seeds.Select(seed => new Assignment(seed, JueSeZhiYe.战士, 1, IsCareless: true)),
            ],
            Campaigner.Play
        );

        var folder = Directory.CreateDirectory(arguments.Text("--out") ?? "artifacts/campaign").FullName;
        File.WriteAllText(Path.Combine(folder, "careers.json"), JsonSerializer.Serialize(careers));
        foreach (var error in careers.Select(career => career.Error).OfType<string>())
            Console.Error.WriteLine(error);

        // The plot, tables and targets look chapters and achievements up in the game's tables, so
        // the reset comes before them.
        DB.Reset();
        var tally = new Tally(careers);
        var targets = Targets.Of(tally).ToList();
        File.WriteAllText(Path.Combine(folder, "balance.svg"), CampaignPlot.Draw(tally));
        Print(ChapterTable.Chapters(tally));
        Print(ChapterTable.Difficulties(tally));
        Print(["| target | figure | band | |", "|---|---|---|---|", .. targets.Select(target => $"{target}")]);
        Console.WriteLine($"The plot and every career are in {folder}.");

        // A few seeds cannot tell a missed band from bad luck; they only show that the game can be played through.
        var isFair = seeds.Count() < TellingSeeds || targets.TrueForAll(target => target.Holds);
        // An error or an unfinished careful save fails the verb however few the seeds.
        return new Outcome(tally is { Errors: 0, Finished: 1 } && isFair, Figures(tally));
    }

    private static void Print(IEnumerable<string> table) => Console.WriteLine(string.Join('\n', table) + '\n');

    private static object Figures(Tally tally)
    {
        // When only the first difficulty was played there are no rates, and Min and Max would
        // throw; the default makes both 0.
        var rates = tally.WinRates.Select(cell => cell.Rate).DefaultIfEmpty().ToList();
        return new
        {
            first_careful = Math.Round(tally.FirstCareful, 3),
            first_careless = Math.Round(tally.FirstCareless, 3),
            win_rate_min = Math.Round(rates.Min(), 3),
            win_rate_max = Math.Round(rates.Max(), 3),
            worst_median_tries = tally.WorstMedianTries,
            runs_to_finish = M_G_JueSe.Playable.Max(tally.RunsToFinish),
            finished = Math.Round(tally.Finished, 3),
            floor100 = Math.Round(Targets.Floor100(tally), 3),
            errors = tally.Errors,
        };
    }
}
