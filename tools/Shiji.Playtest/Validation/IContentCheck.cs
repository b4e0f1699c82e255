namespace Shiji.Playtest;

/// <summary>Something the game relies on in its content. Every class that implements it is found by itself.</summary>
public interface IContentCheck
{
    /// <summary>Runs on freshly reset tables.</summary>
    void Run(Findings found);
}
