namespace Shiji.Game;

/// <summary>A chest or wooden box of the floor.</summary>
[Table("S_BaoXiang", MadeInPlay = true)]
public sealed partial class M_S_BaoXiang : Row<M_S_BaoXiang>
{
    public partial Vector3 f_pos { get; set; }
    public partial M_G_BaoXiang f_baoxiang { get; set; }
    public partial BaoXiangFangXiang f_fangxiang { get; set; }
    public partial bool f_is_open { get; set; }

    /// <summary>The rolled offer, empty until there is one.</summary>
    public partial string f_param_json { get; set; }
}
