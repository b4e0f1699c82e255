/*
 * Lets the player put one offered artifact into a slot of the run, or take gold. Init connects the
 * static handlers of cards and cells, deals the offers and preselects a slot. The handlers store
 * the chosen offer and slot, and XuanZe needs both. Offers are database rows marked f_is_temp, so
 * XuanZe and ZheXian both call ClearTemp before Finish; otherwise the next Init would deal the old
 * ones again.
 */
namespace Shiji.Game;

/// <summary>Offers artifacts for the run's slots, or gold instead.</summary>
public sealed partial class W_SelectShenQi : ChoiceWindow
{
    private const int UsualOffers = 2;
    private const int Gold = 1000;

    private static readonly Color ChooseColor = new(128, 169, 62);
    private static readonly Color ReplaceColor = new(102, 151, 206);

    /// <summary>Counted from 1; 0 is none.</summary>
    private int _current_slot;
    private M_S_ShenQi? _current_shenqi;

    protected override bool OpensPanelSilently => false;

    protected override bool HasSelection => _current_slot != 0 && _current_shenqi != null;

    /// <summary>
    /// Null while _current_slot is 0, because slot indices count from 1.
    /// </summary>
    private M_S_ShenQi? SelectedSlot => M_S_ShenQi.Slots().Find(slot => slot.f_index == _current_slot);

    public void Init(Player player, Action action_afterxuanze)
    {
        SE.lvup.Play();
        (this.player, this.action_afterxuanze) = (player, action_afterxuanze);
        // These handlers are static, so they belong to the window that was initialised last.
        W_SelectShenQi_Option.action = SelectNewShenQi;
        W_StagePlayer_ShenQi.action_click = SelectShenQiPos;
        W_StagePlayer_ShenQi.action_longpress = ShowShenQiDetail;
        foreach (var (cell, slot) in shenqis.Zip(M_S_ShenQi.Slots()))
            cell.Init(slot);
        // Temporary rows that still exist are dealt again, so reopening an undecided offer doesn't
        // draw a new one.
        var offers = M_S_ShenQi.FindEntities(row => row.f_is_temp);
        Deal(
            offers.Count > 0 ? offers : RandomShenQis(),
            (index, offer) => Create<W_SelectShenQi_Option>(list).Init(offer, index)
        );
        if (list.Children.Count == 0)
            ShowNothingLeft("Texture/Ui/gold_pack", "没有新的神器了，收下金币吧。");
        // Preselects the first empty, unlocked slot. If slots 1 and 2 are full and 3 is locked,
        // the result is 0 and the player must pick one to replace.
        SelectSlot(M_S_ShenQi.Slots().Find(slot => slot.f_shenqi == null && !slot.f_is_lock)?.f_index ?? 0);
    }

    public List<M_S_ShenQi> RandomShenQis()
    {
        // Candidates are the unlocked artifacts of the hero's class, less those already worn in
        // open slots. OfType drops the nulls of empty slots.
        var candidates = M_G_ShenQi
            .FindEntities(artifact => artifact.f_juese == player.zhujue.f_charactor && artifact.f_unlock)
            .Except(
                M_S_ShenQi.Slots().Where(slot => !slot.f_is_lock).Select(slot => slot.f_shenqi).OfType<M_G_ShenQi>()
            );
        // Asks for two offers plus the lucky extra, so an extra of 1 makes three. Excluding what
        // is already drawn prevents duplicates.
        return OfferRules
            .DrawSet<M_G_ShenQi>(
                UsualOffers + OfferRules.LuckyExtra(player),
                drawn => OfferRules.PickAny(candidates.Except(drawn))
            )
            .ConvertAll(artifact =>
            {
                // Creates a row per offer and marks it temporary, which is how Init and ClearTemp
                // find it.
                var offer = DB.NewRow<M_S_ShenQi>();
                (offer.f_is_temp, offer.f_shenqi) = (true, artifact);
                return offer;
            });
    }

    public void SelectShenQiPos(W_StagePlayer_ShenQi shenqi)
    {
        if (shenqi.shenqi.f_is_lock)
            return;
        SE.click.Play();
        SelectSlot(shenqi.index);
    }

    public void SelectNewShenQi(M_S_ShenQi shenqi)
    {
        SE.click.Play();
        _current_shenqi = shenqi;
        // Every card is told the choice, so the one lit before goes dark.
        list.GetAll<W_SelectShenQi_Option>().ForEach(card => card.CheckSelected(shenqi));
        UpdateButton();
    }

    public void ShowShenQiDetail(W_StagePlayer_ShenQi shenqi)
    {
        // An empty slot has no artifact to describe, and the detail window's Init requires one.
        if (shenqi.shenqi.f_shenqi != null)
            GameManager.ShowWindow<W_ShenQiDetail>().Init(shenqi.shenqi);
    }

    public void UpdateButton()
    {
        // The label and colour go by the slot alone: an empty slot or none reads as choosing, a
        // filled one as replacing.
        UpdateButtons();
        (btn_xuanze.Label.Text, btn_xuanze.Color) =
            SelectedSlot?.f_shenqi == null ? ("选择", ChooseColor) : ("替换", ReplaceColor);
    }

    public void XuanZe()
    {
        // Does nothing unless the window is alive and both an offer and a slot are chosen.
        if (!IsAlive || _current_shenqi == null || SelectedSlot is not { } slot)
            return;
        SE.click.Play();
        // Copies the artifact into the slot's own row, so deleting the temporary offers afterwards
        // doesn't empty the slot.
        slot.f_shenqi = _current_shenqi.f_shenqi;
        // The newcomer inherits neither the old artifact's counters nor its met prerequisites.
        (slot.f_count, slot.f_count_value, slot.f_canhun_get) = (0, "", false);
        // Fetched only after the slot is written, so that the hero's list is built with the new
        // artifact in place.
        player.list_sq = SQ_Common.GetList(player);
        ClearTemp();
        Finish();
    }

    public void ZheXian()
    {
        if (!IsAlive)
            return;
        SE.coin.Play();
        player.AddGold(Gold);
        ClearTemp();
        Finish();
    }

    /// <summary>Artifacts are not rerolled.</summary>
    public void ShuaXin() { }

    public void ClearTemp() => M_S_ShenQi.FindEntities(row => row.f_is_temp).DeleteAll();

    private void SelectSlot(int slot)
    {
        _current_slot = slot;
        shenqis.ForEach(cell => cell.CheckSelected(slot));
        UpdateButton();
    }
}
