namespace Shiji.Game;

/// <summary>A monster of the floor. A dead one keeps its row.</summary>
[Table("S_GuaiWu", MadeInPlay = true)]
public sealed partial class M_S_GuaiWu : Row<M_S_GuaiWu>
{
    public partial Vector3 f_pos { get; set; }
    public partial M_G_GuaiWu f_guaiwu { get; set; }
    public partial long f_zhanli { get; set; }

    /// <summary>An archer's damage, a mage's gift or a guard's shield.</summary>
    public partial long f_nengli { get; set; }
    public partial int f_gold { get; set; }
    public partial long f_exp { get; set; }
    public partial bool f_is_dead { get; set; }
    public partial int f_room { get; set; }

    /// <summary>The slot that the cyclops disables, 1 to 5, or 0 before it is drawn.</summary>
    public partial int f_param_int { get; set; }
    public partial bool f_hide_zhanli { get; set; }
}
