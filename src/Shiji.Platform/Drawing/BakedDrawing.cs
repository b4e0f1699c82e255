using SkiaSharp;

namespace Shiji.Platform;

/// <summary>
/// A large, opaque drawing that never changes, kept as tiles of ready pixels. A tile is painted just before it comes
/// into sight and dropped when it is well out of it. It suits a space that is moved but not turned or stretched.
/// </summary>
/// <param name="paint">Covers the given area of the drawing completely.</param>
public sealed class BakedDrawing(Action<Painter, Rect> paint) : IDisposable
{
    private const int TileSide = 192;
    private const int TilesAhead = 1;
    private const int TilesKept = 2;

    private readonly Dictionary<(int X, int Y), SKImage> tiles = [];
    private Painter? baker;
    private float density;

    public void Draw(Painter painter)
    {
        var state = painter.State;
        if (state.Density != density)
            Dispose();
        density = state.Density;

        // On whole pixels the tiles are copied rather than filtered, and meet without a seam.
        var origin = Vector2.Round(state.Matrix.Translation);
        var canvas = painter.Canvas;
        canvas.SetMatrix(SKMatrix.CreateTranslation(origin.X, origin.Y));
        var clip = canvas.DeviceClipBounds;
        var seen = new SKRectI(
            TileOf(clip.Left - origin.X),
            TileOf(clip.Top - origin.Y),
            TileOf(clip.Right - 1 - origin.X) + 1,
            TileOf(clip.Bottom - 1 - origin.Y) + 1
        );

        var imagePaint = painter.ImagePaint(Color.White);
        for (var y = seen.Top; y < seen.Bottom; y++)
        for (var x = seen.Left; x < seen.Right; x++)
            canvas.DrawImage(Tile(x, y), x * TileSide, y * TileSide, SKSamplingOptions.Default, imagePaint);
        BakeOne(SKRectI.Inflate(seen, TilesAhead, TilesAhead));
        DropOutside(SKRectI.Inflate(seen, TilesKept, TilesKept));
    }

    /// <summary>Frees the pixels. Drawing again paints them anew.</summary>
    public void Dispose() => DropOutside(SKRectI.Empty);

    private static int TileOf(float pixel) => (int)MathF.Floor(pixel / TileSide);

    private void BakeOne(SKRectI range)
    {
        for (var y = range.Top; y < range.Bottom; y++)
        for (var x = range.Left; x < range.Right; x++)
        {
            if (tiles.ContainsKey((x, y)))
                continue;
            Tile(x, y);
            return;
        }
    }

    private void DropOutside(SKRectI range)
    {
        foreach (var (place, image) in tiles)
        {
            if (!range.Contains(place.X, place.Y) && tiles.Remove(place))
                image.Dispose();
        }
    }

    private SKImage Tile(int x, int y)
    {
        if (tiles.TryGetValue((x, y), out var tile))
            return tile;
        using var surface = SKSurface.Create(
            new SKImageInfo(TileSide, TileSide, SKImageInfo.PlatformColorType, SKAlphaType.Opaque)
        );
        var corner = new Vector2(x, y) * TileSide;
        var area = new Rect(new Vector2(x + 0.5f, -y - 0.5f) * TileSide / density, new Vector2(TileSide / density));
        baker ??= new Painter();
        baker.Begin(
            surface.Canvas,
            Matrix3x2.CreateScale(density, -density) * Matrix3x2.CreateTranslation(-corner),
            density
        );
        paint(baker, area.Grown(1 / density));
        baker.End();
        return tiles[(x, y)] = surface.Snapshot();
    }
}
