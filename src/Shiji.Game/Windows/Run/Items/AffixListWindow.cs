namespace Shiji.Game;

/// <summary>A list of affixes, of which one at a time has its table of points unfolded below it.</summary>
public abstract class AffixListWindow : Window
{
    public Box detail_node = null!;

    protected ScrollView scroll = null!;

    private AffixRow? unfolded;

    public M_S_ZhuJueWord? current_word => unfolded?.zhujueword;

    internal static void Reset() =>
        (W_CiTiaoDetail_Option0.action, W_CiTiaoDetail_Option1.action, W_ZhuangBeiDetail_CiTiao.action_lock) = (
            null,
            null,
            null
        );

    public void Close() => ClickAndDismiss();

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

    protected void Unfold(AffixRow row)
    {
        SE.click.Play();
        unfolded?.ShowUnfolded(false);
        unfolded = row == unfolded ? null : row;
        detail_node.Active = unfolded != null;
        if (unfolded == null)
            return;

        row.ShowUnfolded(true);
        detail_node.DestroyChildren();
        for (var index = 0; index < row.zhujueword.f_word.f_max_lv; index++)
            Create<W_CiTiaoDetail_DetailOption>(detail_node).Init(index, row.qty, row.zhujueword);
        var list = row.Node.Parent!;
        list.Insert(
            list.Children.TakeWhile(child => child != row.Node).Count(child => child != detail_node) + 1,
            detail_node
        );
        // A window that shrank again would move its rows away from under the finger.
        scroll.AtLeast(0, scroll.Size.Y);
        Reveal(row);
    }

    protected Element ListDialog(string title, params IEnumerable<Node> content)
    {
        scroll = Scroll(content).Pad(18, 0).Margins(left: -18, right: -18).NoTallerThan(1400);
        scroll.Content.Add(detail_node = DarkWell().Spaced(0).Pad(14).Margins(left: 20, right: 20).Hidden());
        return Dialog(
            Ribbon(title),
            Panel(scroll, Ink("点击词条，查看各点数的效果", Sizes.Small).Colored(Palette.FadedInk))
                .Wide(Sizes.SheetWidth),
            Close
        );
    }

    /// <summary>Scrolls just far enough for the row and its whole table to be in sight.</summary>
    private void Reveal(AffixRow row)
    {
        var hiddenAbove = scroll.ToLocal(((Element)row.Node).WorldArea.Max).Y - scroll.Area.Max.Y;
        var hiddenBelow = scroll.Area.Min.Y - scroll.ToLocal(detail_node.WorldArea.Min).Y;
        scroll.Offset += MathF.Max(0, hiddenBelow) - MathF.Max(0, hiddenAbove);
    }
}
