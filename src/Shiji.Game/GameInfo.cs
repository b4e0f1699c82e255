namespace Shiji.Game;

/// <summary>What the game calls itself.</summary>
public static class GameInfo
{
    public const string Title = "拾级而下";
}
