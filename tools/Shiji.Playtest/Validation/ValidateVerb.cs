/*
 * Prints the problems the validator finds in the content tables, and succeeds only when there are
 * none.
 */
namespace Shiji.Playtest;

/// <summary>Checks the shipped content against everything the game relies on.</summary>
public sealed class ValidateVerb : IVerb
{
    public string Usage => "validate";

    public Outcome Run(Arguments arguments)
    {
        var problems = Validator.Run(Validator.Checks);
        foreach (var problem in problems)
            Console.WriteLine($"content/{problem}");
        // Relies on the run above having reset the database, so it must come after it.
        var rows = DB.Database.Tables.Where(table => !table.MadeInPlay).Sum(table => table.Rows.Count);
        return new(problems.Count == 0, new { rows, problems = problems.Count });
    }
}
