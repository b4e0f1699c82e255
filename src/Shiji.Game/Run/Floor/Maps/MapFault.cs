namespace Shiji.Game;

/// <summary>A map file that cannot be read.</summary>
public sealed class MapFault(DataProblem problem) : Exception(problem.ToString())
{
    public DataProblem Problem { get; } = problem;
}
