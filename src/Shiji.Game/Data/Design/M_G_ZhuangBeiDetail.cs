namespace Shiji.Game;

/// <summary>One base affix of an equipment kind.</summary>
[Table("G_ZhuangBeiDetail")]
public sealed partial class M_G_ZhuangBeiDetail : Row<M_G_ZhuangBeiDetail>
{
    /// <summary>The equipment kind's name.</summary>
    public partial string f_zhuangbei { get; }

    /// <summary>The affix kind's name.</summary>
    public partial string f_citiao { get; }

    /// <summary>Points of a basic affix; the attribute amount of an extra one.</summary>
    public partial float f_value { get; }
}
