namespace Shiji.Game;

/// <summary>A chest kind. Its name chooses the window it opens.</summary>
[Table("G_BaoXiang")]
public sealed partial class M_G_BaoXiang : Row<M_G_BaoXiang>
{
    public partial string f_prefab { get; }

    /// <summary>The wooden box.</summary>
    public partial bool f_is_mx { get; }

    /// <summary>Draw weight by floor index.</summary>
    public partial IReadOnlyList<int> f_jilvs { get; }
}
