namespace Shiji.Game;

/// <summary>The reward of a cleared floor: one of the souls that the hero may learn next.</summary>
public sealed class W_SelectCanHun : ChoiceWindow
{
    private LevelUpOption? _current;

    protected override bool HasSelection => _current != null;

    public void Init(Player player, Action action_afterxuanze)
    {
        (this.player, this.action_afterxuanze) = (player, action_afterxuanze);
        W_LevelUp_Option.action = OnClickOption;
        ShowOptions(RandomOptions());
        Present();
    }

    public List<LevelUpOption> RandomOptions() =>
        [
            .. OfferRules
                .DrawSet<M_S_CanHun>(OfferRules.Count(player), RandomCanHun)
                .Select((soul, index) => new LevelUpOption { index = index, canHun = soul }),
        ];

    public M_S_CanHun? RandomCanHun(List<M_S_CanHun> except) => OfferRules.DrawSoul(except);

    public void ShowOptions(List<LevelUpOption> options)
    {
        _current = null;
        Deal(options, (_, option) => Create<W_LevelUpCanHun_Option>(list).Init(option));
    }

    public void OnClickOption(LevelUpOption lvoption)
    {
        SE.click.Play();
        _current = lvoption;
        list.GetAll<W_LevelUp_Option>().ForEach(card => card.CheckSelected(lvoption));
        UpdateButtons();
    }

    public void ShuaXin()
    {
        if (!PayForReroll())
            return;
        ShowOptions(RandomOptions());
        UpdateButtons();
    }

    public void XuanZe()
    {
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
            DetailButtons()
        );
}
