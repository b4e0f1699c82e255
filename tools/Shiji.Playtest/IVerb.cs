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
