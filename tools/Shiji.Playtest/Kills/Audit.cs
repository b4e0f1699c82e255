namespace Shiji.Playtest;

/// <summary>
/// Follows the saves of one game. A save that holds a payment but not what was used up for it pays twice after a
/// kill, so it is a fault whether or not a kill comes.
/// </summary>
public sealed class Audit
{
    private readonly HashSet<string> paidRuns = [];
    private Ledger? last;

    public int Payments { get; private set; }
    public int RunsPaid => paidRuns.Count;

    /// <summary>A save is loaded. After an older one the player may earn again what he had earned since.</summary>
    public void Resume(bool fromOlder)
    {
        last = null;
        if (fromOlder)
            paidRuns.Clear();
    }

    /// <returns>What is wrong with the save, if anything.</returns>
    public string? Enter(Ledger now)
    {
        (var before, last) = (last, now);
        if (before == null)
            return null;
        if (before.Run == now.Run && before.Loot != now.Loot && before.Sources == now.Sources)
            return $"Loot was saved without its source: from {before} to {now}";
        if (now.Gold <= before.Gold && now.Ore <= before.Ore)
            return null;
        Payments++;
        if (before.Run != "")
            return paidRuns.Add(before.Run) ? null : $"A run was paid twice: from {before} to {now}";
        return before.Claims != now.Claims || now.InLesson
            ? null
            : $"A payment was saved without its claim: from {before} to {now}";
    }
}
