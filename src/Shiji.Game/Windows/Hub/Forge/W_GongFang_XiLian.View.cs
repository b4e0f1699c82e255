/*
 * Lays out the reroll window and draws the affixes that await a decision. The weapon card shows
 * what is held now, while node_draw covers the anvil with the new affixes and the buttons to keep
 * or drop them. ShowDraw rebuilds that list from list_words.
 */
namespace Shiji.Game;

public sealed partial class W_GongFang_XiLian
{
    public WeaponCard card = null!;

    /// <summary>The pending draw with its heading and its two buttons.</summary>
    public Element node_draw = null!;
    public Button btn_save = null!;
    public Button btn_clear = null!;
    /// <summary>
    /// This and btn_jixuxilian share one place on the workbench and run the same XiLian; they
    /// differ in their text and price label.
    /// </summary>
    public Button btn_xilian = null!;
    public Button btn_jixuxilian = null!;
    public Label text_cost = null!;
    public Label text_jixucost = null!;

    private Element list_newcitiao = null!;

    // The draw lies over the smithy, so no button ever moves under a finger that presses twice.
    protected override Node Build() =>
        Workbench(
            "武器洗炼",
            help: "洗炼",
            [
                card = new WeaponCard(),
                Stack(
                        Anvil().FillHeight(),
                        node_draw = Stack(
                                new Box { Color = Palette.Backdrop.Faded(0.7f), Radius = 14 }.Covering(),
                                DrawPlate()
                            )
                            .Fill()
                    )
                    .FillWidth()
                    .Tall(490),
            ],
            btn_xilian = PayButton("洗炼", XiLian, text_cost = Text()),
            btn_jixuxilian = PayButton("继续洗炼", XiLian, text_jixucost = Text())
        );

    /// <summary>
    /// Builds the plate once with an empty list; the lines come from ShowDraw.
    /// </summary>
    private Box DrawPlate() =>
        Plate(
                Palette.Parchment,
                Section("新的词条"),
                list_newcitiao = Column().Spaced(8).FillWidth(),
                ButtonRow(
                    btn_clear = SmallButton("还原", Tone.Danger, HuanYuan),
                    btn_save = SmallButton("保存", Tone.Confirm, Save)
                )
            )
            .Pad(28, 16, 28, 22)
            .Margins(left: -5, right: -5)
            .FillWidth()
            .Set(plate => plate.OutlineColor = Palette.Gold);

    private void ShowDraw()
    {
        // Clears the previous draw, or its lines would stay above the new ones.
        list_newcitiao.DestroyChildren();
        foreach (var (slot, (kind, points)) in list_words.Index())
        {
            var line = Create<W_ZhuangBeiDetail_CiTiao>(list_newcitiao);
            line.Init(kind, points, juese);
            line.Node.Alpha = 0;
            // The lines appear one after another: slot 0 starts at once, and slot 3 after 0.18
            // seconds, fully visible at 0.33.
            line.Node.TweenAlpha(1, 0.15f).SetDelay(0.06f * slot);
        }
    }
}
