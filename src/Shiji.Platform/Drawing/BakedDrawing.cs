using SkiaSharp;

namespace Shiji.Platform;

/// <summary>
/// A large, opaque drawing that never changes, drawn from tiles of ready pixels. A tile is painted just before it comes
/// into sight. It suits a space that is moved but not turned or stretched.
/// </summary>
/// <param name="paint">Covers the given area of the drawing completely. It is called from several threads at once.</param>
public sealed class BakedDrawing(Action<Painter, Rect> paint)
{
    private const int TileSide = 192;

    /// <summary>Tiles are painted ahead once they are this many pixels from coming into sight.</summary>
    private const int Ahead = 128;

    private readonly Dictionary<(int X, int Y), Raster> tiles = [];
    private float density;

    public void Draw(Painter painter)
    {
        if (painter.State.Density != density)
            tiles.Clear();
        density = painter.State.Density;

        // On whole pixels the tiles are copied rather than filtered, and meet without a seam.
        var origin = Vector2.Round(painter.State.Matrix.Translation);
        var seen = painter.Visible;
        seen.Offset(-(int)origin.X, -(int)origin.Y);
        for (var y = TileOf(seen.Top - Ahead); y <= TileOf(seen.Bottom + Ahead); y++)
        for (var x = TileOf(seen.Left - Ahead); x <= TileOf(seen.Right + Ahead); x++)
        {
            if (!tiles.TryGetValue((x, y), out var tile))
                tiles[(x, y)] = tile = NewTile(x, y, density);
            if (seen.IntersectsWith(SKRectI.Create(x * TileSide, y * TileSide, TileSide, TileSide)))
                painter.Copy(tile, origin + new Vector2(x, y) * TileSide, Color.White);
            else
                RasterStore.Expect(tile);
        }
    }

    private static int TileOf(float pixel) => (int)MathF.Floor(pixel / TileSide);

    private Raster NewTile(int x, int y, float scale)
    {
        var area = new Rect(new Vector2(x + 0.5f, -y - 0.5f) * TileSide / scale, new Vector2(TileSide / scale));
        var origin = -new Vector2(x, y) * TileSide;
        var tile = Painter.Rasterise(
            TileSide,
            TileSide,
            origin,
            scale,
            painter => paint(painter, area.Grown(1 / scale))
        );
        tile.IsFleeting = true;
        return tile;
    }
}
