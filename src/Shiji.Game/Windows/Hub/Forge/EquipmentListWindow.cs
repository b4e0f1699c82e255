/*
 * Keeps track of the worn slot on show and hands the kinds of that slot to ListKinds, which the
 * derived window implements. A tab press goes through its OnToggle method to SwitchTo and on to
 * InitZhuangBei, which filters the kinds table. SlotTabs only builds the tabs and lists nothing,
 * so the derived window must make the first InitZhuangBei call itself.
 */
namespace Shiji.Game;

/// <summary>A window that lists the equipment kinds of one worn slot, with a tab for each slot.</summary>
public abstract class EquipmentListWindow(ZhuangBeiType initialType) : Window
{
    /// <summary>
    /// Start it on a slot other than the first one to be listed, or that first call with can_repeat
    /// false returns at once.
    /// </summary>
    public ZhuangBeiType current_type = initialType;

    public void InitZhuangBei(ZhuangBeiType type, bool can_repeat)
    {
        // Pass can_repeat true to list the same slot again after its kinds have changed.
        if (type == current_type && !can_repeat)
            return;
        current_type = type;
        ListKinds(M_G_ZhuangBei.FindEntities(kind => kind.f_type == type));
    }

    public void OnToggleTouKui(bool isOn) => SwitchTo(ZhuangBeiType.头盔, isOn);

    public void OnToggleXiongJIa(bool isOn) => SwitchTo(ZhuangBeiType.胸甲, isOn);

    public void OnToggleShouTao(bool isOn) => SwitchTo(ZhuangBeiType.手套, isOn);

    public void OnToggleYaoDai(bool isOn) => SwitchTo(ZhuangBeiType.腰带, isOn);

    public void OnToggleXieZi(bool isOn) => SwitchTo(ZhuangBeiType.靴子, isOn);

    /// <param name="kinds">Every kind of the current slot, locked ones too, in table order.</param>
    protected abstract void ListKinds(List<M_G_ZhuangBei> kinds);

    /// <summary>The five tabs, with the helmet's on.</summary>
    protected Element SlotTabs()
    {
        var group = new ToggleGroup();
        return Row(
                SlotTab(ZhuangBeiType.头盔, OnToggleTouKui).Set(tab => tab.SetSilently(true)),
                SlotTab(ZhuangBeiType.胸甲, OnToggleXiongJIa),
                SlotTab(ZhuangBeiType.手套, OnToggleShouTao),
                SlotTab(ZhuangBeiType.腰带, OnToggleYaoDai),
                SlotTab(ZhuangBeiType.靴子, OnToggleXieZi)
            )
            .Spaced(10)
            .FillWidth();

        Toggle SlotTab(ZhuangBeiType type, Action<bool> changed)
        {
            var icon = Icon(type.Silhouette(), 52);
            var tab = Tab(group, changed, icon, Text($"{type}", Sizes.Small)).Spaced(4);
            // The icon's tint follows the tab's state: ink when on, white when off.
            tab.Look += on => icon.Color = on ? Palette.Ink : Color.White;
            return tab;
        }
    }

    private void SwitchTo(ZhuangBeiType type, bool isOn)
    {
        // Changing tabs can also report the one going off; without this check that report would
        // list the slot being left.
        if (!isOn)
            return;
        SE.click.Play();
        InitZhuangBei(type, can_repeat: false);
    }
}
