/*
 * Lays out the loadout window: the slots, a line with the owned count, and the scrolling artifact
 * list. The slot and list objects exist from construction, while Build makes the slots' elements
 * and the count label. Init can fill them for a class only after that.
 */
namespace Shiji.Game;

public sealed partial class W_JueSeShenQi
{
    /// <summary>
    /// Numbered from 1 like f_pos, so slot n sits at position n - 1.
    /// </summary>
    public readonly W_JueSeShenQi_CaoWei[] caoweis = [new(1), new(2), new(3)];

    public readonly ScrollViewContentVertical<W_JueSeShenQi_Option> scrollView = new(
        () => new W_JueSeShenQi_Option(),
        new Vector2(200, 240),
        gap: 14
    );

    private Label text_owned = null!;

    protected override Node Build() =>
        Dialog(
            Ribbon("神器"),
            DarkPanel(
                    DarkWell(
                            Rays(1100).Set(rays => rays.Alpha = 0.35f),
                            Row(caoweis.Select(slot => slot.Make())).Spaced(64)
                        )
                        .Pad(24, 32, 24, 44)
                        .Clipping()
                        .Having(new Tutor_Pos("神器槽位")),
                    Row(
                            text_owned = Heading(size: 38),
                            Spacer(),
                            Text("完成成就，获得神器", Sizes.Small).Colored(Palette.Muted),
                            HelpButton("神器")
                        )
                        .FillWidth(),
                    scrollView.scroll.Tall(1032)
                )
                .Spaced(14)
                .Wide(Sizes.SheetWidth),
            Close
        );
}
