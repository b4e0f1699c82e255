namespace Shiji.Game;

/// <summary>What a level-up offers: equipment or an affix.</summary>
public enum ShengJiXiangMu
{
    装备 = 0,
    词条 = 1,
}
