namespace Shiji.Game;

/// <summary>How many offers a choice holds, and what is drawn for them.</summary>
public static class OfferRules
{
    private const int UsualCount = 3;

    public static int Count(Player player) => UsualCount + CanHunCommon.OnShowReward() + LuckyExtra(player);

    /// <summary>One more offer, with a chance that grows with luck.</summary>
    public static int LuckyExtra(Player player) =>
        player.attr.luck is > 1 and var luck && Rng.Rules.Range(0f, 1f) < 1 - 1 / luck ? 1 : 0;

    /// <summary>Draws up to that many offers, telling each draw what is already on offer.</summary>
    public static List<T> DrawSet<T>(int count, Func<List<T>, T?> draw)
        where T : class
    {
        var set = new List<T>();
        for (var i = 0; i < count; i++)
        {
            if (draw(set) is { } offer)
                set.Add(offer);
        }
        return set;
    }

    /// <summary>An unlocked kind of the drawn rarity, or of the nearest that has one. It repeats only when it must.</summary>
    public static M_G_ZhuangBei? DrawKind(M_G_ZhuJueLv lv, IEnumerable<M_G_ZhuangBei> exclude)
    {
        var drawn = lv.DrawRarity();
        var unlocked = M_G_ZhuangBei.FindEntities(kind => kind.f_unlock);
        if (unlocked.Count == 0)
            return null;
        // The nearest rarity, the lower of two as near. A loop: a query grouping by rarity is compiled mid-frame.
        var nearest = unlocked[0].f_rare;
        foreach (var kind in unlocked)
        {
            var (gap, best) = (Math.Abs(kind.f_rare - drawn), Math.Abs(nearest - drawn));
            if (gap < best || (gap == best && kind.f_rare < nearest))
                nearest = kind.f_rare;
        }
        var kinds = unlocked.FindAll(kind => kind.f_rare == nearest);
        return PickAny(kinds.Except(exclude)) ?? PickAny(kinds);
    }

    /// <summary>A mastery that can still rise: of the drawn rarity, else of a lower one, else any.</summary>
    public static M_S_ZhuJueWord? DrawMastery(M_G_ZhuJueLv lv, List<M_S_ZhuJueWord> exclude)
    {
        var drawn = lv.DrawRarity();
        var open = M_S_ZhuJueWord.FindEntities(word => word.CanRise && !exclude.Contains(word));
        return PickAny(open.Where(word => word.f_word.f_rare == drawn))
            ?? PickAny(open.Where(word => word.f_word.f_rare < drawn))
            ?? PickAny(open);
    }

    public static M_S_CanHun? DrawSoul(IEnumerable<M_S_CanHun> exclude) =>
        PickAny(M_S_CanHun.All.Except(exclude).Where(soul => soul.CanBeOffered));

    /// <summary>One of the candidates, each as likely; none when there are none.</summary>
    public static T? PickAny<T>(IEnumerable<T> candidates)
        where T : class => candidates.ToList() is { Count: > 0 } list ? Rng.Rules.Pick(list) : null;
}
