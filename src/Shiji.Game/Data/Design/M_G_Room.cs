/*
 * Exposes a G_Room row read-only; f_ditu holds a map type, not one map's name.
 */
namespace Shiji.Game;

/// <summary>A room layout.</summary>
[Table("G_Room")]
public sealed partial class M_G_Room : Row<M_G_Room>
{
    public partial string f_prefab { get; }
    public partial RoomType f_type { get; }
    public partial DiTuType f_ditu { get; }
}
