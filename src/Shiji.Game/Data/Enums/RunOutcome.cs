namespace Shiji.Game;

/// <summary>How a run has ended, from the moment its rewards are paid until it is closed.</summary>
public enum RunOutcome
{
    Undecided,
    Won,
    Lost,
}
