/*
 * Lays out the start screen as a node tree and, on the way, fills the fields that the rest of
 * W_Start drives. Start writes text_version and FixedUpdate sets the fill of img_loadbar, so both
 * need Build to have run first.
 */
namespace Shiji.Game;

public sealed partial class W_Start
{
    /// <summary>Covers the whole screen.</summary>
    public const string Title = "Texture/Title/title";

    /// <summary>
    /// The logo sways 8 units either side of its pinned height of -210, between -218 and -202,
    /// about once every 3.1 seconds.
    /// </summary>
    protected override Node Build() =>
        Picture(Title)
            .Covering()
            .Blocking()
            .With(
                Picture("Texture/Title/logo")
                    .Wide(900)
                    .Pinned(Side.Top, y: -210)
                    .Animated((logo, seconds) => logo.Position = new Vector2(0, -210 + 8 * MathF.Sin(2 * seconds))),
                Column(
                        Text("正在点亮火把……").Colored(Palette.Parchment),
                        img_loadbar = new Bar(Palette.Gold, 48),
                        text_version = Text(size: Sizes.Small).Colored(Palette.Muted).Margins(top: 16)
                    )
                    .Wide(760)
                    .Pinned(Side.Bottom, y: 56)
            );
}
