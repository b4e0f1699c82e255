/*
 * Builds the dialog that lists one board's entries, with a medal, day and score in each row.
 * Whether a chapter row carries the board's id decides both the subject line and how a score is
 * worded. The entries are drawn in the order given, so the caller must pass them best first.
 */
namespace Shiji.Game;

/// <summary>One board of this computer's best scores.</summary>
public sealed class BoardPanel(string board, IReadOnlyList<BoardEntry> entries) : View
{
    private static readonly Color[] Medals = [Palette.Gold, Color.Hex("#b9c4d6"), Color.Hex("#c9834e")];

    /// <summary>
    /// Null for a board that belongs to no chapter; its scores are then shown as power, not as
    /// layers.
    /// </summary>
    private readonly M_Q_FuBen? chapter = M_Q_FuBen.FindEntity(row => row.f_paihangbang_id == board);

    private string Subject =>
        chapter != null ? $"「{chapter.f_nandu}」第{chapter.f_fuben_index}章 · 最深层数"
        : board == LB.zhanlibang_id ? "冒险结算时的最高战力"
        : "测试榜";

    protected override Node Build() =>
        Dialog(
            Ribbon("本机排行榜", GoldRibbon),
            Panel(
                Row(Icon("Texture/Ui/trophy", 110), Ink(Subject, Sizes.Large)),
                entries.Count == 0 ? Empty() : Column(entries.Select(Place)).Spaced(10).FillWidth(),
                Ink("只记录这台电脑上的成绩，不联网", Sizes.Small).Colored(Palette.FadedInk)
            ),
            Close
        );

    private static Element Empty() =>
        Well(
                Icon("Texture/Ui/board", 180),
                Ink("还没有成绩", Sizes.Large),
                Ink("打败第5层的首领，榜首就是你的。").Colored(Palette.FadedInk)
            )
            .Pad(24, 60);

    private Element Place(BoardEntry entry, int index)
    {
        // The first three places take a medal colour and later ones the quiet colour: index 3 is
        // past the end of Medals and shows a plain "4".
        var medal = Plate(index < Medals.Length ? Medals[index] : Palette.Quiet, Text($"{index + 1}")).Pad(0).Sized(72);
        medal.Radius = 36;
        var score = chapter != null ? $"第{entry.Score}层" : $"<sprite name=icon_zhanli> {entry.Score.ToShowNumber()}";
        var row = Well(
            medal,
            Ink(entry.Day ?? "", Sizes.Small).Colored(Palette.FadedInk),
            Spacer(),
            Ink(score, Sizes.Large)
        );
        // Only the first place gets the tinted, outlined row.
        if (index == 0)
            (row.Color, row.OutlineWidth) = (Palette.Selection.Mix(Palette.Parchment, 0.45f), 4);
        return row.Flowing(Flow.Row).Spaced(24).Pad(20, 0, 28, 0).Tall(96);
    }

    private void Close()
    {
        SE.click.Play();
        Node.Destroy();
    }
}
