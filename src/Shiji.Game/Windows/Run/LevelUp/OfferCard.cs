namespace Shiji.Game;

/// <summary>What all cards of the choice windows share: the frame, the icon, the title and the way they appear.</summary>
public abstract class OfferCard : View
{
    public const float ani_time = 0.2f;

    public Image img_back = Picture();
    public Image img_kuang = Picture();
    public Image img_icon = Picture();
    public Label text_title = Text(size: Sizes.Large);
    public Box highlight = Highlight();

    private Element tile = null!;

    public abstract void OnClick();

    /// <summary>Makes use of a taller card.</summary>
    public virtual void Enlarge()
    {
        foreach (var part in new[] { tile, img_kuang, img_icon })
            part.Sized(MathF.Round(part.Width!.Value * 1.2f));
    }

    protected void PopIn(int index)
    {
        Node.Scale = Vector2.Zero;
        Node.TweenScale(1, ani_time).SetDelay(ani_time * index + 0.1f).SetEase(Ease.OutBack);
    }

    protected void ShowRarity(Rare rare) => (img_back.Sprite, img_kuang.Sprite) = (rare.GetKuang(), rare.GetBox());

    /// <param name="tag">Ends the title's band.</param>
    /// <param name="body">Fills the parchment beside the icon.</param>
    /// <param name="underIcon">Lies below the icon.</param>
    protected Button Frame(Element tag, Element body, params IEnumerable<Node> underIcon) =>
        Card(
                img_back,
                OnClick,
                Row(
                        Column(tile = ItemFrame(img_kuang, img_icon, 176)).With(underIcon).Spaced(2).FillHeight(),
                        Column(Row(text_title.FillWidth().Aligned(Side.Left), tag).Tall(70).FillWidth(), body.Fill())
                            .Spaced(8)
                            .Fill()
                    )
                    .Spaced(24)
                    .Pad(30, 12, 34, 22)
                    .Fill(),
                highlight
                    .Animated((frame, seconds) => frame.OutlineWidth = 9 + 2 * MathF.Sin(6 * seconds))
                    .With(Icon("Texture/Ui/check", 76).Pinned(Side.TopLeft, -14, 14))
            )
            .FillHeight();
}
