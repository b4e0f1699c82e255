/*
 * Opens one item in one of three ways: from the hero panel with equip or unequip, as a reward to
 * confirm, or as a codex entry to look at. Each Init method decides whether the window may be
 * closed freely, then fills one or both cards. Changing what is worn and confirming a reward both
 * call action before the window closes.
 */
namespace Shiji.Game;

/// <summary>One item in full, with the actions that fit the place it was opened from.</summary>
public sealed partial class W_ZhuangBeiDetail : Window
{
    public Player player = null!;
    public Action? action;

    /// <summary>
    /// The setter also shows or hides the close button, so button and rule cannot differ; it needs
    /// the button that Build makes.
    /// </summary>
    public bool canClose
    {
        get;
        private set => field = btn_close.Active = value;
    }

    /// <summary>From the hero panel: a worn item alone, or a spare one above the item it would replace.</summary>
    public void InitZhuangBei(Player player, M_S_ZhuangBei zhuangbei, Action action)
    {
        (this.player, this.action, canClose) = (player, action, true);
        if (zhuangbei.f_is_equip)
        {
            Show(equip, zhuangbei, 0, new() { xiexia = XieXia });
            return;
        }
        // The power change is counted against what the hero wears now, so it belongs on the spare
        // item's card; the worn card gets 0, which hides its figure.
        Show(notequip, zhuangbei, player.CountCompare(zhuangbei), new() { zhuangbei = ZhuangBei });
        if (M_S_ZhuangBei.EquippedIn(zhuangbei.Slot) is not { } worn)
            return;
        // With no action set, this card offers only the button for affix details.
        Show(equip, worn, 0, new());
        equip.scroll.MaxHeight = notequip.scroll.MaxHeight = ComparedListHeight;
    }

    public void InitGet(Player player, M_S_ZhuangBei zhuangbei, Action action) =>
        InitReward("获得装备", player, zhuangbei, action, null);

    public void InitGaiLiang(Player player, M_S_ZhuangBei zhuangbei, Action action, M_S_ZhuangBeiWord word) =>
        InitReward("装备改良", player, zhuangbei, action, word);

    /// <summary>
    /// A codex kind has no owner: player and action stay unset, and SetButtons is not called, so
    /// the card has no buttons.
    /// </summary>
    public void InitTuJian(M_G_ZhuangBei zhuangbei)
    {
        canClose = true;
        notequip.Node.Active = true;
        notequip.Init(zhuangbei);
        ShowPicture();
    }

    public void ZhuangBei(M_S_ZhuangBei zhuangbei) => ChangeWorn(zhuangbei.Equip);

    public void XieXia(M_S_ZhuangBei zhuangbei) => ChangeWorn(() => zhuangbei.f_is_equip = false);

    public void Confirm()
    {
        // Keeps a press that arrives after the window has gone from running action a second time.
        if (!IsAlive)
            return;
        SE.click.Play();
        action?.Invoke();
        close();
    }

    /// <summary>
    /// Reached from the backdrop as well as the button, hence the check: a reward can be left only
    /// through Confirm, which calls close directly.
    /// </summary>
    public void Close()
    {
        if (canClose)
            ClickAndDismiss();
    }

    public void close() => Dismiss();

    private static void Show(
        W_ZhuangBeiDetail_Option card,
        M_S_ZhuangBei item,
        long compare,
        ZhuangBeiDetailActions actions,
        M_S_ZhuangBeiWord? improved = null
    )
    {
        card.Node.Active = true;
        card.Init(item, compare, improved);
        card.SetButtons(actions);
    }

    private void InitReward(string title, Player player, M_S_ZhuangBei item, Action action, M_S_ZhuangBeiWord? improved)
    {
        (this.player, this.action, canClose) = (player, action, false);
        (node_title.Active, text_title.Text) = (true, title);
        Show(notequip, item, 0, new() { confirm = Confirm }, improved);
        ShowPicture();
        picture.Punch(0.25f, 0.6f).SetDelay(0.15f);
    }

    /// <summary>
    /// The order matters: attributes are recounted after the item has changed and before action
    /// runs, so the caller sees the new values.
    /// </summary>
    private void ChangeWorn(Action change)
    {
        SE.equip.Play();
        change();
        player.CountAttr();
        action?.Invoke();
        close();
    }
}
