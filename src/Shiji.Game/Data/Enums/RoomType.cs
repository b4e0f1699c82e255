namespace Shiji.Game;

/// <summary>What a room is built round: a chest, a wooden box or the boss.</summary>
public enum RoomType
{
    BaoXiang = 0,
    MuXiang = 1,
    Boss = 2,
}
