/*
 * Fills one dialog with two lists: the affixes that worn items bring, then the hero's remaining
 * ones under a heading of their own. Build makes the empty columns, and Init fills them by adding
 * rows without clearing, so it is meant to run once per window. Clicks on either kind of row come
 * back through static fields and end in Unfold.
 */
namespace Shiji.Game;

/// <summary>The hero's affixes: those on what he wears, then all the others.</summary>
public sealed class W_CiTiaoDetail : AffixListWindow
{
    private Element worn = null!;
    private Element others = null!;
    private Element title_others = null!;

    public void Init()
    {
        W_CiTiaoDetail_Option0.action = ClickOption0;
        W_CiTiaoDetail_Option1.action = ClickOption1;
        var rows = ListAffixes(item => item.f_is_equip, worn);
        if (rows.Count == 0)
            worn.Add(Well(Ink("穿上装备，它的词条就会生效")));

        // Whatever already has a row above is taken out, so no affix appears twice. The tuple
        // sorts by rarity first and by mastery only among equals: (3, 1) comes before (2, 9).
        var unworn = M_S_ZhuJueWord.All.Except(rows.Select(row => row.zhujueword));
        foreach (var word in unworn.OrderByDescending(word => (word.f_word.f_rare, word.f_lv)))
            Create<W_CiTiaoDetail_Option0>(others).Init(word);
        // Read after the loop, because the heading goes by the rows really added.
        title_others.Active = others.Children.Count > 0;
    }

    public void ClickOption0(W_CiTiaoDetail_Option0 option0) => Unfold(option0);

    public void ClickOption1(W_CiTiaoDetail_Option1 option1) => Unfold(option1);

    protected override Node Build() =>
        ListDialog(
            "词条总览",
            Section("已生效"),
            worn = Column().Spaced(10).FillWidth(),
            title_others = Section("未生效"),
            others = Column().Spaced(10).FillWidth()
        );
}
