namespace Shiji.Game;

/// <summary>A list of the run's affixes with the points that the hero has of them.</summary>
public abstract class AffixListWindow : AffixTableWindow
{
    public M_S_ZhuJueWord? current_word => (unfolded as AffixRow)?.zhujueword;

    /// <summary>Makes a row for each basic affix on the accepted items, the most valuable first.</summary>
    protected static List<W_CiTiaoDetail_Option1> ListAffixes(Func<M_S_ZhuangBei, bool> accepts, Node parent)
    {
        var groups =
            from affix in Affixes.Listed(accepts)
            let mastery = M_S_ZhuJueWord.Find(affix.Kind)
            where mastery != null
            orderby affix.Kind.f_rare descending, mastery.f_lv descending, affix.Points descending
            select (affix.Kind, mastery, affix.Points);
        var rows = new List<W_CiTiaoDetail_Option1>();
        foreach (var (kind, mastery, points) in groups)
        {
            rows.Add(Create<W_CiTiaoDetail_Option1>(parent));
            rows[^1].Init(kind, mastery, points);
        }
        return rows;
    }

    protected override void FillTable()
    {
        var row = (AffixRow)unfolded!;
        for (var index = 0; index < row.zhujueword.f_word.f_max_lv; index++)
            Create<W_CiTiaoDetail_DetailOption>(detail_node).Init(index, row.qty, row.zhujueword);
    }
}
