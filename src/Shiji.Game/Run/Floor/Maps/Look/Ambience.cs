/*
 * Draws glints, flames and drifting motes afresh in each frame from the clock and from fixed
 * positions, and keeps no state between frames. Draw skips what lies outside the view, then calls
 * DrawMotes once for each kind of drift. A mote is never stored: its square, kind and count of
 * lives give the noise seeds that decide whether it exists and where.
 */
namespace Shiji.Game;

/// <summary>The gentle motion of a land. It is all a function of the time, so it needs no updates.</summary>
public sealed class Ambience(Land land, List<Stamp> glints, List<Stamp> flames)
{
    /// <summary>Each square of this side is home to one mote of each kind at a time.</summary>
    private const float MoteSquare = 1.6f;
    private const float MoteLife = 5;

    /// <summary>
    /// Runs parallel to land.Drifts, so the index is the mote's kind in both. A kind without a
    /// sprite stays null and is skipped.
    /// </summary>
    private readonly Sprite?[] motes = [.. land.Drifts.Select(drift => land.Sprite(drift.Sprite))];

    public void Draw(Painter painter, Rect view)
    {
        // Wrapped while still a double, as a float would lose fractions of a second once the clock
        // grew large.
        var now = (float)(Time.Now % 3600);
        var near = view.Grown(0.5f);
        foreach (var glint in glints)
        {
            if (!near.Contains(glint.Position))
                continue;
            // The sine is the brightness and the cosine the shift. A glint is drawn only in the
            // half cycle where the sine is positive, about 2.4 of 4.8 seconds, and slides from
            // +0.05 to -0.05 in it; the way back is unseen.
            var (swell, slide) = MathF.SinCos(now * 1.3f + Phase(glint));
            var position = glint.Position + Vector2.UnitX * slide * 0.05f;
            if (swell > 0)
                (glint with { Position = position, Tint = Color.White.Faded(swell * 0.8f) }).Draw(
                    painter,
                    still: false
                );
        }
        foreach (var flame in flames)
        {
            if (!near.Contains(flame.Position))
                continue;
            var beat = now * 7 + Phase(flame);
            // Two sines of unlike speed keep the beat from looking regular. The leap stays within
            // 0.14 either way, and the flame narrows by half of what it gains in height.
            var leap = MathF.Sin(beat) * 0.08f + MathF.Sin(beat * 1.7f) * 0.06f;
            var pose = new Matrix3x2(1 - leap / 2, 0, MathF.Sin(beat * 0.6f) * 0.12f, 1 + leap, 0, 0);
            (flame with { Pose = pose }).Draw(painter, still: false);
        }
        for (var kind = 0; kind < motes.Length; kind++)
        {
            if (motes[kind] is { } sprite)
                DrawMotes(painter, near, now, sprite, kind);
        }
    }

    private static float Phase(Stamp stamp) => stamp.Position.X * 7.3f + stamp.Position.Y * 12.9f;

    private void DrawMotes(Painter painter, Rect view, float now, Sprite sprite, int kind)
    {
        var drift = land.Drifts[kind];
        // A mote strays up to half a life's travel to either side of its home, so the searched
        // area grows by a whole life's: 1.1 by 1.5 for a velocity of (0.22, -0.3).
        var homes = view with { Size = view.Size + Vector2.Abs(drift.Velocity) * MoteLife };
        for (var y = (int)MathF.Floor(homes.Min.Y / MoteSquare); y < homes.Max.Y / MoteSquare; y++)
        for (var x = (int)MathF.Floor(homes.Min.X / MoteSquare); x < homes.Max.X / MoteSquare; x++)
        {
            var lives = now / MoteLife + Noise.At(x, y, kind);
            // Each life of each kind has four seeds of its own, as long as there are at most four
            // kinds: life 2 of kind 1 starts at (8 + 1) * 4 + 9 = 45, and kind 2 at 49.
            var (seed, age) = (((int)lives * 4 + kind) * 4 + 9, lives % 1);
            if (Noise.At(x, y, seed) > drift.Share)
                continue;
            var home = new Vector2(x + Noise.At(x, y, seed + 1), y + Noise.At(x, y, seed + 2)) * MoteSquare;
            var sway = new Vector2(MathF.Sin(age * 7 + x), MathF.Cos(age * 5 + y) / 2) * drift.Sway;
            var position = home + drift.Velocity * (age - 0.5f) * MoteLife + sway;
            if (!view.Contains(position))
                continue;
            new Stamp(sprite, position)
            {
                // Zero at both ends of a life, which hides the jump to the next home.
                Tint = Color.White.Faded(MathF.Sin(age * MathF.PI) * 1.3f),
                Pose = Matrix3x2.CreateRotation(drift.Spin * (age * MoteLife + x)),
            }.Draw(painter, still: false);
        }
    }
}
