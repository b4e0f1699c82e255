namespace Shiji.Game;

public sealed partial class M_G_ShenQi
{
    public const int SlotCount = 3;

    /// <summary>What a slot, counted from 1, is called.</summary>
    public static string SlotName(int slot) => slot is >= 1 and <= SlotCount ? "神器" + "一二三"[slot - 1] : "神器";

    /// <summary>The artifact in a slot, counted from 1, of the class's loadout.</summary>
    public static M_G_ShenQi? InSlot(JueSeZhiYe zhiye, int slot) =>
        FindEntity(row => row.f_juese == zhiye && row.f_pos == slot);
}
