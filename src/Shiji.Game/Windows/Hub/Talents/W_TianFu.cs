/*
 * Runs the talent page: showing a group, buying its next level and resetting everything. A tap on
 * a landing reaches ShowTianFu through the static action set in Awake; that fills the detail
 * panel, whose button calls Buy. Buying and resetting both change the data, save, and then call
 * Refresh, which rereads the panel, the landings and the total.
 */
namespace Shiji.Game;

/// <summary>The hub's talent page: lasting upgrades for every class, bought with gold.</summary>
public sealed partial class W_TianFu : Window
{
    private readonly PressGuard purchase = new();

    /// <param name="pos">The group's cell.</param>
    public void ShowTianFu(string type, Node pos)
    {
        detail.Init(type, pos);
        Select(type);
        GameManager.instance.tutor.Next();
    }

    public void Buy()
    {
        var talent = detail.current_tianfu;
        // In a complete group current_tianfu stays on a bought level, so this check also stops a
        // purchase beyond the last one.
        if (talent.f_ison || !purchase.Accepts())
            return;
        // Read once, before any flag or counter changes, so the sum checked, recorded and paid is
        // the same.
        var price = talent.Price;
        if (W_Ads1.OpensIfShort(AdsType.金币, price, this, AdsFinish))
            return;

        SE.reward1.Play();
        talent.f_ison = true;
        M_Q_Option.Only.f_tianfu_qty++;
        // ChongZhi pays back this running total and not a sum of prices. Levels bought for 100 and
        // 250 refund 350.
        M_Q_Option.Only.f_tianfu_cost += price;
        ZiYuan.Use(JuWaiZiYuan.金币, price);
        DB.Save();
        Refresh();
        options.First(option => option.type == talent.f_type).Celebrate();
    }

    /// <summary>Forgets every talent and pays back all that they cost.</summary>
    public void ChongZhi()
    {
        SE.click.Play();
        foreach (var talent in M_Q_JueSeTianFu.All)
            talent.f_ison = false;
        // An artifact at position 1 keeps its place; those at higher positions go back to 0.
        foreach (var artifact in M_G_ShenQi.FindEntities(artifact => artifact.f_pos > 1))
            artifact.f_pos = 0;

        // The refund comes last because it sets the tabs' red points, which go by the prices and slots.
        var option = M_Q_Option.Only;
        // Must be read before the next line clears the total.
        var refund = option.f_tianfu_cost;
        (option.f_tianfu_qty, option.f_tianfu_cost) = (0, 0);
        ZiYuan.Add(JuWaiZiYuan.金币, refund);
        DB.Save();
        HideDetail();
        Refresh();
    }

    public void CloseDetail()
    {
        // Backdrop taps arrive here too, so without this check each would play the click with no
        // panel open.
        if (!detail.Node.Active)
            return;
        SE.click.Play();
        HideDetail();
    }

    public void AdsFinish() => Refresh();

    protected override void Awake()
    {
        W_TianFu_Option.action = ShowTianFu;
        Refresh();
    }

    /// <summary>
    /// Makes no sound, because its callers have already played the click.
    /// </summary>
    private void HideDetail()
    {
        detail.Node.Active = false;
        Select(null);
    }

    /// <summary>
    /// Null equals no option's type, so it clears the selection.
    /// </summary>
    private void Select(string? type) => Array.ForEach(options, option => option.ShowSelected(option.type == type));

    private void Refresh()
    {
        // The panel has no current_tianfu until its first Init, so updating it while it has never
        // been shown would fail.
        if (detail.Node.Active)
            detail.UpdateValue();
        foreach (var option in options)
            option.UpdateValue();
        bar_total.Show(M_Q_JueSeTianFu.Count(talent => talent.f_ison), M_Q_JueSeTianFu.CountEntities);
    }
}
