namespace Shiji.Game;

/// <summary>The level-up that raises the mastery of one affix. The affix chests build on it.</summary>
public class W_LevelUpCiTiao : ChoiceWindow
{
    /// <summary>Fewer flagged rows than this are leftovers, not an offer to show again.</summary>
    private const int SmallestKeptOffer = 3;

    public M_G_ZhuJueLv lv = null!;

    protected M_S_ZhuJueWord? _current;

    protected override bool HasSelection => _current != null;

    public virtual void Init(M_G_ZhuJueLv lv, Player player, Action action_afterxuanze)
    {
        (this.lv, this.player, this.action_afterxuanze) = (lv, player, action_afterxuanze);
        var words = M_S_ZhuJueWord.FindEntities(word => word.f_is_next && word.CanRise);
        if (words.Count < SmallestKeptOffer)
        {
            ClearTemp();
            words = RandomCiTiaos();
            KeepDraw();
        }
        ShowCiTiaos(words);
        Present();
    }

    /// <summary>In the order drawn. A kept offer comes back in table order, as its flags give it.</summary>
    public virtual List<M_S_ZhuJueWord> RandomCiTiaos() =>
        OfferRules.DrawSet<M_S_ZhuJueWord>(OfferRules.Count(player), RandomWord);

    public virtual M_S_ZhuJueWord? RandomWord(List<M_S_ZhuJueWord> exclude)
    {
        var word = OfferRules.DrawMastery(lv, exclude);
        word?.f_is_next = true;
        return word;
    }

    /// <summary>Replaces the cards, with none selected, and takes over their clicks.</summary>
    public void ShowCiTiaos(List<M_S_ZhuJueWord> words)
    {
        _current = null;
        W_LevelUpCiTiao_Option.action = OnClickOption;
        Deal(words, (index, word) => Create<W_LevelUpCiTiao_Option>(list).Init(index, word));
    }

    /// <summary>The flags are the offer: saved at once with the dice that paid for it, so that quitting cannot draw again.</summary>
    protected virtual void KeepDraw() => DB.Save();

    public void ClearTemp() => M_S_ZhuJueWord.FindEntities().ForEach(word => word.f_is_next = false);

    public void OnClickOption(M_S_ZhuJueWord word)
    {
        SE.click.Play();
        _current = word;
        list.GetAll<W_LevelUpCiTiao_Option>().ForEach(card => card.CheckSelected(word));
        UpdateButtons();
    }

    public void ShuangXin()
    {
        if (!PayForReroll())
            return;
        ClearTemp();
        ShowCiTiaos(RandomCiTiaos());
        KeepDraw();
        UpdateButtons();
    }

    public void XuanZe()
    {
        if (!IsAlive || _current == null)
            return;
        SE.click.Play();
        _current.f_lv++;
        ClearTemp();
        Finish();
    }

    protected override Node Build() => MasterySheet(Ribbon("等级提升"), RerollButton(ShuangXin), ChooseButton(XuanZe));

    protected Element MasterySheet(Element ribbon, params Element[] buttons) =>
        ChoiceSheet(ribbon, "选择一个词条，提升它的等级", ButtonRow(buttons), DetailButtons());
}
