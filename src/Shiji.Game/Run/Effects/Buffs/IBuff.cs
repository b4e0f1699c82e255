namespace Shiji.Game;

/// <summary>A temporary effect on the hero: one row of the floor and the live object made from it.</summary>
public abstract class IBuff(string buffname)
{
    public readonly string buffname = buffname;
    public M_S_Buff buff = null!;
    public Player player = null!;
    public bool isActive = true;

    /// <summary>Rebuilds the buffs from their rows. What they added is already in the saved attributes.</summary>
    public static List<IBuff> GetList(Player player)
    {
        var buffs = new List<IBuff>();
        foreach (var row in M_S_Buff.FindEntities())
        {
            var buff = ExtensionMethods.GetInstance<IBuff>(row.f_iclass)!;
            buff.Init(row, player);
            buffs.Add(buff);
        }
        return buffs;
    }

    /// <summary>Makes a buff with its row and starts it. The caller hands it to the hero.</summary>
    protected static T Create<T>(Player player, int rounds = 0, object? record = null)
        where T : IBuff, new()
    {
        var row = DB.NewRow<M_S_Buff>();
        row.f_iclass = typeof(T).Name;
        row.f_round = rounds;
        if (record != null)
            row.f_param_json = Json.Write(record);
        var buff = new T();
        buff.Init(row, player);
        buff.OnBuffStart();
        return buff;
    }

    public virtual void Init(M_S_Buff buff, Player player)
    {
        this.buff = buff;
        this.player = player;
    }

    /// <summary>Runs once, when the buff is made; not when a floor is resumed.</summary>
    public virtual void OnBuffStart() { }

    /// <summary>The buff was given again while present.</summary>
    public virtual void OnBuffRefresh() { }

    /// <summary>Takes the effect back.</summary>
    public virtual void OnBuffFinish() { }

    public virtual void OnRoundFinish() { }

    /// <summary>Null for a buff without an icon.</summary>
    public virtual BuffInfo? GetBuffPng() => null;

    public void DestoryBuff()
    {
        isActive = false;
        player.RemoveBuff(this);
        buff.Delete();
    }

    /// <summary>Takes the effect back and removes the buff for good.</summary>
    public void End()
    {
        OnBuffFinish();
        DestoryBuff();
    }

    /// <summary>The round end of a buff that lasts a number of rounds.</summary>
    protected void CountDown()
    {
        if (--buff.f_round <= 0)
            End();
    }
}
