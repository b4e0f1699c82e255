namespace Shiji.Game;

/// <summary>
/// What a chest's trade made, stored as JSON in its row from the trade until the result is confirmed,
/// so that a restart in between shows the same result instead of giving back what was paid.
/// </summary>
public class TradeJson
{
    /// <summary>The piece made or improved; empty until the trade.</summary>
    public string piece = "";

    /// <summary>The affix an improvement added; empty for a new piece.</summary>
    public string affix = "";
}
