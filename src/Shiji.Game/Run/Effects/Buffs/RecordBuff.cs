namespace Shiji.Game;

/// <summary>A buff that keeps a parameter record in its row.</summary>
public abstract class RecordBuff<TRecord>(string buffname) : IBuff(buffname)
    where TRecord : class, new()
{
    protected TRecord json = new();

    public override void Init(M_S_Buff buff, Player player)
    {
        base.Init(buff, player);
        json = Json.Read<TRecord>(buff.f_param_json) ?? new();
    }

    /// <summary>Call after every change of <see cref="json"/>.</summary>
    protected void Store() => buff.f_param_json = Json.Write(json);
}
