/*
 * Exposes a G_DiTu row through get-only columns, none of them marked as saved.
 */
namespace Shiji.Game;

/// <summary>A floor map.</summary>
[Table("G_DiTu")]
public sealed partial class M_G_DiTu : Row<M_G_DiTu>
{
    public partial DiTuType f_type { get; }
    public partial string f_prefab { get; }
    public partial bool f_has_boss { get; }
}
