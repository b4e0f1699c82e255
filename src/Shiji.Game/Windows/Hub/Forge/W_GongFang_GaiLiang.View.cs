/*
 * Lays out the improvement window on the common workbench: the anvil, the kind's card, its row of
 * pips, and a pay button that yields to the full mark.
 */
namespace Shiji.Game;

public sealed partial class W_GongFang_GaiLiang
{
    public ItemHeader header = null!;
    public Pips pips = null!;
    public Label text_cost = null!;
    public Button btn_gailiang = null!;
    public Element obj_max = null!;

    /// <summary>
    /// Filled by Init with the kind's base affixes.
    /// </summary>
    private Element list_citiao = null!;

    protected override Node Build() =>
        Workbench(
            "装备改良",
            help: "改良",
            [
                Anvil().Tall(520),
                ItemCard(header = new ItemHeader(), list_citiao = Column().Spaced(8).FillWidth()),
                DarkWell(pips = new Pips(84), PipLegend()).Having(new Tutor_Pos("改良点")),
            ],
            btn_gailiang = PayButton("增加改良点", GaiLiang, text_cost = Text()).Having(new Tutor_Pos("增加改良点")),
            obj_max = MaxMark("已达上限").FillWidth()
        );
}
