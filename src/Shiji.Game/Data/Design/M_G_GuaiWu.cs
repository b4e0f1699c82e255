namespace Shiji.Game;

/// <summary>A monster kind.</summary>
[Table("G_GuaiWu")]
public sealed partial class M_G_GuaiWu : Row<M_G_GuaiWu>
{
    public partial string f_prefab { get; }
    public partial GuaiWuType f_type { get; }
    public partial DiTuType f_ditu { get; }

    /// <summary>The factor of its ability value or, for a boss, of its power.</summary>
    public partial float f_zhanli_percent { get; }
}
