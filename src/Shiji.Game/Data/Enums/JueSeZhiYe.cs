namespace Shiji.Game;

/// <summary>A hero class: warrior, mage, rogue.</summary>
public enum JueSeZhiYe
{
    战士 = 0,
    法师 = 1,
    盗贼 = 2,
}
