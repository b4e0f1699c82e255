namespace Shiji.Game;

/// <summary>Refreshes a page's prices when the wallet changes under it, as through the counters above the page.</summary>
public sealed class WalletWatcher(Action changed) : Component
{
    private readonly M_Q_ZiYuan gold = ZiYuan.RowOf(JuWaiZiYuan.金币);
    private readonly M_Q_ZiYuan ore = ZiYuan.RowOf(JuWaiZiYuan.矿石);
    private (long Gold, long Ore) seen;

    protected override void Awake() => seen = (gold.f_qty, ore.f_qty);

    protected override void Update()
    {
        if (seen == (gold.f_qty, ore.f_qty))
            return;
        seen = (gold.f_qty, ore.f_qty);
        changed();
    }
}
