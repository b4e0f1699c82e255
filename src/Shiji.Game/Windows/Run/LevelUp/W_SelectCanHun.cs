/*
 * Offers a set of souls and teaches the hero the chosen one. Init stores the player, has the base
 * class show a kept offer or a new one, and presents the window; a new one comes from
 * RandomOptions. XuanZe then learns the selected soul and finishes.
 */
namespace Shiji.Game;

/// <summary>The reward of a cleared floor: one of the souls that the hero may learn next.</summary>
public sealed class W_SelectCanHun : OptionChoiceWindow
{
    public void Init(Player player, Action action_afterxuanze)
    {
        (this.player, this.action_afterxuanze) = (player, action_afterxuanze);

        OfferKeptOrNew();
        Present();
    }

    public override List<LevelUpOption> RandomOptions() =>
        [
            .. OfferRules
                .DrawSet<M_S_CanHun>(OfferRules.Count(player), RandomCanHun)
                .Select((soul, index) => new LevelUpOption { index = index, canHun = soul }),
        ];

    /// <summary>
    /// DrawSet passes in the souls to leave out, so that one soul does not fill two cards.
    /// </summary>
    public M_S_CanHun? RandomCanHun(List<M_S_CanHun> except) => OfferRules.DrawSoul(except);

    public void XuanZe()
    {
        // Ends here when the window is gone, nothing is selected, or the option holds no soul.
        if (!IsAlive || _current?.canHun is not { } soul)
            return;
        SE.click.Play();
        player.Learn(soul);
        Finish();
    }

    public void ZhuangBei() => ShowZhuangBei();

    protected override Node Build() =>
        ChoiceSheet(
            Ribbon("残魂现身", GoldRibbon),
            "选择一个残魂，与它缔结契约",
            ButtonRow(RerollButton(ShuaXin), ChooseButton(XuanZe)),
            DetailButtons(ZhuangBei)
        );
}
