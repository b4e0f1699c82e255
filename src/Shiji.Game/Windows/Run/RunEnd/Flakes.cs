namespace Shiji.Game;

/// <summary>Confetti, ash or sparks that drift over the whole screen for as long as it is shown.</summary>
public sealed class Flakes : Element
{
    private const float Overhang = 40;

    private readonly (Vector2 Start, float Pace, float Phase, Color Color)[] flakes;
    private readonly float speed;
    private readonly float length;
    private float seconds;

    /// <param name="speed">Canvas pixels a second, upwards.</param>
    private Flakes(int count, float speed, float length, params Color[] colors)
    {
        (this.speed, this.length) = (speed, length);
        // A loop: a query making these tuples is compiled the first time, in the frame that shows the result.
        flakes = new (Vector2, float, float, Color)[count];
        for (var i = 0; i < count; i++)
            flakes[i] = (new Vector2(Share(), Share()), 0.6f + Share(), 7 * Share(), colors[i % colors.Length]);
        this.Covering().Animated((_, shown) => seconds = shown);
    }

    public static Flakes Confetti() =>
        new(80, -190, 22, Palette.Selection, Palette.Danger, Palette.Info, Palette.Go, Palette.Gold, Color.White);

    public static Flakes Ash() => new(50, -55, 9, Palette.Muted.Faded(0.45f), Palette.Muted.Faded(0.2f));

    public static Flakes Sparks() => new(50, 110, 11, Color.Hex("#b98cf0"), Color.Hex("#7fe0e8"), Color.White);

    protected override void Draw(Painter painter)
    {
        var field = Area.Grown(Overhang);
        foreach (var (start, pace, phase, color) in flakes)
        {
            var height = start.Y + seconds * speed * pace / field.Size.Y;
            var turn = phase + 3 * pace * seconds;
            var place = field.Min + field.Size * new Vector2(start.X, height - MathF.Floor(height));
            place.X += 26 * MathF.Sin(turn / 2);
            var half = new Vector2(MathF.Cos(turn), MathF.Sin(turn)) * (length / 2 * MathF.Sin(1.3f * turn));
            painter.Line(place - half, place + half, color, length / 2);
        }
    }

    private static float Share() => Rng.Show.Range(0f, 1f);
}
