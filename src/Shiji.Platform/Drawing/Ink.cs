namespace Shiji.Platform;

public enum Ink
{
    Normal,

    /// <summary>Added to what lies behind.</summary>
    Light,

    /// <summary>The sprite's shape in plain white.</summary>
    Silhouette,
}
