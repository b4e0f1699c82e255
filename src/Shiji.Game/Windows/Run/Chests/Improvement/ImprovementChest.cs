namespace Shiji.Game;

/// <summary>A chest that spends one of a piece's improvement points on an extra affix.</summary>
public abstract class ImprovementChest : PieceChest
{
    protected const string NoAffix = "没有可以添加的词条";

    public readonly W_BaoXiang_Item1 item_target = new("要改良的装备");

    /// <summary>Whether some budget of the range buys a point of any affix.</summary>
    protected static bool AffordsAffix(IReadOnlyList<int> budgets) => Affordable(budgets[1]).Count > 0;

    /// <summary>Draws a budget, then an affix and the points it buys. Budgets that buy nothing are not drawn.</summary>
    protected static (M_G_ZhuangBeiWord Kind, int Points) DrawAffix(IReadOnlyList<int> budgets)
    {
        var cheapest = Affordable(budgets[1]).Min(kind => kind.f_cost);
        var budget = Rng.Rules.Range(Math.Max(budgets[0], cheapest), budgets[1] + 1);
        var drawn = Rng.Rules.Pick(Affordable(budget));
        return (drawn, budget / drawn.f_cost);
    }

    protected override bool Accepts(W_BaoXiang_Item1 slot, M_S_ZhuangBei piece) => piece.CanImprove;

    protected void ImproveTarget(M_G_ZhuangBeiWord kind, int points)
    {
        SE.duanzao.Play();
        var target = item_target.zhuangbei!;
        var affix = target.Improve(kind, points);
        GameManager.ShowWindow<W_ZhuangBeiDetail>().InitGaiLiang(player, target, TakeChest, affix);
    }

    protected override void ShowTrade(TradeJson trade)
    {
        if (M_S_ZhuangBei.FindNamed(trade.piece) is { } target && M_S_ZhuangBeiWord.FindNamed(trade.affix) is { } affix)
            GameManager.ShowWindow<W_ZhuangBeiDetail>().InitGaiLiang(player, target, TakeChest, affix);
        else
            base.ShowTrade(trade);
    }

    private static List<M_G_ZhuangBeiWord> Affordable(int budget) =>
        M_G_ZhuangBeiWord.FindEntities(kind => kind.f_is_basic && kind.f_cost <= budget);
}
