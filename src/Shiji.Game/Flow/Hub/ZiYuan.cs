/*
 * Reads and changes the quantity in the row of one resource kind. Add and Use work out a new total
 * and hand it to Store, which writes the row and then tells JuWaiManager, so code that sets f_qty
 * directly skips those calls.
 */
namespace Shiji.Game;

/// <summary>The hub's wallet. It never refuses and never saves: callers do both.</summary>
public static class ZiYuan
{
    public static long Gold => Qty(JuWaiZiYuan.金币);
    public static long Ore => Qty(JuWaiZiYuan.矿石);

    public static long Qty(JuWaiZiYuan kind) => RowOf(kind).f_qty;

    public static void Add(JuWaiZiYuan kind, long value) => Store(kind, Num.Add(Qty(kind), value));

    /// <summary>Takes the amount, or all there is.</summary>
    public static void Use(JuWaiZiYuan kind, long value) => Store(kind, Math.Max(0, Num.Subtract(Qty(kind), value)));

    public static M_Q_ZiYuan RowOf(JuWaiZiYuan kind) => M_Q_ZiYuan.Require(row => row.f_ziyuan == kind);

    private static void Store(JuWaiZiYuan kind, long qty)
    {
        // Read before the write, because the update calls take the old amount as well as the new
        // one.
        var before = Qty(kind);
        RowOf(kind).f_qty = qty;
        // Kinds other than ore and gold are stored without any call to JuWaiManager.
        if (kind == JuWaiZiYuan.矿石)
        {
            JuWaiManager.UpdateKuangShi(before, qty);
            JuWaiManager.CheckGongFang();
            JuWaiManager.CheckJueSe();
        }
        else if (kind == JuWaiZiYuan.金币)
        {
            JuWaiManager.UpdateGold(before, qty);
            JuWaiManager.CheckTianFu();
            JuWaiManager.CheckJueSe();
        }
    }
}
