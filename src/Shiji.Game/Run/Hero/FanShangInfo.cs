namespace Shiji.Game;

/// <summary>A thorns event. Souls and artifacts may change it before the damage is reflected.</summary>
public sealed class FanShangInfo
{
    public required Monster enemy;

    /// <summary>The blow before the hero's damage reduction.</summary>
    public long orgin_dmg;

    /// <summary>The blow as taken.</summary>
    public long dmg;

    /// <summary>The share of <see cref="dmg"/> that is reflected.</summary>
    public float fanshang;

    /// <summary>Reflected on top of that share.</summary>
    public long extra;
}
