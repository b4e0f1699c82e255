namespace Shiji.Game;

/// <summary>Rarity: rare, epic, legendary, mythic.</summary>
public enum Rare
{
    稀有 = 0,
    史诗 = 1,
    传奇 = 2,
    神话 = 3,
}
