/*
 * Equips an artifact or takes one out, depending on whether its f_pos is 0 when Init runs.
 * Choosing a slot leads through the shared slot action to SelectCaoWei, which shows that slot's
 * occupant on the upper card. ZhuangBei and XieXia then change f_pos and end in Finish, which
 * saves, calls back and closes.
 */
namespace Shiji.Game;

/// <summary>Puts an artifact into a slot of the loadout, or takes one out.</summary>
public sealed class W_JueSeShenQi_Detail : Window
{
    /// <summary>The card of the artifact in the chosen slot.</summary>
    public readonly W_JueSeShenQi_Info equip = new();

    /// <summary>The card of the artifact that is about to be equipped.</summary>
    public readonly W_JueSeShenQi_Info notequip = new();

    public W_JueSeShenQiDetail_CaoWei[] caoweis = [];
    public Element obj_arrow = null!;
    public M_G_ShenQi shenqi = null!;
    public Action? action;
    /// <summary>
    /// Slots count from 1, so the initial 0 matches none and the first selection goes through.
    /// </summary>
    public int current_index;

    public void Init(M_G_ShenQi shenqi, Action? action)
    {
        (this.shenqi, this.action) = (shenqi, action);
        W_JueSeShenQiDetail_CaoWei.action = SelectCaoWei;
        foreach (var slot in caoweis)
            slot.Init(shenqi.f_juese);

        // Set before a slot is selected, because UpdateArrow reads it during the selection.
        notequip.Node.Active = shenqi.f_pos == 0;
        if (shenqi.f_pos > 0)
        {
            caoweis[shenqi.f_pos - 1].SetIsOn(true);
            return;
        }
        notequip.Init(shenqi);
        notequip.SetButtons(new() { zhuangbei = ZhuangBei });
        // With slots 1 and 2 open and only 1 filled, slot 2 is chosen. With both filled it falls
        // back to slot 1, whose occupant is then up for a swap.
        var free = caoweis.Take(M_Q_JueSeTianFu.OpenArtifactSlots).FirstOrDefault(slot => Occupant(slot.index) == null);
        (free ?? caoweis[0]).SetIsOn(true);
    }

    public void SelectCaoWei(int index)
    {
        if (index == current_index)
            return;
        var occupant = Occupant(index);
        // A position above 0 means the window was opened on an equipped artifact.
        var takingOff = shenqi.f_pos > 0;
        if (occupant == null && takingOff)
        {
            // An empty slot has nothing to take out, so the choice jumps back. From slot 1 to an
            // empty 3, this selects slot 1 again, and the nested call ends at the check for the
            // current index.
            caoweis[current_index - 1].SetIsOn(true);
            return;
        }

        current_index = index;
        equip.Node.Active = occupant != null;
        if (occupant != null)
        {
            equip.Init(occupant);
            if (takingOff)
            {
                // XieXia acts on shenqi, so it has to follow the chosen slot.
                shenqi = occupant;
                equip.SetButtons(new() { xiexia = XieXia });
            }
        }
        UpdateArrow();
    }

    public void ZhuangBei()
    {
        SE.equip.Play();
        // Clear the old occupant first: once shenqi holds this position, the lookup could find
        // shenqi itself.
        Occupant(current_index)?.f_pos = 0;
        shenqi.f_pos = current_index;
        GameManager.instance.tutor.Next();
        Finish();
    }

    public void XieXia()
    {
        SE.equip.Play();
        shenqi.f_pos = 0;
        Finish();
    }

    /// <summary>
    /// Both cards are visible only when a swap is on offer.
    /// </summary>
    public void UpdateArrow() => obj_arrow.Active = equip.Node.Active && notequip.Node.Active;

    /// <summary>
    /// Leaves without saving or calling back, unlike Finish.
    /// </summary>
    public void Close() => ClickAndDismiss();

    public void close() => Dismiss();

    // Hung from the top, so that the slots stay under the finger as the cards below them come and go.
    protected override Node Build()
    {
        var group = new ToggleGroup();
        caoweis = [new(1, group), new(2, group), new(3, group)];
        return Curtain(
            Close,
            Column(
                    DarkPanel(
                            Heading("选择槽位"),
                            Row(caoweis.Select(slot => slot.Make())).Spaced(64),
                            CornerClose(Close)
                        )
                        .Pad(52, 40, 52, 72)
                        .FillWidth(),
                    equip.Make(),
                    obj_arrow = Stack(Icon("Texture/Ui/up", 84).Hovering()).Hidden(),
                    notequip.Make()
                )
                .Wide(Sizes.DialogWidth)
                .Pinned(Side.Top, y: -390)
                .PoppingIn()
        );
    }

    private M_G_ShenQi? Occupant(int slot) => M_G_ShenQi.InSlot(shenqi.f_juese, slot);

    private void Finish()
    {
        DB.Save();
        action?.Invoke();
        close();
    }
}
