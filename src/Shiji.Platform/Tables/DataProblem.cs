namespace Shiji.Platform;

/// <summary>Something wrong in a content file.</summary>
/// <param name="Line">Counted from 1; the header's line when a row is missing.</param>
public sealed record DataProblem(string File, int Line, string Column, string Expected)
{
    public override string ToString() => $"{File}:{Line}: {Column}: expected {Expected}";
}
