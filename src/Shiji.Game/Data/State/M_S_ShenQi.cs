namespace Shiji.Game;

/// <summary>An artifact slot of the run.</summary>
[Table("S_ShenQi", MadeInPlay = true)]
public sealed partial class M_S_ShenQi : Row<M_S_ShenQi>
{
    /// <summary>Counted from 1.</summary>
    public partial int f_index { get; set; }
    public partial M_G_ShenQi? f_shenqi { get; set; }
    public partial bool f_is_temp { get; set; }
    public partial bool f_is_lock { get; set; }

    /// <summary>A counter kept by the artifact's effect.</summary>
    public partial int f_count { get; set; }
    public partial string f_count_value { get; set; }

    /// <summary>The artifact's prerequisite souls have been found learned.</summary>
    public partial bool f_canhun_get { get; set; }
}
