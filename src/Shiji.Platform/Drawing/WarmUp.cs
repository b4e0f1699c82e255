/*
 * Pairs sample marks with the raster they draw from, and draws nothing itself.
 * Repainter.WarmUpDriver queues the pairs, and Repainter.Draw takes at most one a frame, clips it
 * to the top left cell and counts that cell as changed, so the frame's own marks go over the
 * sample in the same paint. A new way of drawing needs its own sample here, or the driver first
 * meets it when a frame wants it.
 */
using SkiaSharp;

namespace Shiji.Platform;

/// <summary>
/// A graphics driver compiles a program the first time that it meets each way of drawing, which takes several frames'
/// time. These samples make it do so while the start screen shows, and not at the first blow of a fight.
/// </summary>
internal static class WarmUp
{
    private static readonly Raster Dot = new(32, 32, canvas => canvas.Clear(SKColors.White.WithAlpha(128)));

    public static IEnumerable<(Mark Mark, Raster? Source)> Samples()
    {
        // The edges lie at 2.5, 62.5 and 122.5, so no unturned sample lines up with whole pixels.
        var plain = new Mark
        {
            Matrix = Matrix3x2.Identity,
            Area = SKRect.Create(2.5f, 2.5f, 120, 60),
            Color = Color.White,
        };
        // A square, so that a Rounding of 30, half its side, makes a full circle.
        var round = plain with { Area = SKRect.Create(2.5f, 2.5f, 60, 60) };
        var picture = round with { Kind = MarkKind.Picture };
        var (sheer, turned) = (Color.White.Faded(0.5f), Matrix3x2.CreateRotation(0.2f));
        Mark[] shapes =
        [
            plain with
            {
                Color = sheer,
            },
            plain with
            {
                Rounding = 12,
            },
            plain with
            {
                Rounding = 12,
                Stroke = 3,
            },
            plain with
            {
                Kind = MarkKind.Ellipse,
            },
            plain with
            {
                Kind = MarkKind.Ellipse,
                Stroke = 3,
            },
            plain with
            {
                Kind = MarkKind.Line,
                Stroke = 3,
            },
            round with
            {
                Rounding = 30,
            },
            round with
            {
                Rounding = 30,
                Stroke = 3,
            },
        ];
        // Middle, from 8 to 24, leaves a border of 8 on each side of the 32-pixel Dot; change the
        // two together.
        Mark[] pictures =
        [
            picture with
            {
                Color = sheer,
                Matrix = turned,
            },
            picture with
            {
                Color = Color.Red,
                Matrix = turned,
            },
            picture with
            {
                Color = Color.Red,
            },
            picture with
            {
                Grey = 1,
            },
            picture with
            {
                Ink = Ink.Light,
                Matrix = turned,
            },
            picture with
            {
                Ink = Ink.Silhouette,
                Color = sheer,
                Matrix = turned,
            },
            picture with
            {
                Kind = MarkKind.Slices,
                Middle = new SKRectI(8, 8, 24, 24),
            },
            picture with
            {
                Kind = MarkKind.Sector,
                Color = sheer,
                Rounding = 300,
            },
        ];
        // The queue keeps this order: eight shapes without a source, then eight pictures, so the
        // set takes at least sixteen frames.
        return [.. shapes.Select(mark => (mark, (Raster?)null)), .. pictures.Select(mark => (mark, (Raster?)Dot))];
    }
}
