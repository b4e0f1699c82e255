namespace Shiji.Game;

/// <summary>How a monster fights: plain, archer, mage, shield guard, boss.</summary>
public enum GuaiWuType
{
    普通 = 0,
    射手 = 1,
    法师 = 2,
    盾卫 = 3,
    Boss = 4,
}
