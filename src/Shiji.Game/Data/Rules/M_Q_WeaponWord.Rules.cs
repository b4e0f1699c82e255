namespace Shiji.Game;

public sealed partial class M_Q_WeaponWord
{
    /// <summary>None while nothing has been forged into the slot.</summary>
    public static M_Q_WeaponWord? InSlot(JueSeZhiYe zhiye, int slot) =>
        FindEntity(row => row.f_juese == zhiye && row.f_index == slot);

    public static List<M_Q_WeaponWord> Locked(JueSeZhiYe zhiye) =>
        FindEntities(row => row.f_juese == zhiye && row.f_is_lock);
}
