namespace Shiji.Game;

/// <summary>A forged affix in one slot of a class's weapon.</summary>
[Table("Q_WeaponWord", MadeInPlay = true)]
public sealed partial class M_Q_WeaponWord : Row<M_Q_WeaponWord>
{
    public partial JueSeZhiYe f_juese { get; set; }

    /// <summary>The slot, from 0.</summary>
    public partial int f_index { get; set; }
    public partial M_G_ZhuangBeiWord? f_citiao { get; set; }
    public partial int f_value { get; set; }
    public partial bool f_is_lock { get; set; }
}
