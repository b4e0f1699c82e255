namespace Shiji.Playtest;

/// <summary>Runs the content checks on freshly loaded tables.</summary>
public static class Validator
{
    public static IEnumerable<IContentCheck> Checks =>
        Discovery.All<IContentCheck>().OrderBy(check => check.GetType().Name);

    /// <param name="readFile">Stands in for the shipped table files.</param>
    public static IReadOnlyList<DataProblem> Run(
        IEnumerable<IContentCheck> checks,
        Func<string, string?>? readFile = null
    )
    {
        DB.Database.Reset(readFile);
        // A cell that did not parse reads as unset, and would only be reported again under other names.
        if (DB.Database.Problems.Count > 0)
            return DB.Database.Problems;
        var found = new Findings();
        foreach (var check in checks)
        {
            DB.Database.Reset(readFile);
            check.Run(found);
        }
        return [.. found.Problems.Distinct()];
    }
}
