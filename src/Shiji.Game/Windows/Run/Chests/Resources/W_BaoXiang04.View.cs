/*
 * Builds the timing bar with its three zones and cursor, the three result cards and the stop
 * button. The zones' sizes are part of the game, since ShowOffer places them and CursorIsOn judges
 * the stop by them.
 */
namespace Shiji.Game;

public sealed partial class W_BaoXiang04
{
    private static readonly Color Grey = Color.Hex("#8b8194");

    public Element node_grey = null!;
    public Element node_yellow = null!;
    public Element node_green = null!;
    public Element node_youbiao = null!;
    /// <summary>
    /// In the order of Shares: 0 for a miss, 1 for yellow, 2 for green. OnClick uses one result as
    /// the index into both.
    /// </summary>
    public Element[] node_result = null!;
    public Button btn = null!;

    protected override Node Build()
    {
        node_result = [Mark(0, "普通", Grey), Mark(1, "不错", Palette.Gold), Mark(2, "完美", Palette.Go)];
        return Frame(
            Panel(
                    Column(
                            Ink("看准时机，让指针停在绿色区域", 38),
                            Ink("·奖励按本级升级所需的经验计算·", Sizes.Small).Colored(Palette.FadedInk)
                        )
                        .Spaced(8)
                        .Margins(top: 16),
                    Stack(
                            node_grey = Zone(Grey, 780),
                            node_yellow = Zone(Palette.Gold, 330),
                            node_green = Zone(Palette.Go, 110),
                            node_youbiao = Plate(Color.White)
                                .Pad(0)
                                .Sized(20, 136)
                                .With(Plate(Palette.Danger).Pad(0).Sized(44).Pinned(Side.Top, y: 24))
                        )
                        .Margins(top: 24),
                    Row(node_result).Spaced(36).Margins(top: 16, bottom: 20)
                )
                .Spaced(32),
            ButtonRow(btn = Button("停止", Tone.Go, OnClick))
        );
    }

    /// <summary>
    /// Changing a width changes the difficulty: the green zone's 110 lets the cursor stop up to 55
    /// to either side of its centre.
    /// </summary>
    private static Box Zone(Color color, float width) =>
        Plate(color).Sized(width, 92).Set(zone => (zone.Radius, zone.Lip, zone.Gleams) = (14, 10, true));

    /// <summary>
    /// A better result has a bigger icon and smaller margins, which keeps the cards equally tall:
    /// 68 + 2 × 14, 82 + 2 × 7 and 96 + 0 all make 96.
    /// </summary>
    private static Box Mark(int result, string name, Color color) =>
        Plate(
                color,
                Text(name),
                Icon("Texture/Icon/expup", 68 + 14 * result).Margins(top: 7 * (2 - result), bottom: 7 * (2 - result)),
                Text($"经验+{Shares[result].ToPercentString()}")
            )
            .Spaced(4)
            .Pad(8, 14)
            .Wide(236);
}
