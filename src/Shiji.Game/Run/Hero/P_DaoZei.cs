namespace Shiji.Game;

/// <summary>The rogue, who has no skill.</summary>
public sealed class P_DaoZei : Player;
