namespace Shiji.Game;

/// <summary>The card of an item on offer.</summary>
public sealed class W_LeveUpZhuangBei_Option : W_LevelUp_Option
{
    public Label text_type = Text();
    public Label text_compare = Text(size: 38);
    public M_S_ZhuangBei zhuangbei = null!;

    private readonly Element lines = Grid(1);
    private readonly Pips pips = new(32) { MaxWidth = 176 };
    private Box comparePill = null!;

    public void Init(LevelUpOption option, long compare)
    {
        (this.option, zhuangbei) = (option, option.zhuangBei!);
        var kind = zhuangbei.f_zhuangbei;
        ShowRarity(kind.f_rare);
        img_icon.Sprite = Sprites.Load("Texture/ZhuangBei/" + kind.f_png);
        text_title.Text = kind.f_showname;
        text_type.Text = kind.f_type.ToString();
        lines.With(AffixText.LinesOf(zhuangbei).Select(line => line.Anchored(Side.Left)));
        lines.Columns = lines.Children.Count > 2 ? 2 : 1;
        pips.Show(zhuangbei.f_gailiang, zhuangbei.f_gailiang_max);
        ShowCompare(compare);
        Node.Attach(new Tutor_Pos($"升级选项{index + 1}"));
        PopIn(index);
    }

    public void UpdateCompare(Player player) => ShowCompare(option.compare = player.CountCompare(zhuangbei));

    protected override Node Build() =>
        Frame(
            text_type,
            Column(
                    lines.Set(grid => (grid.CellSize, grid.Gap) = (new Vector2(330, 48), new Vector2(8, 2))),
                    comparePill = Pill(text_compare).Pad(26, 0).AtLeast(200, 52).Pinned(Side.BottomRight, 8, 0)
                )
                .Aligned(Side.TopLeft),
            pips
        );

    private void ShowCompare(long compare) =>
        (text_compare.Text, comparePill.Active) = (PowerText.Change(compare), compare != 0);
}
