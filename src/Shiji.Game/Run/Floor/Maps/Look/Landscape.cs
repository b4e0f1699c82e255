/*
 * Draws a floor's still scenery and its moving ambience from a picture that is built once for each
 * map and kept in a static dictionary. The build runs one way, from land to relief to terrain and
 * scenery to ambience, because each step reads those before it. Drawing goes through PictureOf, so
 * calling Prepare beforehand only moves the cost of the build to an earlier moment.
 */
using System.Collections.Concurrent;

namespace Shiji.Game;

/// <summary>Everything of a floor that is only seen. It is worked out once for each map, and not unless it is drawn.</summary>
public sealed class Landscape : Node
{
    /// <summary>
    /// GetOrAdd may run its factory on several threads at once, but only the Lazy that gets stored
    /// is asked for its value, so the costly build still runs once.
    /// </summary>
    private static readonly ConcurrentDictionary<FloorMap, Lazy<Picture>> pictures = [];

    private readonly FloorMap map;

    public Landscape(FloorMap map)
        : base("Landscape") => (this.map, Layer) = (map, WorldLayer.Land);

    /// <summary>Works a map's look out ahead of its first drawing. Any thread may call it.</summary>
    public static void Prepare(FloorMap map) => PictureOf(map);

    protected override void Draw(Painter painter) => PictureOf(map).Draw(painter);

    private static Picture PictureOf(FloorMap map) =>
        pictures.GetOrAdd(map, static map => new(() => new Picture(map))).Value;

    private sealed class Picture
    {
        private readonly Terrain terrain;
        private readonly List<Stamp> onGround;
        private readonly List<Stamp> overWild;
        private readonly Ambience ambience;
        private readonly BakedDrawing baked;

        public Picture(FloorMap map)
        {
            var land = Land.Of(map.Land);
            var relief = new Relief(map, land);
            terrain = new Terrain(land, relief);
            var scenery = new Scenery(map, land, relief);
            (onGround, overWild) = (scenery.OnGround, [.. scenery.OnWild, .. scenery.Props, .. scenery.Lights]);
            ambience = new Ambience(land, scenery.Glints, scenery.Flames);
            baked = new BakedDrawing(Paint);
        }

        public void Draw(Painter painter)
        {
            baked.Draw(painter);
            ambience.Draw(painter, Scene.Camera.View);
        }

        private void Paint(Painter painter, Rect area)
        {
            // The order does the clipping: marks on the ground may spill past its edge because the
            // surroundings are painted over them, while props come last and may overhang it.
            terrain.PaintGround(painter, area);
            Paint(painter, area, onGround);
            terrain.PaintSurroundings(painter, area);
            Paint(painter, area, overWild);
        }

        private static void Paint(Painter painter, Rect area, List<Stamp> stamps)
        {
            foreach (var stamp in stamps)
            {
                if (stamp.Area.Overlaps(area))
                    stamp.Draw(painter, still: true);
            }
        }
    }
}
