/*
 * Builds the forge page's two halves and the tabs that switch between them. Build creates the
 * weapon half visible and the equipment half hidden, and fills the fields as a side effect of the
 * nested expressions. The page's logic relies on those fields, so Build must have run before a
 * class is selected or a tab is handled.
 */
namespace Shiji.Game;

public sealed partial class W_GongFang
{
    public readonly ScrollViewContentVertical<W_GongFang_ZhuangBeiOption> scrollview = new(
        () => new(),
        new Vector2(W_GongFang_ZhuangBeiOption.Width, 232),
        lieshu: 5,
        gap: 14
    );

    /// <summary>The weapon half first, then the equipment half.</summary>
    public Toggle[] toggles = [];
    /// <summary>
    /// Shares its order with toggles: index 0 is the weapon half and index 1 the equipment half.
    /// The tab handlers address both arrays by these numbers.
    /// </summary>
    public Element[] nodes = [];
    /// <summary>
    /// Lies on the equipment tab as a mark only; the tab can still be pressed, and its handler
    /// explains what unlocks it.
    /// </summary>
    public Image lock_zhuangbei = null!;
    public W_JueSeCard[] juese_cards = [];
    public WeaponCard weapon_card = null!;
    public Label text_wuqidesc = null!;
    /// <summary>
    /// Says how many stars the next level needs, and sits in line_qianghuahint, which is hidden
    /// when the stars suffice.
    /// </summary>
    public Label text_qianghuahint = null!;
    public Element line_qianghuahint = null!;
    public Button btn_qianghua = null!;
    public Image redpoint_qianghua = null!;
    /// <summary>
    /// Shares a stack with btn_qianghua and replaces it when the weapon has no next level.
    /// </summary>
    public Element obj_maxqianghua = null!;
    public Button btn_xilian = null!;
    public Image redpoint_xilian = null!;
    /// <summary>
    /// Takes the place of btn_xilian while rerolling is not possible. It is a real button, because
    /// pressing it tells the player what is missing.
    /// </summary>
    public Button lock_xilian = null!;

    /// <summary>
    /// Belongs to the weapon half, whose workpiece changes with the class. The equipment half's
    /// smithy needs no field, since its picture is set once.
    /// </summary>
    private Smithy smithy = null!;
    /// <summary>
    /// Counts the unlocked kinds against the slot's total, and is rewritten with each listing.
    /// </summary>
    private Label text_known = null!;

    protected override Node Build()
    {
        // The halves come first because the calls that build them assign the cards, buttons and
        // labels.
        nodes = [WeaponHalf(), EquipmentHalf().Hidden()];
        var group = new ToggleGroup();
        toggles =
        [
            Tab(group, OnToggleWuQi, Icon("Texture/Ui/weapon", 56), Text("武器", 38)),
            Tab(group, OnToggleZhuangBei, Icon("Texture/Ui/improve", 56), Text("装备", 38))
                .With(lock_zhuangbei = Icon("Texture/Ui/lock", 56).Pinned(Side.TopRight, 10, 12))
                .Having(new Tutor_Pos("装备页签")),
        ];
        // The weapon tab starts on to agree with the half that is visible; the tab handlers have
        // not run yet.
        toggles[0].SetSilently(true);
        return Page(nodes).With(Row(toggles).Wide(640).Pinned(Side.Top, y: -Sizes.HubFrame.Top - 20));
    }

    private static Element PageHelp(string topic) => HelpButton(topic).Pinned(Side.TopRight, y: -14);

    /// <summary>
    /// Stacks the smithy, the weapon card and the button row. The class cards are pinned over the
    /// smithy, so they take no width from it, and the smithy fills whatever height the other two
    /// leave.
    /// </summary>
    private Element WeaponHalf() =>
        Column(
                (smithy = new Smithy())
                    .Fill()
                    .Margins(bottom: -40)
                    .With(
                        W_JueSeCard
                            .MakeRow(out juese_cards, width: 126)
                            .Flowing(Flow.Column)
                            .Spaced(30)
                            .Pinned(Side.TopLeft, y: -14),
                        PageHelp("强化")
                    ),
                weapon_card = new WeaponCard(text_wuqidesc = Paragraph(size: Sizes.Small)),
                ButtonRow(
                        btn_xilian = Button("洗炼", Tone.Info, XiLianWuQi)
                            .WithIcon("Texture/Ui/reroll")
                            .With(redpoint_xilian = RedPoint()),
                        lock_xilian = Button("洗炼", Tone.Quiet, XiLianLock).WithIcon("Texture/Ui/lock"),
                        Stack(
                            btn_qianghua = Button("强化", Tone.Go, QiangHuaWuQi)
                                .WithIcon("Texture/Ui/anvil")
                                .Fill()
                                .With(redpoint_qianghua = RedPoint())
                                .Having(new Tutor_Pos("强化武器")),
                            obj_maxqianghua = MaxMark("已满级").Fill(),
                            line_qianghuahint = Pill(text_qianghuahint = Heading("", Sizes.Small))
                                .Pad(22, 2)
                                .Pinned(Side.Top, y: 26)
                        )
                    )
                    .Tall(132)
                    .Margins(top: 14, bottom: 10)
            )
            .Fill();

    /// <summary>
    /// Puts a small, fixed scene above the slot tabs and the grid. The workpiece is 130 wide where
    /// the weapon half uses the default 270, and the grid takes the height that remains in the
    /// plate.
    /// </summary>
    private Element EquipmentHalf() =>
        Column(
                new Smithy(workpiece: 130)
                    .FillWidth()
                    .Tall(470)
                    .Margins(bottom: -90)
                    .With(PageHelp("改良"))
                    .Set(scene => scene.Show(Sprites.Load("Texture/Ui/improve"))),
                Plate(
                        Palette.DarkPanel,
                        SlotTabs(),
                        Row(
                                Text("点选装备，永久增加它的改良点", Sizes.Small),
                                Spacer(),
                                text_known = Text(size: Sizes.Small).Colored(Palette.Muted)
                            )
                            .Pad(18, 8, 18, 0)
                            .FillWidth(),
                        scrollview.scroll.FillHeight(),
                        DarkWell(PipLegend()).Pad(0, 10)
                    )
                    .Spaced(8)
                    .Pad(14, 20, 14, 16)
                    .Fill()
            )
            .Fill();
}
