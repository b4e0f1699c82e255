namespace Shiji.Game;

/// <summary>An item of the run, owned or on offer.</summary>
[Table("S_ZhuangBei", MadeInPlay = true)]
public sealed partial class M_S_ZhuangBei : Row<M_S_ZhuangBei>
{
    public partial M_G_ZhuangBei f_zhuangbei { get; set; }
    public partial bool f_is_equip { get; set; }

    /// <summary>Improvement slots used.</summary>
    public partial int f_gailiang { get; set; }
    public partial int f_gailiang_max { get; set; }

    /// <summary>It is on offer and not taken.</summary>
    public partial bool f_is_temp { get; set; }
}
