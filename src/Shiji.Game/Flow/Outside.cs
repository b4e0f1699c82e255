namespace Shiji.Game;

/// <summary>What comes into the game from outside. The desktop program and the headless driver differ only in this.</summary>
public sealed record Outside(IClock Clock, int Seed, IStorage Storage, ISoundOutput Sound, IActivity Activity)
{
    /// <summary>Ends the program, when the player chooses to.</summary>
    public Action Quit { get; init; } = static () => { };

    /// <summary>Whether saves asked for in play are written on a thread of their own, as a real window's game does.</summary>
    public bool WritesBehind { get; init; }
}
