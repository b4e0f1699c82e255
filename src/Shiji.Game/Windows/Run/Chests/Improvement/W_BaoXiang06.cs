/*
 * Gives a piece a random affix and discards another piece of its set as payment. The target has to
 * be chosen first: it decides what the second slot accepts, and that slot stays disabled until
 * then. Exchange draws the affix from the budget of the target's design, discards the payment and
 * leaves the improvement to the base class.
 */
namespace Shiji.Game;

/// <summary>The strengthen chest: a piece gains a random affix at the price of another piece of its set.</summary>
public sealed class W_BaoXiang06 : ImprovementChest
{
    public readonly W_BaoXiang_Item1 item_selected1 = new("同套装装备");

    public Label text_desc => text_hint;

    protected override W_BaoXiang_Item1[] Slots => [item_target, item_selected1];

    protected override string Hint =>
        item_target.selected ? "·选择1件献祭的同套装装备·" : "·选择要新增词条的装备（有可用改良点数）·";

    protected override string? Obstacle => Target != null && !AffordsAffix(Target.f_gailiang_cost) ? NoAffix : null;

    /// <summary>
    /// The target is itself of its set and counts as one, so a partner exists only from 2 upwards.
    /// </summary>
    protected override string? Caution =>
        Target != null && Pieces.Count(IsOfTargetsSet) < 2 ? $"没有另一件{Target.f_set}套装的装备" : null;

    private M_G_ZhuangBei? Target => item_target.zhuangbei?.f_zhuangbei;

    public override void UpdateButton()
    {
        base.UpdateButton();
        item_selected1.SetDisabled(!item_target.selected);
    }

    protected override bool Accepts(W_BaoXiang_Item1 slot, M_S_ZhuangBei piece) =>
        slot == item_target ? base.Accepts(slot, piece) : IsOfTargetsSet(piece);

    /// <summary>
    /// Whichever slot is emptied, the payment goes too, because a piece chosen for one target may
    /// not belong to the set of the next.
    /// </summary>
    protected override void Empty(W_BaoXiang_Item1 slot)
    {
        base.Empty(slot);
        base.Empty(item_selected1);
    }

    /// <summary>
    /// Within a rarity, pieces of one set stand side by side, which makes pairs easy to spot.
    /// </summary>
    protected override IOrderedEnumerable<M_S_ZhuangBei> Sort(IEnumerable<M_S_ZhuangBei> pieces) =>
        pieces
            .OrderByDescending(piece => piece.f_zhuangbei.f_rare)
            .ThenBy(piece => piece.f_zhuangbei.f_set, StringComparer.Ordinal);

    protected override void Exchange()
    {
        var (kind, points) = DrawAffix(Target!.f_gailiang_cost);
        item_selected1.zhuangbei!.Discard();
        ImproveTarget(kind, points);
    }

    protected override Node Build() =>
        Frame(
            "强化",
            Trade.Strip(Trade.Give("失去", item_selected1.Make()), Trade.Gain("获得1个随机词条", item_target.Make()))
        );

    private bool IsOfTargetsSet(M_S_ZhuangBei piece) => piece.f_zhuangbei.f_set == Target?.f_set;
}
