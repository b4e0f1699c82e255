namespace Shiji.Game;

/// <summary>An artifact.</summary>
[Table("G_ShenQi")]
public sealed partial class M_G_ShenQi : Row<M_G_ShenQi>
{
    public partial JueSeZhiYe f_juese { get; }
    public partial string f_showname { get; }

    /// <summary>The name of its effect class.</summary>
    public partial string f_iclass { get; }
    public partial string f_png { get; }
    public partial string f_desc { get; }

    [Saved]
    public partial bool f_unlock { get; set; }

    /// <summary>Souls that must all be learned before it acts.</summary>
    public partial IReadOnlyList<string> f_qianzhi { get; }

    [Saved]
    public partial bool f_is_new { get; set; }

    /// <summary>Its slot in the class's loadout, 1 to 3, or 0 when not equipped.</summary>
    [Saved]
    public partial int f_pos { get; set; }
}
