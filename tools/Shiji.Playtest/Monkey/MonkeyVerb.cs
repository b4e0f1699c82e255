/*
 * Splits the wanted taps into games with consecutive seeds, has Workers.Map play them, and sums up
 * what they met. Each game comes back as an Outing, whose seed leads back to its plan when it is
 * reported. Windows and tutorial pages that no game reached are printed, but only faults fail the
 * run.
 */
namespace Shiji.Playtest;

public sealed class MonkeyVerb : IVerb
{
    /// <summary>Taps in one game. The next game has the next seed.</summary>
    private const int TapsPerGame = 4000;

    public string Usage => "monkey [--seed N] [--taps N] [--workers N] [--pictures DIR]";

    public Outcome Run(Arguments arguments)
    {
        var (seed, taps) = (arguments.Number("--seed", 0), arguments.Number("--taps", 40_000));
        // With seed 5 and 10,000 taps, the games are seeds 5, 6 and 7 with 4000, 4000 and 2000
        // taps.
        var plans = Enumerable
            .Range(0, taps)
            .Chunk(TapsPerGame)
            .Select((share, index) => new Plan(seed + index, share.Length, arguments.Text("--pictures")))
            .ToList();
        var outings = Workers.Map(
            "monkey",
            arguments,
            plans,
            Play,
            outing => Report(outing, plans[outing.Seed - seed])
        );

        // An outing lists a window once however often it opened, so this counts games, not
        // openings.
        var seen = outings.SelectMany(outing => outing.Windows).CountBy(name => name).ToDictionary();
        var unseen = Window.Kinds.Select(kind => kind.Name).Except(seen.Keys).Order();
        Console.WriteLine(
            $"Windows, and in how many games: {string.Join(", ", seen.OrderBy(pair => pair.Key).Select(pair => $"{pair.Key} {pair.Value}"))}"
        );
        Console.WriteLine($"Not seen: {string.Join(", ", unseen)}");
        DB.Reset();
        var pages = M_G_Tutor_Detail.All.Select(page => page.f_name).Except(outings.SelectMany(outing => outing.Pages));
        Console.WriteLine($"Tutorial pages not seen: {string.Join(", ", pages)}");
        var faults = outings.Count(outing => outing.Fault != null);
        return new(
            faults == 0,
            new
            {
                taps = outings.Sum(outing => outing.Taps),
                faults,
                behind = outings.All(outing => outing.Behind),
                windows_seen = seen.Count,
            }
        );
    }

    private static Outing Play(Plan plan)
    {
        // As in the window, so that the saves are checked on the path that the player's games take.
        Driver.WritesBehind = true;
        return Outing.Play(
            plan.Seed,
            plan.Taps,
            picture: plan.Pictures is { } folder ? $"{folder}/{plan.Seed}.png" : null
        );
    }

    private static void Report(Outing outing, Plan plan)
    {
        // A plan never exceeds TapsPerGame, so the printed command makes a single game with the
        // same seed and taps.
        if (outing.Fault != null)
            Console.WriteLine(
                $"FAULT {outing.Fault}\nReplay: ./playtest.sh monkey --seed {plan.Seed} --taps {plan.Taps}\n"
            );
    }

    private sealed record Plan(int Seed, int Taps, string? Pictures);
}
