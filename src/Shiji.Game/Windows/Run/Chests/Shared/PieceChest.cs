namespace Shiji.Game;

/// <summary>A chest that asks for some of the hero's pieces: its slots above the list to pick them from.</summary>
public abstract partial class PieceChest : ChestWindow
{
    private const int Columns = 5;
    private const int LeastCells = 20;

    /// <summary>The pieces in the list, in its order.</summary>
    public List<M_S_ZhuangBei> Pieces { get; private set; } = [];

    /// <summary>The slots, in the order they are filled.</summary>
    protected abstract W_BaoXiang_Item1[] Slots { get; }

    protected abstract string Hint { get; }

    /// <summary>Why the chest would give nothing for the present choice. It keeps the confirm disabled.</summary>
    protected virtual string? Obstacle => null;

    /// <summary>A reason to think twice that does not stop the trade.</summary>
    protected virtual string? Caution => null;

    protected virtual bool PicksSilently => false;

    protected bool IsFilled => Array.TrueForAll(Slots, slot => slot.selected);

    private bool CanConfirm => IsFilled && Obstacle == null;

    public bool IsSelect(M_S_ZhuangBei? zhuangBei) => zhuangBei != null && SlotHolding(zhuangBei) != null;

    public bool CanClick(M_S_ZhuangBei? zhuangBei) =>
        zhuangBei != null && (IsSelect(zhuangBei) || SlotFor(zhuangBei) != null);

    public void SelectItem(M_S_ZhuangBei zhuangBei)
    {
        if (!IsAlive)
            return;
        if (!PicksSilently)
            SE.click.Play();
        if (SlotHolding(zhuangBei) is { } holder)
            Empty(holder);
        else
            SlotFor(zhuangBei)?.Init(zhuangBei);
        foreach (var cell in scollview.items.Where(cell => cell.zhuangbei != null))
            cell.UpdateInfo(CanClick(cell.zhuangbei), IsSelect(cell.zhuangbei));
        UpdateButton();
    }

    public virtual void UpdateButton()
    {
        btn_confirm.Interactable = CanConfirm;
        var canGoOn = IsFilled || Pieces.Exists(piece => CanClick(piece) && !IsSelect(piece));
        text_hint.ShowHint(Hint, Obstacle ?? Caution ?? (canGoOn ? null : "缺少符合条件的装备，可以稍后再来"));
    }

    public void Confirm()
    {
        if (!IsAlive || !CanConfirm)
            return;
        Exchange();
        Close();
    }

    /// <summary>Makes the trade, then takes the chest or opens the window that will.</summary>
    protected abstract void Exchange();

    /// <summary>Shows the result of a trade that an older build saved. Its rows may have been traded away since: then only the chest is left to take.</summary>
    protected virtual void ShowTrade(TradeJson trade) => TakeChest();

    /// <summary>Whether an empty slot takes the piece.</summary>
    protected virtual bool Accepts(W_BaoXiang_Item1 slot, M_S_ZhuangBei piece) => true;

    protected virtual void Empty(W_BaoXiang_Item1 slot) => slot.Init(null);

    protected virtual IOrderedEnumerable<M_S_ZhuangBei> Sort(IEnumerable<M_S_ZhuangBei> pieces) =>
        pieces.OrderBy(piece => piece.f_zhuangbei.f_rare);

    protected virtual void Fill(W_BaoXiang_Item0 cell, M_S_ZhuangBei? piece) =>
        cell.Init(piece, CanClick(piece), IsSelect(piece));

    protected override void ShowOffer()
    {
        // Nothing of such a trade may be lost or paid twice: it goes on to its result.
        if (baoXiang.StoredOffer<TradeJson>() is { piece: not "" } trade)
        {
            ShowTrade(trade);
            Close();
            return;
        }
        W_BaoXiang_Item0.action = SelectItem;
        Pieces = [.. Sort(M_S_ZhuangBei.FindEntities(piece => !piece.f_is_temp && piece.Slot != ZhuangBeiType.武器))];
        scollview.ShowPadded(Pieces, LeastCells, Fill);
        UpdateButton();
    }

    protected void DiscardChosen() => Array.ForEach(Slots, slot => slot.zhuangbei!.Discard());

    private W_BaoXiang_Item1? SlotHolding(M_S_ZhuangBei piece) => Array.Find(Slots, slot => slot.zhuangbei == piece);

    private W_BaoXiang_Item1? SlotFor(M_S_ZhuangBei piece) =>
        Array.Find(Slots, slot => !slot.selected && Accepts(slot, piece));
}
