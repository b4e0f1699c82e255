namespace Shiji.Playtest;

/// <summary>Has the careful bot play a new save through the tutorial and the first chapter.</summary>
public sealed class RunVerb : IVerb
{
    public string Usage => "run [--seed N] [--careless]";

    public Outcome Run(Arguments arguments)
    {
        var seed = arguments.Number("--seed", 1);
        var labels = new LabelWatch();
        try
        {
            using var game = new Driver(seed).FinishLoading();
            labels.Watch(game);
            game.FollowTutorial();
            Bot bot = arguments.Has("--careless") ? new CarelessBot(game, seed) : new CarefulBot(game, seed);
            var run = bot.PlayRun();
            foreach (var (index, floor) in run.Floors.Index())
                Console.WriteLine(
                    $"floor {index + 1}: power {floor.Power} to {floor.Peak}, level {floor.Level}, lives lost {floor.LivesLost}"
                );
            return Result(run.Won, run.Floors.Count(floor => floor.IsCleared), errors: 0, labels);
        }
        catch (PlayFault fault)
        {
            Console.Error.WriteLine(fault);
            return Result(won: false, floors: M_S_ZhuJue.FindEntity(null)?.f_stage ?? 0, errors: 1, labels);
        }
    }

    // A run that is lost fairly is no fault of the game; a number that cannot be read is.
    private static Outcome Result(bool won, int floors, int errors, LabelWatch labels) =>
        new(
            errors == 0 && labels is { Crowded: 0, Cut: 0, Covered: 0, Astray: 0 },
            new
            {
                won,
                floors,
                errors,
                waiting_frames = labels.Frames,
                labels_crowded = labels.Crowded,
                labels_cut = labels.Cut,
                labels_covered = labels.Covered,
                labels_astray = labels.Astray,
            }
        );
}
