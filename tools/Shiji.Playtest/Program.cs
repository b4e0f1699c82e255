/*
 * Runs the verb whose usage starts with the first argument, prints its figures as JSON and exits
 * with 0 on a pass, 1 on a failed outcome or exception, 2 on wrong usage.
 */
using System.Text.Json;
using Shiji.Playtest;

var verbs = Discovery.All<IVerb>().OrderBy(verb => verb.Usage).ToList();
var chosen = verbs.Find(verb => args.Length > 0 && verb.Usage.Split(' ')[0] == args[0]);
try
{
    if (chosen == null)
        throw new UsageException("Name one of the verbs.");
    var outcome = chosen.Run(new Arguments(args[1..]));
    Console.WriteLine(JsonSerializer.Serialize(outcome.Figures));
    return outcome.Passed ? 0 : 1;
}
catch (UsageException usage)
{
    Console.Error.WriteLine(usage.Message);
    // A verb that rejects its arguments shows only its own usage.
    foreach (var verb in chosen == null ? verbs : [chosen])
        Console.Error.WriteLine($"  ./playtest.sh {verb.Usage}");
    Console.WriteLine(JsonSerializer.Serialize(new { error = usage.Message }));
    return 2;
}
catch (Exception fault)
{
    Console.Error.WriteLine(fault);
    Console.WriteLine(JsonSerializer.Serialize(new { error = fault.Message }));
    return 1;
}
