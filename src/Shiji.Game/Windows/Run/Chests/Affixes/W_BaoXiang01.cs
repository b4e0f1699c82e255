/*
 * Trades two pieces for a choice of masteries. ShowOffer puts the chest's two slot types into
 * json, InitSelect hands them to the slots, and Accepts compares each piece with its slot's type.
 * Exchange discards the pieces and opens W_BaoXiang01b, which gets TakeChest as its callback, so
 * that window finishes the chest.
 */
namespace Shiji.Game;

/// <summary>The affix chest: two pieces of the slot types it drew buy a choice of masteries.</summary>
public sealed class W_BaoXiang01 : PieceChest
{
    /// <summary>The offers are at least as good as those of the first affix level-up above this level.</summary>
    private const int LeastLevel = 10;

    public readonly W_BaoXiang_Item1 item_selected1 = new();
    public readonly W_BaoXiang_Item1 item_selected2 = new();
    public BaoXiang01Json json = null!;

    protected override W_BaoXiang_Item1[] Slots => [item_selected1, item_selected2];

    protected override string Hint => "·献祭2件指定部位的装备，任选1个词条升级·";

    protected override string? Obstacle =>
        M_S_ZhuJueWord.All.Any(word => word.CanRise) ? null : MasteryChest.AllMastered;

    public BaoXiang01Json RandomZhuangBeiType() =>
        baoXiang.Store(new BaoXiang01Json { type1 = DrawType(), type2 = DrawType() });

    public void InitSelect()
    {
        item_selected1.SetType((ZhuangBeiType)json.type1);
        item_selected2.SetType((ZhuangBeiType)json.type2);
    }

    protected override void ShowOffer()
    {
        // Must come before InitSelect, which reads json to set the slots.
        json = baoXiang.Offer(RandomZhuangBeiType);
        // The pieces of a trade that an older build saved are gone already.
        if (baoXiang.StoredOffer<TradeJson>() is { paid: true })
        {
            ChooseMastery();
            Close();
            return;
        }
        InitSelect();
        base.ShowOffer();
    }

    protected override bool Accepts(W_BaoXiang_Item1 slot, M_S_ZhuangBei piece) => slot.type == piece.Slot;

    protected override void Exchange()
    {
        SE.lvup.Play();
        DiscardChosen();
        ChooseMastery();
    }

    private void ChooseMastery()
    {
        var levels = MasteryChest.AffixLevels().OrderBy(level => level.f_lv).ToList();
        // Picks the row whose rarity weights the choice uses. A hero at level 4 gets the first
        // affix level above 10, one at 13 the first at 13 or higher, and one past the last affix
        // level gets that last row. The sort makes "first" mean lowest, and the fallback needs at
        // least one row.
        var lv = levels.Find(level => level.f_lv > LeastLevel && level.f_lv >= player.zhujue.f_lv) ?? levels[^1];
        GameManager.ShowWindow<W_BaoXiang01b>().Init(lv, player, TakeChest);
    }

    protected override Node Build() =>
        Frame(
            "献祭",
            Trade.Strip(
                Trade.Give("失去", item_selected1.Make(), item_selected2.Make()).Doubled(),
                Trade.Gain(
                    "获得",
                    Trade.Thing(
                        Trade.Shining(
                            Icon("Texture/Ui/rune", 132)
                                .With(Icon("Texture/Ui/up", 64).Pinned(Side.BottomRight, 12, -6))
                        ),
                        Ink("词条等级+1")
                    )
                )
            )
        );

    /// <summary>
    /// The upper bound is exclusive, so the + 1 lets 靴子 come up. Each slot draws on its own, so
    /// both may ask for the same type.
    /// </summary>
    private static int DrawType() => Rng.Rules.Range((int)ZhuangBeiType.头盔, (int)ZhuangBeiType.靴子 + 1);
}
