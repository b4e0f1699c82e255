/*
 * Turns the pieces in the slots into one new piece, whose rarity and type the subclass derives
 * from them. ResultRarity and ResultType feed both the preview in UpdateButton and the Candidates
 * list, which Obstacle checks for emptiness and Exchange picks from. The new piece is then shown
 * in a detail window that gets TakeChest as its callback.
 */
namespace Shiji.Game;

/// <summary>A chest that turns the chosen pieces into one new piece of a drawn design.</summary>
public abstract class NewPieceChest : PieceChest
{
    public Image img_targetrare = null!;

    private Label text_result = null!;

    /// <summary>
    /// IsFilled has to be tested first, because Candidates reads the piece of every slot and an
    /// empty slot has none.
    /// </summary>
    protected override string? Obstacle => IsFilled && Candidates().Count == 0 ? "还没有解锁可以换到的装备" : null;

    /// <summary>None until a piece is chosen.</summary>
    protected abstract Rare? ResultRarity { get; }

    /// <summary>None when any slot type may come.</summary>
    protected virtual ZhuangBeiType? ResultType => null;

    public override void UpdateButton()
    {
        base.UpdateButton();
        img_targetrare.Sprite = ResultRarity?.GetBox() ?? RarityArt.Box(RarityArt.Empty);
        text_result.Text = $"随机{ResultRarity}{ResultType?.ToString() ?? "装备"}";
    }

    protected override void Exchange()
    {
        SE.duanzao.Play();
        // Picked before DiscardChosen, while the slots still hold the pieces that Candidates
        // reads.
        var piece = M_S_ZhuangBei.Create(Rng.Rules.Pick(Candidates()));
        DiscardChosen();
        piece.EquipIfBetter(player.CountCompare(piece));
        ChengJiu.GetZhuangBei(player);
        GameManager.ShowWindow<W_ZhuangBeiDetail>().InitGet(player, piece, TakeChest);
    }

    protected override void ShowTrade(TradeJson trade)
    {
        if (M_S_ZhuangBei.FindNamed(trade.piece) is { } piece)
            GameManager.ShowWindow<W_ZhuangBeiDetail>().InitGet(player, piece, TakeChest);
        else
            base.ShowTrade(trade);
    }

    protected Box ResultTray() =>
        Trade.Gain(
            "获得",
            Trade.Thing(
                Trade.Shining(img_targetrare = Icon(Trade.TileSide).With(Heading("?", 88))),
                text_result = Ink(size: Sizes.Small)
            )
        );

    private List<M_G_ZhuangBei> Candidates()
    {
        var (rarity, type, given) = (
            ResultRarity,
            ResultType,
            Array.ConvertAll(Slots, slot => slot.zhuangbei!.f_zhuangbei)
        );
        // When type is null, f_type is compared with itself and every type passes. Leaving out the
        // given designs keeps the trade from returning one of them.
        return M_G_ZhuangBei.FindEntities(design =>
            design.f_unlock
            && design.f_rare == rarity
            && design.f_type == (type ?? design.f_type)
            && !given.Contains(design)
        );
    }
}
