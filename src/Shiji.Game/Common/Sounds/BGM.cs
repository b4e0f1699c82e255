namespace Shiji.Game;

/// <summary>The music tracks. A member's name is its clip's name.</summary>
public enum BGM
{
    bgm,
}
