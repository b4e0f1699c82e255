namespace Shiji.Game;

/// <summary>An equipment slot: helmet, armour, gloves, belt, boots, ring, weapon.</summary>
public enum ZhuangBeiType
{
    头盔 = 0,
    胸甲 = 1,
    手套 = 2,
    腰带 = 3,
    靴子 = 4,
    戒指 = 5,
    武器 = 6,
}
