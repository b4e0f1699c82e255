/*
 * Presents a hero figure that grows from nothing, and refuses to close until it has finished. Init
 * starts the growth, whose completion sets can_close and triggers the power-up pose. The curtain
 * and the button both call Close, which ignores taps before then. Presentation holds the whole
 * layout, so a derived window needs only its own title and caption.
 */
namespace Shiji.Game;

/// <summary>Presents the new look that training has given the hero.</summary>
public class W_XingXiangShengJi : Window
{
    public FigureView node_juese = null!;
    public bool can_close;

    public void Init(string look)
    {
        SE.lvup.Play();
        var figure = node_juese.ShowHero(look);
        // The scale starts at zero so that the half-second tween to 1 is seen as growth. OutBack
        // overshoots full size a little before settling.
        node_juese.Scale = Vector2.Zero;
        node_juese
            .TweenScale(1, 0.5f)
            .SetEase(Ease.OutBack)
            .OnComplete(() =>
            {
                can_close = true;
                figure.Animator.SetTrigger("PowerUp");
            });
    }

    public void Close()
    {
        if (can_close)
            ClickAndDismiss();
    }

    protected override Node Build() => Presentation("形象升级", "百炼成钢，焕然一新！");

    /// <summary>
    /// This also assigns node_juese, which Init needs, so a derived Build has to go through it.
    /// </summary>
    protected Element Presentation(string title, string caption) =>
        Curtain(
            Close,
            Flakes.Confetti(),
            Column(
                Ribbon(title, GoldRibbon).PoppingIn(),
                Stack(
                        Rays(1300),
                        Picture("Texture/Hub/dais").Pinned(Side.Bottom, y: -10),
                        node_juese = new FigureView(680).Pinned(Side.Bottom, y: 90)
                    )
                    .Tall(900),
                Text(caption, Sizes.Large).Arriving(0.3f),
                Button("确定", Tone.Confirm, Close).Wide(400).Margins(top: 40).Arriving(0.5f)
            )
        );
}
