/*
 * Draws an animated forge scene in which a workpiece bobs over the anvil, embers rise and the glow
 * flickers. The constructor builds these layers once, Show swaps the workpiece's picture, and
 * Strike plays a hammer blow with short-lived sparks. Heights are measured up from the lower edge,
 * with AnvilTop as the common base.
 */
namespace Shiji.Game;

/// <summary>The hearth and the anvil, with a workpiece above it. The picture stands on this element's lower edge.</summary>
public sealed class Smithy : Element
{
    private const float AnvilTop = 215;
    private const int Embers = 12;
    private const int Sparks = 16;

    private readonly Image piece;
    private readonly Image hammer;

    public Smithy(float workpiece = 270)
    {
        // Bobs 7 units up and down, about once in 3.1 seconds.
        piece = Icon(workpiece).Animated((icon, seconds) => icon.Position = new Vector2(0, 7 * MathF.Sin(2 * seconds)));
        // The hammer stays in the scene with alpha 0, and Strike makes it visible.
        hammer = Icon("Texture/Forge/hammer", 420).Pinned(Side.Bottom, 250, AnvilTop - 110).Set(tool => tool.Alpha = 0);
        // Layers are added from back to front: the picture, glow, embers, rays with the workpiece,
        // and the hammer on top.
        Add(Picture("Texture/Forge/smithy").Sized(1080, 1400).Pinned(Side.Bottom, y: -100));
        Add(Icon("Texture/Forge/glow", 760).Pinned(Side.Bottom, y: -60).Animated(Flicker));
        this.With(Enumerable.Range(0, Embers).Select(Ember));
        Add(Stack(Rays(workpiece * 1.6f).Set(rays => rays.Alpha = 0.55f), piece).Pinned(Side.Bottom, y: AnvilTop + 6));
        Add(hammer);
    }

    public void Show(ItemTile tile) => Show(tile.img_icon.Sprite);

    public void Show(Sprite? workpiece) => piece.Sprite = workpiece;

    /// <summary>The hammer rebounds from the workpiece in a shower of sparks.</summary>
    public void Strike()
    {
        piece.Punch(0.25f, 0.5f);
        // Ends a swing still in progress, or two tweens would set the same rotation and alpha.
        Tween.Kill(hammer);
        // Alpha stays at 1 until t reaches 0.75 and then falls to 0; at t = 0.9 it is 0.4.
        Tween.To(hammer, 0.5f, t => (hammer.Rotation, hammer.Alpha) = (-60 * t, MathF.Min(1, 4 * (1 - t))));
        for (var i = 0; i < Sparks; i++)
        {
            var spark = Add(Dot(Palette.Selection, 10, 34).Pinned(Side.Bottom, y: AnvilTop + 20));
            spark.Rotation = Rng.Show.Range(-100f, 100f);
            // Up depends on the rotation, so the spark must be turned before its path is worked
            // out.
            spark.TweenPosition(spark.Position + spark.Up * Rng.Show.Range(180f, 380f), 0.45f);
            // The fade ends at 0.2 + 0.25 = 0.45 seconds, together with the flight, and the spark
            // is then destroyed so that strikes leave nothing behind.
            spark.TweenAlpha(0, 0.25f).SetDelay(0.2f).OnComplete(spark.Destroy);
        }
    }

    private static Box Dot(Color color, float width, float height) =>
        new Box { Color = color, Radius = width }.Sized(width, height);

    /// <summary>
    /// The two waves add at most 0.25 either way, which keeps alpha between 0.5 and 1.
    /// </summary>
    private static void Flicker(Image glow, float seconds) =>
        glow.Alpha = 0.75f + 0.15f * MathF.Sin(3.1f * seconds) + 0.1f * MathF.Sin(7.3f * seconds);

    private static Box Ember(int index) =>
        Dot(Palette.Gold, 7 + index % 3 * 2, 7 + index % 3 * 2)
            .Pinned(Side.Bottom)
            .Animated(
                (ember, seconds) =>
                {
                    // Runs from 0 to 1 and starts over. Ember 0 takes 5 seconds for a rise and
                    // ember 3 about 3.1; the index term staggers their starts.
                    var life = (seconds * (0.2f + index % 4 * 0.04f) + index * 0.37f) % 1;
                    // Spreads the embers over -1 to 1 by index: ember 1 gets 0.236 and ember 2
                    // gets -0.528.
                    var lane = index * 0.618f % 1 * 2 - 1;
                    var sway = 18 * MathF.Sin(2 * seconds + index);
                    ember.Position = new Vector2(lane * (190 + 130 * life) + sway, AnvilTop + 480 * life);
                    // Alpha is 0 at both ends of a life, which hides the jump back down to the
                    // anvil.
                    ember.Alpha = MathF.Sin(MathF.PI * life);
                }
            );
}
