/*
 * Builds the soul window: two tabs over a stack of two pages, the learned list and the codex, and
 * a detail sheet that stays hidden until a learned soul is tapped. The rest of the class fills
 * what is made here. It switches the pages by their index in nodes, sets up the cells of
 * scrollView and gives the codex entries and level paragraphs their content.
 */
namespace Shiji.Game;

public sealed partial class W_CanHunQiYue
{
    private const float PageHeight = 1060;

    public Element[] nodes = [];
    public ScrollViewContentVertical<W_CanHunQiYue_Option1> scrollView = new(
        () => new(),
        new Vector2(180, 204),
        gap: 14
    );
    public W_CanHunQiYue_Option2[] tujian_options = [];
    public Label text_tujian_title = Ink(size: Sizes.Large);
    /// <summary>
    /// One paragraph for each level, lowest first. ShowTuJianDetail pairs them with a skill's
    /// levels by Zip, so a fourth level would be left out without an error.
    /// </summary>
    public Label[] text_tujian_lvs = [Paragraph(size: 32), Paragraph(size: 32), Paragraph(size: 32)];
    public Element node_detail = null!;
    public Image img_detail = Picture();
    public Label text_detail_title = Text(size: 52);
    public Label text_detail_desc = Paragraph(size: 38);

    private readonly Image detailBox = Picture();
    private readonly Image detailIcon = Picture();
    private Element emptyNote = null!;

    protected override Node Build()
    {
        // The first tab is switched on silently because its page is visible already; a reported
        // change would play the click sound on opening.
        var pages = new ToggleGroup();
        nodes = [LearnedPage(), CodexPage().Hidden()];
        return Dialog(
                "残魂契约",
                Close,
                Row(
                        Tab(pages, "已修得", Toggle_YiXue).Set(tab => tab.SetSilently(true)),
                        Tab(pages, "图鉴", Toggle_TuJian)
                    )
                    .FillWidth(),
                Stack(nodes.Select(page => page.Fill())).FillWidth().Tall(PageHeight)
            )
            .With(node_detail = Detail().Hidden());
    }

    private Element LearnedPage() =>
        Well(
                scrollView.scroll.Fill(),
                emptyNote = Column(
                        Icon("Texture/Ui/soul", 220),
                        Ink("还没有修得残魂", Sizes.Large),
                        Ink("清空一层的怪物，就会有残魂现身。").Colored(Palette.FadedInk)
                    )
                    .Pinned(Side.Center)
            )
            .Pad(8);

    private Element CodexPage()
    {
        // A family and one of its skills are chosen at the same time, so each needs its own group.
        var (families, skills) = (new ToggleGroup(), new ToggleGroup());
        // DistinctBy keeps the first soul of each type, which gives one tab per family in the
        // order of the table.
        var tabs = M_G_CanHun
            .All.DistinctBy(soul => soul.f_type)
            .Select(soul => new W_CanHunQiYue_Type(families, soul).Make());
        // The index of an entry is the f_number, 0 to 3, that SelectType looks up for it.
        tujian_options = [new(skills), new(skills), new(skills), new(skills)];
        return Column(
            Divider(),
            Grid(3, tabs).Spaced(12).Set(grid => grid.CellSize = new Vector2(264, 92)),
            Row(tujian_options.Select(entry => entry.Make())).Spaced(8).FillWidth(),
            Well(text_tujian_title, Divider()).With(text_tujian_lvs).Aligned(Side.Top).FillHeight()
        );
    }

    private Element Detail() =>
        Backdrop(
            CloseDetail,
            Panel(
                    img_detail
                        .Flowing(Flow.Row)
                        .Spaced(24)
                        .Aligned(Side.Left)
                        .Pad(28, 20, 28, 28)
                        .FillWidth()
                        .With(ItemFrame(detailBox, detailIcon), text_detail_title),
                    Well(text_detail_desc).Pad(32),
                    CornerClose(CloseDetail)
                )
                .Wide(840)
                .PoppingIn()
        );
}
