namespace Shiji.Game;

/// <summary>A list of affixes, of which one at a time has its table of points unfolded below it.</summary>
public abstract class AffixTableWindow : Window
{
    public Box detail_node = null!;

    protected ScrollView scroll = null!;
    protected Label text_hint = null!;
    protected AffixBand? unfolded;

    public void Close() => ClickAndDismiss();

    /// <summary>Puts the lines of the unfolded affix into <see cref="detail_node"/>.</summary>
    protected abstract void FillTable();

    protected void Unfold(AffixBand row)
    {
        SE.click.Play();
        unfolded?.ShowUnfolded(false);
        unfolded = row == unfolded ? null : row;
        detail_node.Active = unfolded != null;
        if (unfolded == null)
            return;

        row.ShowUnfolded(true);
        detail_node.DestroyChildren();
        FillTable();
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
            Panel(scroll, text_hint = Ink("点击词条，查看各点数的效果", Sizes.Small).Colored(Palette.FadedInk))
                .Wide(Sizes.SheetWidth),
            Close
        );
    }

    /// <summary>Scrolls just far enough for the row and its whole table to be in sight.</summary>
    private void Reveal(AffixBand row)
    {
        var hiddenAbove = scroll.ToLocal(((Element)row.Node).WorldArea.Max).Y - scroll.Area.Max.Y;
        var hiddenBelow = scroll.Area.Min.Y - scroll.ToLocal(detail_node.WorldArea.Min).Y;
        scroll.Offset += MathF.Max(0, hiddenBelow) - MathF.Max(0, hiddenAbove);
    }
}
