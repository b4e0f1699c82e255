namespace Shiji.Game;

/// <summary>A choice among items and souls.</summary>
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
        Offer(RandomOptions);
        UpdateButtons();
    }

    protected virtual void Offer(Func<List<LevelUpOption>> draw) => ShowOptions(draw());
}
