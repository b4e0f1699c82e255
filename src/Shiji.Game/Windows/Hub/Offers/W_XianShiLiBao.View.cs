/*
 * Lays out the three-gift pack, one card for each entry of Gifts, above a stack of buttons.
 * GiftCard stores each card's overlay and highlight by day, and Refresh later switches them
 * without rebuilding the dialog.
 */
namespace Shiji.Game;

public sealed partial class W_XianShiLiBao
{
    /// <summary>
    /// Sized from Gifts and indexed by the same zero-based day as cards and highlights, so a gift
    /// added to the table gets its place here.
    /// </summary>
    public readonly Element[] obj_disabled = new Element[Gifts.Length];
    public TextButton btn_unlock = null!;
    public TextButton btn_lingqu = null!;
    public TextButton btn_mingtian = null!;
    public TextButton btn_finish = null!;

    private readonly Element[] cards = new Element[Gifts.Length];
    private readonly Element[] highlights = new Element[Gifts.Length];

    /// <summary>
    /// The four buttons lie on one spot; Refresh decides which of them is seen.
    /// </summary>
    protected override Node Build() =>
        Dialog(
            Ribbon("限时礼包", GoldRibbon),
            Panel(
                Showcase(Icon("Texture/Ui/gift", 240), Text("解锁一次，三天好礼，最后一天送神器")),
                Column(Gifts.Select(GiftCard)).FillWidth(),
                Ink("每天可领一份，不必连续", Sizes.Small).Colored(Palette.FadedInk),
                Stack(
                    btn_unlock = AdOfferButton("观看广告解锁", UnLock),
                    btn_lingqu = Button("领取", Tone.Go, LingQu).Wide(400),
                    btn_mingtian = Button("明天再来", Tone.Quiet, Close).Wide(400),
                    btn_finish = Button("已全部领取", Tone.Quiet, Close).Wide(400)
                )
            ),
            Close
        );

    private static Element Prize(int frame, string icon, string caption) =>
        ItemFrame(new Image(RarityArt.Box(frame)), Picture(icon), 148)
            .With(Pill(Text(caption, Sizes.Small)).Pad(14, 0).Pinned(Side.Bottom, y: -8));

    /// <summary>
    /// The day comes from the position in Gifts and counts from 0, so the caption adds 1.
    /// </summary>
    private Element GiftCard(Gift gift, int day)
    {
        var card = Well(
            Ink($"第{day + 1}天", Sizes.Large).Wide(170),
            Prize(3, "Texture/Icon/gold2", $"{gift.Gold}"),
            Prize(2, "Texture/Icon/kuangshi", $"{gift.Ore}")
        );
        // Only a gift with an artifact gets a third prize; its name is both the lookup key and the
        // caption.
        if (gift.Artifact != null)
            card.Add(
                Prize(RarityArt.Artifact, "Texture/ShenQi/" + M_G_ShenQi.Named(gift.Artifact).f_png, gift.Artifact)
            );
        // A faded sheet with a check mark over the card, shown once the day's gift is taken.
        obj_disabled[day] = new Box { Color = Palette.Parchment.Faded(0.62f), Radius = 24 }
            .Covering()
            .With(Column(Icon("Texture/Ui/check", 72), Ink("已领取", Sizes.Small)).Spaced(0).Pinned(Side.Right, -16));
        highlights[day] = Highlight(30).Set(frame => frame.OutlineColor = Palette.Gold);
        return cards[day] = card.Flowing(Flow.Row)
            .Aligned(Side.Left)
            .Pad(20, 16)
            .With(obj_disabled[day], highlights[day]);
    }
}
