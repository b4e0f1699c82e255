/*
 * Trades a piece for the bonus that its design names. Design and Gift are worked out from the slot
 * at each read, so preview, obstacle and exchange agree on the chosen piece.
 */
namespace Shiji.Game;

/// <summary>The attribute chest: a piece is given up for the attribute its design names.</summary>
public sealed partial class W_BaoXiang09 : PieceChest
{
    protected override W_BaoXiang_Item1[] Slots => [item_selected1];

    protected override string Hint => "·献祭1件装备，本局获得它角标上的属性·";

    protected override string? Obstacle => Design != null && Gift == null ? "这件装备换不到属性" : null;

    protected override bool PicksSilently => true;

    private M_G_ZhuangBei? Design => item_selected1.zhuangbei?.f_zhuangbei;

    private Bonus? Gift => Design == null ? null : Bonus.Of(Design.f_xianji_shuxing);

    public override void UpdateButton()
    {
        base.UpdateButton();
        (img_icon.Active, unknown.Active) = (item_selected1.selected, !item_selected1.selected);
        img_icon.Sprite = Gift?.Icon;
        // Question marks mean no piece is chosen; a design without a bonus leaves the text blank,
        // and Obstacle explains why.
        text_desc.Text = Design == null ? "？？？" : Gift?.Describe(Design.f_xianji_value) ?? "";
    }

    /// <summary>
    /// Pieces that tie in the base order are grouped by the attribute they give.
    /// </summary>
    protected override IOrderedEnumerable<M_S_ZhuangBei> Sort(IEnumerable<M_S_ZhuangBei> pieces) =>
        base.Sort(pieces).ThenBy(piece => piece.f_zhuangbei.f_xianji_shuxing);

    protected override void Fill(W_BaoXiang_Item0 cell, M_S_ZhuangBei? piece)
    {
        base.Fill(cell, piece);
        if (piece != null)
            cell.ShowBadge(Bonus.Of(piece.f_zhuangbei.f_xianji_shuxing)?.Icon);
    }

    protected override void Exchange()
    {
        SE.reward1.Play();
        // Granted before DiscardChosen, because Gift and Design read the piece from the slot.
        Gift!.Grant(player, Design!.f_xianji_value);
        DiscardChosen();
        TakeChest();
    }
}
