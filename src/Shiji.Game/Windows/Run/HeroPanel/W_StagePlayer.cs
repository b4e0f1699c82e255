/*
 * Runs the hero panel during a run. Init stores the player, shows his figure and power, points the
 * cells' shared static actions at this panel and fills the cells through UpdateItems. A tap on an
 * item opens its detail window, which gets ChangeZhuangBei as its callback; that announces the
 * change in power and refreshes the cells. Close gives the artifact slots their former actions
 * back and reports to the opener if anything changed.
 */
namespace Shiji.Game;

/// <summary>The hero panel: what he wears and carries.</summary>
public sealed partial class W_StagePlayer : RunWindow
{
    private const int BagColumns = 6;
    /// <summary>
    /// Thirty cells in six columns make five rows, so a bag with 4 items still shows 26 empty
    /// cells.
    /// </summary>
    private const int LeastBagCells = 30;

    /// <summary>By item name, whether wearing it would raise the power. Filled as cells come into sight.</summary>
    public readonly Dictionary<string, bool> dic_zhuangbeiup = [];
    public List<W_StagePlayer_EquipZhuangBei> list_equip = [];
    public Action? action_close;
    public bool has_change;

    /// <summary>The base power last shown.</summary>
    public long zhanli;

    /// <summary>
    /// The static slot actions that were in force when Init ran, kept so that Close can restore
    /// them.
    /// </summary>
    private (Action<W_StagePlayer_ShenQi>? Click, Action<W_StagePlayer_ShenQi>? LongPress) slotActionsBelow;

    /// <param name="action_close">Runs on closing, if anything was put on or taken off.</param>
    public void Init(Player player, Action? action_close)
    {
        (this.player, this.action_close, has_change) = (player, action_close, false);
        list_equip = equipments.GetAll<W_StagePlayer_EquipZhuangBei>();
        text_showname.Text = "<u><i>" + M_G_JueSe.Of(player.zhujue.f_charactor).f_showname;
        node_juese.ShowHero(player.zhujue.f_prefab);
        zhanli = player.attr.external.base_zhanli;
        text_zhanli.Text = zhanli.ToShowNumber();
        weapon.Init(player);
        // These actions are static, so every equipment slot and bag cell shares them, not only
        // those of this panel.
        W_StagePlayer_EquipZhuangBei.action = W_StagePlayer_Item.action = SelectItem;
        // The old pair must be saved before the next statement overwrites it, or Close would have
        // nothing to restore.
        slotActionsBelow = (W_StagePlayer_ShenQi.action_click, W_StagePlayer_ShenQi.action_longpress);
        (W_StagePlayer_ShenQi.action_click, W_StagePlayer_ShenQi.action_longpress) = (ShowShenQiDetail, null);
        UpdateItems();
    }

    public void UpdateItems()
    {
        // The cached answers compare against what was worn before, so they must go before the bag
        // cells ask again.
        dic_zhuangbeiup.Clear();
        foreach (var slot in list_equip)
            slot.Init(M_S_ZhuangBei.EquippedIn(slot.type));

        // Worn and temporary items are left out of the bag.
        var bag = M_S_ZhuangBei.FindEntities(item => !item.f_is_equip && !item.f_is_temp);
        scroll_item.ShowPadded(bag, LeastBagCells, (cell, item) => cell.Init(item, item != null && IsUpgrade(item)));

        foreach (var (cell, slot) in shenqis.Zip(M_S_ShenQi.Slots()))
            cell.Init(slot);
    }

    /// <summary>
    /// A comparison above 0 counts as an upgrade; an equal item gets no arrow.
    /// </summary>
    public void CompareItem(M_S_ZhuangBei zhuangbei) =>
        dic_zhuangbeiup[zhuangbei.f_name] = player.CountCompare(zhuangbei) > 0;

    public void SelectItem(M_S_ZhuangBei zhuangbei) =>
        GameManager.ClickOpen<W_ZhuangBeiDetail>().InitZhuangBei(player, zhuangbei, ChangeZhuangBei);

    public void ChangeZhuangBei()
    {
        player.SaveIfFree();
        // The previous power is kept before the field is overwritten, as both the counting label
        // and the message need the difference: from 1200 to 1500 shows +300. An unchanged power
        // shows no message.
        var old = zhanli;
        (has_change, zhanli) = (true, player.attr.external.base_zhanli);
        text_zhanli.CountBetween(old, zhanli, 0.5f / Stage.speed);
        if (zhanli > old)
        {
            GameResult.Show("<sprite name=icon_zhanli>+" + (zhanli - old).ToShowNumber(), ResultType.GOOD);
            node_juese.Punch(0.1f, 0.4f);
        }
        else if (zhanli < old)
        {
            GameResult.Show("<sprite name=icon_zhanli>-" + (old - zhanli).ToShowNumber(), ResultType.BAD);
        }
        UpdateItems();
    }

    public void ShowWeapon() => GameManager.ClickOpen<W_WeaponDetail>().Init(player);

    /// <summary>
    /// An open slot without an artifact still reports its tap, so the empty case is caught here.
    /// </summary>
    public void ShowShenQiDetail(W_StagePlayer_ShenQi shenqi)
    {
        if (shenqi.shenqi.f_shenqi != null)
            GameManager.ClickOpen<W_ShenQiDetail>().Init(shenqi.shenqi);
    }

    public void Close()
    {
        SE.click.Play();
        // The artifact choice has slots of its own, which must answer to it again.
        (W_StagePlayer_ShenQi.action_click, W_StagePlayer_ShenQi.action_longpress) = slotActionsBelow;
        if (has_change)
            action_close?.Invoke();
        Dismiss();
    }

    /// <summary>
    /// The comparison runs once per item name between two updates, so bag items that share a name
    /// share the answer.
    /// </summary>
    private bool IsUpgrade(M_S_ZhuangBei item)
    {
        if (!dic_zhuangbeiup.ContainsKey(item.f_name))
            CompareItem(item);
        return dic_zhuangbeiup[item.f_name];
    }
}
