namespace Shiji.Game;

/// <summary>Everything of a floor that is only seen. None of it is worked out until it is first drawn.</summary>
public sealed class Landscape : Node
{
    private readonly FloorMap map;
    private Picture? picture;

    public Landscape(FloorMap map)
        : base("Landscape")
    {
        this.map = map;
        Layer = WorldLayer.Land;
        Attach(new Keeper(this));
    }

    protected override void Draw(Painter painter) => (picture ??= new Picture(map)).Draw(painter);

    /// <summary>Frees the pixels as soon as the floor is left.</summary>
    private sealed class Keeper(Landscape landscape) : Component
    {
        protected override void OnDestroy() => landscape.picture?.Dispose();
    }

    private sealed class Picture : IDisposable
    {
        private readonly Terrain terrain;
        private readonly Scenery scenery;
        private readonly Ambience ambience;
        private readonly BakedDrawing baked;

        public Picture(FloorMap map)
        {
            var land = Land.Of(map.Land);
            var relief = new Relief(map, land);
            terrain = new Terrain(land, relief);
            scenery = new Scenery(map, land, relief);
            ambience = new Ambience(land, scenery);
            baked = new BakedDrawing(Paint);
        }

        public void Draw(Painter painter)
        {
            baked.Draw(painter);
            ambience.Draw(painter, Scene.Camera.View);
        }

        public void Dispose()
        {
            baked.Dispose();
            terrain.Dispose();
        }

        private void Paint(Painter painter, Rect area)
        {
            terrain.PaintGround(painter, area);
            Paint(painter, area, scenery.OnGround);
            terrain.PaintSurroundings(painter, area);
            Paint(painter, area, scenery.OnWild);
            Paint(painter, area, scenery.Props);
            Paint(painter, area, scenery.Lights);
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
