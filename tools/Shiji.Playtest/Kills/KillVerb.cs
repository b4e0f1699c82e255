/*
 * Tests that a game killed at random moments loses nothing it had saved. Run splits the rounds
 * into games and hounds them in parallel, each Killer with a seed and a folder of its own, then
 * adds up their records into one outcome. The same verb also serves as the process that gets
 * killed: a Killer starts it again with --victim.
 */
namespace Shiji.Playtest;

public sealed class KillVerb : IVerb
{
    private const int KillsPerGame = 10;

    public string Usage => "kill [--rounds N] [--seed N] [--workers N]";

    public Outcome Run(Arguments arguments)
    {
        var (seed, rounds) = (arguments.Number("--seed", 0), arguments.Number("--rounds", 200));
        // In the killed process this call does not return, so nothing below runs there.
        if (arguments.Text("--victim") is { } folder)
            Victim.Play(
                folder,
                seed,
                arguments.Number("--life", 0),
                arguments.Number("--stall-at", 0) is > 0 and var at ? new(at, arguments.Number("--stall-ms", 0)) : null,
                arguments.Number("--in-hub", 0) == 1
            );

        // With 25 rounds and seed 7, three games get seeds 7, 8 and 9 and 10, 10 and 5 kills.
        var games = Enumerable
            .Range(0, rounds)
            .Chunk(KillsPerGame)
            .Select((kills, index) => (Seed: seed + index, Kills: kills.Length))
            .ToList()
            .AsParallel()
            .WithDegreeOfParallelism(Workers.Count(arguments))
            .Select(game => Hound(game.Seed, game.Kills))
            .ToList();
        var losses = games.SelectMany(game => game.Losses).ToList();
        var unsaved = games.SelectMany(game => game.Unsaved).ToList();
        losses.ForEach(Console.WriteLine);
        unsaved.ForEach(Console.WriteLine);
        Console.WriteLine(
            $"{games.Sum(game => game.KillsMidSave)} kills fell inside a save. "
                + $"{games.Sum(game => game.Saves)} saves and {games.Sum(game => game.Payments)} payments were on record, {games.Sum(game => game.RunsPaid)} of them for runs."
        );
        var (behind, ahead) = (games.All(game => game.Behind), games.Max(game => game.StepsAhead));
        // One step ahead is allowed: it is the save that the writer still held when the kill came.
        if (ahead > 1)
            Console.WriteLine($"A killed life had shown {ahead} steps beyond what the next one loaded.");
        return new(
            losses.Count + unsaved.Count == 0 && behind && ahead <= 1,
            new
            {
                kills = games.Sum(game => game.Kills),
                lost = losses.Count,
                settled = games.Sum(game => game.Settled),
                unsaved = unsaved.Count,
                behind,
                stalled = games.Sum(game => game.StalledKills),
                steps_ahead = ahead,
            }
        );
    }

    private static Killer Hound(int seed, int kills)
    {
        using var killer = new Killer(seed);
        while (killer.Kills < kills)
            killer.PlayAndKill();
        // A kill is judged only by what the next life loads, so the last one needs this extra
        // start, which Kills does not count.
        killer.LookAgain();
        return killer;
    }
}
