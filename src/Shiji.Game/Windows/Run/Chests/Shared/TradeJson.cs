namespace Shiji.Game;

/// <summary>
/// What older builds kept in a chest's row of a trade made but not yet confirmed. They saved the trade there, so a
/// floor saved by them may hold one: the chest then goes on from the trade, which is paid, when it is opened.
/// Nothing writes it any more.
/// </summary>
public sealed class TradeJson
{
    /// <summary>The piece made or improved; empty when no trade was kept.</summary>
    public string piece = "";

    /// <summary>The affix an improvement added; empty for a new piece.</summary>
    public string affix = "";

    /// <summary>The affix chest's pieces were given up, and only its choice of a mastery was left.</summary>
    public bool paid;
}
