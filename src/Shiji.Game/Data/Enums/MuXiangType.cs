namespace Shiji.Game;

/// <summary>The bonus in a wooden box.</summary>
public enum MuXiangType
{
    金币 = 0,
    重选选项 = 1,
    减伤 = 2,
    攻速 = 3,
    反伤 = 4,
    闪避 = 5,
    生命 = 6,
    法力 = 7,
    金币加成 = 8,
    经验加成 = 9,
    幸运 = 10,
}
