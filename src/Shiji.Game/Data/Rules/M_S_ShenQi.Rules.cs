namespace Shiji.Game;

public sealed partial class M_S_ShenQi
{
    /// <summary>The run's slots in order, without the rows that are only on offer.</summary>
    public static List<M_S_ShenQi> Slots() => [.. All.Where(row => !row.f_is_temp).OrderBy(row => row.f_index)];

    /// <summary>Makes the run's slots and fills the open ones from the class's loadout.</summary>
    public static void CreateSlots(JueSeZhiYe zhiye, int openSlots)
    {
        for (var index = 1; index <= M_G_ShenQi.SlotCount; index++)
        {
            var slot = DB.NewRow<M_S_ShenQi>();
            slot.f_index = index;
            slot.f_is_lock = index > openSlots;
            slot.f_shenqi = slot.f_is_lock ? null : M_G_ShenQi.InSlot(zhiye, index);
        }
    }
}
