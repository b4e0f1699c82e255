namespace Shiji.Game;

/// <summary>What every chest window does to its chest, whatever window it derives from.</summary>
public static class ChestVisit
{
    /// <summary>Uses the chest up and reports to the floor, which saves.</summary>
    public static void Take(this BaoXiang chest, Player player, Action? report)
    {
        chest.Disappears();
        player.SetCanMove();
        ChengJiu.UseBaoXiang(player);
        report?.Invoke();
    }

    /// <summary>The chest stays as it was, but the hero panel may have changed his gear meanwhile: that is saved.</summary>
    public static void Leave(this BaoXiang chest, Player player)
    {
        chest.Close();
        player.SetCanMove();
        player.SaveIfFree();
    }

    public static T? StoredOffer<T>(this BaoXiang chest)
        where T : class => Json.Read<T>(chest.baoxiang.f_param_json);

    public static T Store<T>(this BaoXiang chest, T offer)
        where T : class
    {
        chest.baoxiang.f_param_json = Json.Write(offer);
        return offer;
    }

    /// <summary>The stored offer, or else a new draw. That is saved at once, so that quitting cannot draw again.</summary>
    public static T Offer<T>(this BaoXiang chest, Func<T> drawAndStore)
        where T : class
    {
        if (chest.StoredOffer<T>() is { } stored)
            return stored;
        var drawn = drawAndStore();
        DB.Save();
        return drawn;
    }
}
