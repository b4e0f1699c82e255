namespace Shiji.Game;

/// <summary>One entry of a help topic.</summary>
[Table("G_Help")]
public sealed partial class M_G_Help : Row<M_G_Help>
{
    public partial string f_type { get; }
    public partial string f_title { get; }
    public partial string f_desc { get; }
}
