namespace Shiji.Game;

/// <summary>A buff the hero carries on this floor.</summary>
[Table("S_Buff", MadeInPlay = true)]
public sealed partial class M_S_Buff : Row<M_S_Buff>
{
    /// <summary>Rounds left, for the buffs that count them.</summary>
    public partial int f_round { get; set; }
    public partial string f_param_json { get; set; }
    public partial string f_iclass { get; set; }
}
