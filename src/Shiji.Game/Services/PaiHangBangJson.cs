namespace Shiji.Game;

/// <summary>The player's score and rank on one board.</summary>
public sealed class PaiHangBangJson
{
    public string? name;
    public long score;
    public long rank;
    public string? leaderboard_id;
}
