/*
 * Covers the screen with a campfire scene, a random tip and a countdown that Update advances each
 * frame. It ends through Finish, either when the time has run out or when the close button is
 * pressed, and the callback learns which of the two it was.
 */
namespace Shiji.Game;

/// <summary>What plays in place of an ad: a short rest with a countdown and a tip.</summary>
/// <param name="finished">Told whether it was watched to its end.</param>
public sealed class Interlude(Action<bool> finished) : View
{
    public const float Seconds = 3;

    private Label countdown = null!;
    private Bar progress = null!;
    private float watched;
    /// <summary>
    /// Starts at 0, which the countdown never shows, so the first update always writes the label
    /// that Build left empty.
    /// </summary>
    private int shownSeconds;

    protected override Node Build()
    {
        var tip = Rng.Show.Pick(M_G_Help.FindEntities());
        return new Box { Color = Palette.Backdrop }
            .Covering()
            .Blocking()
            .With(
                Picture("Texture/Services/campfire").Sized(1080, 900).Pinned(Side.Top, y: -300),
                Column(
                        Ribbon("篝火小憩", GoldRibbon),
                        Text("这里没有真的广告，烤烤火就好", Sizes.Small).Colored(Palette.Muted)
                    )
                    .Spaced(0)
                    .Pinned(Side.Top, y: -150),
                new FigureView(400, "Figures/ZhuJue/zhanshi1").Pinned(Side.Center, -250, 60),
                Flame().Pinned(Side.Center, 110, 25),
                Column(
                        DarkPanel(Heading($"小贴士 · {tip.f_title}"), LightParagraph(tip.f_desc, 36))
                            .FillWidth()
                            .AtLeast(0, 300),
                        progress = new Bar(Palette.Gold).Margins(top: 30),
                        countdown = Text("", Sizes.Large),
                        Text("提前关闭将得不到奖励", Sizes.Small).Colored(Palette.Muted)
                    )
                    .Wide(Sizes.DialogWidth)
                    .Pinned(Side.Bottom, y: 130),
                CloseButton(() => Finish(false)).Pinned(Side.TopRight, -36, -36)
            );
    }

    protected override void Update()
    {
        watched += Time.Delta;
        progress.FillAmount = watched / Seconds;
        // Rounds up, so the label never reads 0: after 0.5 seconds 2.5 are left and it shows 3,
        // after 2.2 seconds it shows 1, and at 3 seconds the rest is 0 and the reward is due.
        var left = (int)MathF.Ceiling(Seconds - watched);
        if (left <= 0)
            Finish(true);
        else if (left != shownSeconds)
        {
            // The text and its punch run only when the whole second changes, not on each frame.
            shownSeconds = left;
            countdown.Text = $"<color=#FFE45C>{left}</color> 秒后获得奖励";
            countdown.Punch(0.12f, 0.3f);
        }
    }

    private static Image Flame() =>
        Icon("Texture/Services/flame", 280)
            .Animated(
                (flame, seconds) =>
                    flame.Scale = new Vector2(1 + 0.04f * MathF.Sin(11 * seconds), 1 + 0.05f * MathF.Sin(8 * seconds))
            );

    private void Finish(bool toTheEnd)
    {
        // The view is taken down before the callback runs, so whatever the callback opens does not
        // share the screen with it.
        Node.Destroy();
        finished(toTheEnd);
    }
}
