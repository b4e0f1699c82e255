namespace Shiji.Game;

public sealed partial class M_G_ShenQi
{
    public const int SlotCount = 3;

    /// <summary>The artifact in a slot, counted from 1, of the class's loadout.</summary>
    public static M_G_ShenQi? InSlot(JueSeZhiYe zhiye, int slot) =>
        FindEntity(row => row.f_juese == zhiye && row.f_pos == slot);
}
