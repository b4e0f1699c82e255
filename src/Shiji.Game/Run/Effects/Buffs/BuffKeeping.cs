namespace Shiji.Game;

/// <summary>How souls and artifacts reach the buffs they look after.</summary>
public static class BuffKeeping
{
    public static T? FindBuff<T>(this Player player)
        where T : IBuff => (T?)player.list_buff.Find(buff => buff is T);

    /// <summary>The hero's buff of this class, made and handed to him first if he has none.</summary>
    public static T KeepBuff<T>(this Player player, Func<Player, T> create)
        where T : IBuff
    {
        if (player.FindBuff<T>() is { } present)
            return present;
        var buff = create(player);
        player.AddBuff(buff);
        return buff;
    }
}
