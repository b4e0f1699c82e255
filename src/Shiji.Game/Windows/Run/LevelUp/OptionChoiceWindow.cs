namespace Shiji.Game;

/// <summary>A choice among items and souls. Its offer is kept in the hero row until the choice is made.</summary>
public abstract class OptionChoiceWindow : ChoiceWindow
{
    protected LevelUpOption? _current;

    protected override bool HasSelection => _current != null;

    public abstract List<LevelUpOption> RandomOptions();

    /// <summary>Replaces the cards, with none selected, and takes over their clicks.</summary>
    public void ShowOptions(List<LevelUpOption> options)
    {
        _current = null;
        W_LevelUp_Option.action = OnClickOption;
        Deal(
            options,
            (_, option) =>
            {
                if (option.zhuangBei is { } item)
                    Create<W_LeveUpZhuangBei_Option>(list).Init(option, option.compare = player.CountCompare(item));
                else
                    Create<W_LevelUpCanHun_Option>(list).Init(option);
            }
        );
    }

    public virtual void OnClickOption(LevelUpOption lvoption)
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
        Redraw();
        UpdateButtons();
    }

    protected virtual List<LevelUpOption> Offer(Func<List<LevelUpOption>> draw)
    {
        var options = draw();
        ShowOptions(options);
        return options;
    }

    /// <summary>Shows the offer that was on show when the game stopped, or else a new one.</summary>
    protected void OfferKeptOrNew()
    {
        if (KeptOffer() is { } kept)
            ShowOptions(kept);
        else
            Redraw();
    }

    /// <summary>A new offer, saved at once with whatever paid for it, so that quitting neither draws again nor refunds.</summary>
    private void Redraw()
    {
        player.zhujue.f_offer =
        [
            .. Offer(RandomOptions).Select(option => option.zhuangBei?.f_name ?? option.canHun!.f_name),
        ];
        DB.Save();
    }

    /// <summary>Null unless every kept name still stands for an item on offer or a soul that may be offered.</summary>
    private List<LevelUpOption>? KeptOffer()
    {
        var names = player.zhujue.f_offer;
        if (names is not [_, ..])
            return null;
        var options = names
            .Select(
                (name, index) =>
                    M_S_ZhuangBei.FindEntity(item => item.f_is_temp && item.f_name == name) is { } item
                        ? new LevelUpOption { index = index, zhuangBei = item }
                    : M_S_CanHun.FindEntity(soul => soul.f_name == name && soul.CanBeOffered) is { } soul
                        ? new LevelUpOption { index = index, canHun = soul }
                    : null
            )
            .ToList();
        return options.Contains(null) ? null : [.. options.OfType<LevelUpOption>()];
    }
}
