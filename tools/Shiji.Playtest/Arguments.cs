/*
 * Reads a command line's words afresh on each call, and turns a missing value or a bad number into
 * a UsageException.
 */
namespace Shiji.Playtest;

public sealed class UsageException(string message) : Exception(message);

/// <summary>The words after the verb: plain values first, then <c>--name value</c> pairs.</summary>
public sealed class Arguments(string[] words)
{
    /// <summary>
    /// Counting stops at the first word that starts with two dashes, so a plain word after an
    /// option is never found here.
    /// </summary>
    public string? Optional(int position) =>
        words.TakeWhile(word => !word.StartsWith("--")).ElementAtOrDefault(position);

    public string Required(int position, string name) =>
        Optional(position) ?? throw new UsageException($"{name} is missing.");

    public bool Has(string option) => words.Contains(option);

    /// <summary>
    /// Gives the word after the option, whatever it is, or null when the option is absent or comes
    /// last.
    /// </summary>
    public string? Text(string option) => words.SkipWhile(word => word != option).ElementAtOrDefault(1);

    /// <summary>
    /// The fallback serves only an absent option; one that is given without a number throws.
    /// </summary>
    public int Number(string option, int fallback)
    {
        if (!Has(option))
            return fallback;
        return int.TryParse(Text(option), out var value)
            ? value
            : throw new UsageException($"{option} needs a number.");
    }
}
