namespace Shiji.Game;

/// <summary>The way a chest faces. The value is its horizontal scale.</summary>
public enum BaoXiangFangXiang
{
    Left = -1,
    Right = 1,
}
