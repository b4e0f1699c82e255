namespace Shiji.Game;

/// <summary>What the buff bar shows for one buff.</summary>
public sealed class BuffInfo
{
    /// <summary>A sprite path below "Texture/".</summary>
    public string icon = "";
    public string value = "";

    /// <summary>The fill of the icon's mask, 0 to 1.</summary>
    public float percent;
    public string desc = "";
}
