namespace Shiji.Playtest;

/// <summary>One thing the playtest tool can do. Every class that implements it is found by itself.</summary>
public interface IVerb
{
    /// <summary>The verb's name followed by its arguments, as the help shows it.</summary>
    string Usage { get; }

    Outcome Run(Arguments arguments);
}

/// <param name="Figures">Printed as the JSON object of the last line.</param>
public sealed record Outcome(bool Passed, object Figures);

public sealed class UsageException(string message) : Exception(message);

/// <summary>The words after the verb: plain values first, then <c>--name value</c> pairs.</summary>
public sealed class Arguments(string[] words)
{
    public string? Optional(int position) =>
        words.TakeWhile(word => !word.StartsWith("--")).ElementAtOrDefault(position);

    public string Required(int position, string name) =>
        Optional(position) ?? throw new UsageException($"{name} is missing.");

    public bool Has(string option) => words.Contains(option);

    public string? Text(string option) => words.SkipWhile(word => word != option).ElementAtOrDefault(1);

    public int Number(string option, int fallback)
    {
        if (!Has(option))
            return fallback;
        return int.TryParse(Text(option), out var value)
            ? value
            : throw new UsageException($"{option} needs a number.");
    }
}
