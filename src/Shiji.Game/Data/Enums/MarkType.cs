namespace Shiji.Game;

/// <summary>What a marker of a map stands for.</summary>
public enum MarkType
{
    Monster = 0,
    Boss = 1,
    BaoXiang = 2,
    MuXiang = 3,
    Player = 4,
    Portal = 5,
    Room = 6,
}
