namespace Shiji.Game;

/// <summary>A remnant soul, and whether the run's hero has learned it.</summary>
[Table("S_CanHun", MadeInPlay = true)]
public sealed partial class M_S_CanHun : Row<M_S_CanHun>
{
    public partial M_G_CanHun f_canhun { get; set; }
    public partial bool f_unlock { get; set; }
}
