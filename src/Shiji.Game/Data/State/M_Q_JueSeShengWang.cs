namespace Shiji.Game;

/// <summary>One training level of a class.</summary>
[Table("Q_JueSeShengWang")]
public sealed partial class M_Q_JueSeShengWang : Row<M_Q_JueSeShengWang>
{
    public partial JueSeZhiYe f_juese { get; }
    public partial int f_lv { get; }

    /// <summary>Gold price of the step from this level to the next.</summary>
    public partial long f_exp { get; }

    /// <summary>The level is reached. On level 1: the class is unlocked.</summary>
    [Saved]
    public partial bool f_unlock { get; set; }
    public partial int f_zhanli { get; }
    public partial string f_prefab { get; }
    public partial int f_stars { get; }

    /// <summary>A star-up into this level needs the difficulty before this one cleared.</summary>
    public partial NanDu f_xianzhi_nandu { get; }
}
