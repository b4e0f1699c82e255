namespace Shiji.Game;

/// <summary>A buff that keeps a parameter record in its row.</summary>
public abstract class RecordBuff<TRecord>(string buffname) : IBuff(buffname)
    where TRecord : class, new()
{
    protected TRecord json = new();
    private BuffInfo? icon;

    public override void Init(M_S_Buff buff, Player player)
    {
        base.Init(buff, player);
        json = Json.Read<TRecord>(buff.f_param_json) ?? new();
    }

    /// <summary>Call after every change of <see cref="json"/>.</summary>
    protected void Store()
    {
        buff.f_param_json = Json.Write(json);
        icon = null;
    }

    // The buff bar asks on every frame, so the answer is kept until the record changes.
    public sealed override BuffInfo? GetBuffPng() => icon ??= Describe();

    /// <summary>Null for a buff without an icon.</summary>
    protected virtual BuffInfo? Describe() => null;

    /// <summary>A figure in a description.</summary>
    protected static string Stress(object figure) => $"<color=#0A73A6> {figure} </color>";

    /// <summary>Adds a kill to a counter. True when it reaches the goal, which is then taken off it.</summary>
    protected static bool CountKill(ref int kills, int goal)
    {
        if (++kills < goal)
            return false;
        kills -= goal;
        return true;
    }
}
