/*
 * Fills an offer card with an item's type, affix lines, upgrade pips and a pill for the change in
 * power. Init sets it all from the option; later UpdateCompare refreshes the pill alone, when the
 * window asks for it. Enlarge lays the affix lines out again and counts those that Init added, so
 * it belongs after Init.
 */
namespace Shiji.Game;

/// <summary>The card of an item on offer.</summary>
public sealed class W_LeveUpZhuangBei_Option : W_LevelUp_Option
{
    public Label text_type = Text();
    public Label text_compare = Text(size: 36);
    public M_S_ZhuangBei zhuangbei = null!;

    private readonly Element lines = Grid(1);
    private readonly Pips pips = new(32) { MaxWidth = 176 };
    /// <summary>
    /// Made in Build, which has to run before Init reaches ShowCompare.
    /// </summary>
    private Box comparePill = null!;

    public void Init(LevelUpOption option, long compare)
    {
        (this.option, zhuangbei) = (option, option.zhuangBei!);
        var kind = zhuangbei.f_zhuangbei;
        ShowRarity(kind.f_rare);
        img_icon.Sprite = kind.Icon();
        text_title.Text = kind.f_showname;
        text_type.Text = kind.f_type.ToString();
        lines.With(AffixText.LinesOf(zhuangbei).Select(line => line.Anchored(Side.Left)));
        // One or two lines stay in a single column; three or more are split over two.
        lines.Columns = lines.Children.Count > 2 ? 2 : 1;
        pips.Show(zhuangbei.f_gailiang, zhuangbei.f_gailiang_max);
        ShowCompare(compare);
        Node.Attach(new Tutor_Pos($"升级选项{index + 1}"));
        PopIn(index);
    }

    /// <summary>
    /// The new figure is stored on the option as well, because choosing the item hands
    /// option.compare to EquipIfBetter.
    /// </summary>
    public void UpdateCompare(Player player) => ShowCompare(option.compare = player.CountCompare(zhuangbei));

    public override void Enlarge()
    {
        base.Enlarge();
        // Four or more lines get lower cells and smaller text, as they now share one column.
        var crowded = lines.Children.Count > 3;
        (lines.Columns, lines.CellSize, lines.Anchor) = (1, new Vector2(400, crowded ? 46 : 56), Side.Left);
        lines.Margins(left: 4).GetAll<Label>().ForEach(line => line.FontSize = crowded ? Sizes.Body : 38);
        comparePill.AtLeast(220, 72).At(4, 8);
        text_compare.FontSize = 44;
    }

    protected override Node Build() =>
        Frame(
            text_type,
            Stack(
                lines.Anchored(Side.TopLeft).Spaced(1).Set(grid => grid.CellSize = new Vector2(340, 46)),
                comparePill = Pill(text_compare).Pad(24, 0).AtLeast(200, 50).Pinned(Side.BottomRight, 8, 0)
            ),
            pips
        );

    private void ShowCompare(long compare) =>
        (text_compare.Text, comparePill.Active) = (PowerText.Change(compare), compare != 0);
}
