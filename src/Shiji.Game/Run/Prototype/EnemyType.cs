namespace Shiji.Game;

/// <summary>The prototype's enemies: plain, shield, archer, priest and boss.</summary>
public enum EnemyType
{
    普,
    盾,
    弓,
    牧,
    BOSS,
}
