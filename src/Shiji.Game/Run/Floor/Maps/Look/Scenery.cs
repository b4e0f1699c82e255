/*
 * Works out, wholly in its constructor, where a land's markings, passage steps, props and lights
 * go, and leaves them as lists of stamps to be drawn. The passes ask the Relief fields how deep a
 * point lies in ground, body, trail or water, and add their stamps through Put, by way of Stand
 * for things that stand up. They share one seeded random sequence, so the order of the passes and
 * the number of draws in each shape the result. Gates claim circles of ground first, and the props
 * grown later are tested against those.
 */
namespace Shiji.Game;

/// <summary>Scatters a land's props, markings and lights over a floor, the same way every time.</summary>
public sealed class Scenery
{
    /// <summary>No camera sees props farther than this from the ground.</summary>
    private const float Sight = 5;

    /// <summary>How far a prop may reach over the ground's edge.</summary>
    private const float Overhang = 0.13f;

    /// <summary>
    /// Kept short because each size of a sprite is rasterised. Large props pick any of these, small
    /// ones take the first.
    /// </summary>
    private static readonly float[] Sizes = [0.85f, 1, 1.12f];

    private readonly FloorMap map;
    private readonly Land land;
    private readonly Relief relief;
    private readonly SeededRandom random;

    /// <summary>The ground that props have taken, filed under every square from which it can be touched.</summary>
    private readonly Dictionary<(int, int), List<Circle>> taken = [];

    public Scenery(FloorMap map, Land land, Relief relief)
    {
        (this.map, this.land, this.relief) = (map, land, relief);
        // The seed comes from the map's name, so an extra draw anywhere below shifts whatever is
        // placed after it.
        random = new SeededRandom(relief.Seed);
        MarkGround();
        MarkWild();
        foreach (var passage in map.Passages)
            BuildPassage(passage);
        DressWalls();
        GrowProps();
        LightRooms();
        // A larger Y is farther up the floor, so nearer props are drawn over those behind them.
        // The sort is not stable and promises no order between props at the same Y.
        Props.Sort((a, b) => b.Position.Y.CompareTo(a.Position.Y));
    }

    /// <summary>Flat things that are cut off at the ground's edge.</summary>
    public List<Stamp> OnGround { get; } = [];

    /// <summary>Flat things in the wild and on the water.</summary>
    public List<Stamp> OnWild { get; } = [];

    /// <summary>Standing things, the farthest first.</summary>
    public List<Stamp> Props { get; } = [];

    public List<Stamp> Lights { get; } = [];
    public List<Stamp> Flames { get; } = [];
    public List<Stamp> Glints { get; } = [];

    private void MarkGround()
    {
        // Scatter is lazy, so its draws alternate with those in the loop. Listing the points first
        // would give a different floor.
        foreach (var point in Scatter(0.62f).Where(point => relief.Ground[point] > 0.12f))
        {
            var trail = relief.Trail[point];
            // Decals keep off the trail and are denser within 0.7 of the ground's edge; pebbles
            // lie only on the trail.
            if (trail < -0.2f && Chance(relief.Ground[point] < 0.7f ? 0.75f : 0.4f))
                Put(OnGround, random.Pick(land.GroundDecals), point, Mirrored());
            else if (trail > 0.08f && !land.IsBuilt && Chance(0.7f))
                Put(OnGround, "pebbles", point, Mirrored());
        }
        Put(OnGround, "dais", map.Exit);
        Put(OnGround, "accent", map.Start);
    }

    private void MarkWild()
    {
        foreach (var point in Scatter(0.7f).Where(point => relief.Water[point] > 0.2f))
        {
            // A point gets either a float or a glint, and the glow below may be added to both.
            if (Chance(0.3f))
                Put(OnWild, "float", point, Mirrored());
            else
                Put(Glints, land.Glint, point);
            if (land.WaterGlow != null && Chance(0.45f))
                Put(Lights, land.WaterGlow, point, Matrix3x2.CreateScale(3.4f));
        }
        if (land.WildDecals.Length == 0)
            return;
        // Being 0.8 away from both the body and the water keeps these decals from being cut by
        // either edge.
        foreach (var point in Scatter(1.3f).Where(point => relief.Body[point] < -0.8f && relief.Water[point] < -0.8f))
            Put(OnWild, random.Pick(land.WildDecals), point, tint: Shade(point));
    }

    /// <summary>Steps or planks mark where one room ends and the next begins, with a post on either side.</summary>
    private void BuildPassage(Passage passage)
    {
        const float Tread = 0.235f;
        var along = passage.Direction;
        var across = new Vector2(along.Y, -along.X);
        // Counts the steps on one side of the middle. For ends 1 unit apart, 1 / 0.235 / 2 gives
        // 2, so the loop from -2 to 2 lays five steps.
        var treads = (int)(Vector2.Distance(passage.From.Position, passage.To.Position) / Tread / 2);
        for (var tread = -treads; tread <= treads; tread++)
        {
            var turn = MathF.Atan2(across.Y, across.X) + (land.IsBuilt ? 0 : random.Range(-0.04f, 0.04f));
            // The factors apply from left to right: the step is mirrored and stretched along its
            // own axes before it is turned across the way.
            var pose = Mirrored() * Matrix3x2.CreateScale(land.IsBuilt ? 1.3f : 1, 1) * Matrix3x2.CreateRotation(turn);
            Put(OnGround, "step", passage.Middle + along * tread * Tread, pose);
        }
        foreach (var side in (int[])[-1, 1])
        {
            var foot = passage.Middle + across * side * 0.66f;

            // On the near side a post would stand up into the way.
            if ((across * side).Y < -0.7f)
                continue;
            Stand("gate", foot, 1);
            // Claims the ground just behind the post, so that props grown later do not crowd it.
            Take(new Circle(foot + Vector2.UnitY * 0.2f, 0.4f));
        }
    }

    private void DressWalls()
    {
        const float Stride = 1.1f;
        if (land.WallProps.Length == 0)
            return;
        // The stride is measured from the last prop placed, not from the last point tried, so
        // skipped points do not add up.
        var (count, last) = (0, relief.Area.Min);
        foreach (var foot in relief.Ground.Contours(0).SelectMany(loop => loop))
        {
            // Three courses of 0.18 make a wall 0.54 high, so 0.27 along the fall is its middle.
            // Both flanks are tested as well, to keep props off corners.
            var middle = foot + relief.Fall * 0.27f;
            if (
                Vector2.Distance(foot, last) < Stride
                || !IsWall(middle - Vector2.UnitX * 0.25f)
                || !IsWall(middle + Vector2.UnitX * 0.25f)
            )
                continue;
            last = foot;
            Stand(land.WallProps[count++ % land.WallProps.Length], middle, 0.85f);
        }

        // Body is the ground with its wall, so a point outside the ground but inside the body lies
        // on the face. The margins keep it off both borders.
        bool IsWall(Vector2 point) => relief.Ground[point] < -0.2f && relief.Body[point] > 0.15f;
    }

    /// <summary>
    /// Each spot's sort key is its distance from the body plus up to 0.6 of chance, so 0.5 away
    /// sorts before 1.5 away, but close ones mix. The spots must be a list, since both loops below
    /// walk them and a second enumeration would draw new ones.
    /// </summary>
    private void GrowProps()
    {
        // The wild nearest the ground is what players see, so it is filled first.
        var spots = Scatter(0.25f)
            .Where(point => relief.Body[point] is < -0.16f and > -Sight && relief.Water[point] < -0.16f)
            .OrderBy(point => random.Range(0f, 0.6f) - relief.Body[point])
            .ToList();
        // Half the spacing is each prop's radius, so two circles that just touch stand the full
        // spacing apart.
        foreach (var spot in spots)
            TryStand(land.LargeProps, spot, land.LargeSpacing / 2, random.Pick(Sizes));
        // Small props look for free ground with a radius of 0.2 - 0.12 = 0.08 but claim 0.2, so
        // they can nestle against large ones.
        foreach (var spot in spots.Where(spot => relief.Body[spot] > -2 && Chance(0.3f)))
            TryStand(land.SmallProps, spot, 0.2f, Sizes[0], room: -0.12f);

        // A few on the very edge break up its line.
        foreach (var spot in relief.Ground.Contours(0.05f).SelectMany(loop => loop))
        {
            var inRoom = map.ClearingAt(spot) != null && relief.Trail[spot] < -0.3f;
            // Where the ground rises towards +Y the edge is on the near side, and a prop there
            // would stand up in front of the room. These skip TryStand, whose outline test would
            // refuse things on the ground.
            if (inRoom && relief.Ground.Uphill(spot).Y < 0.5f && Chance(0.06f) && IsFree(new Circle(spot, 0.3f)))
            {
                Stand(random.Pick(land.RoomProps), spot, 0.62f);
                Take(new Circle(spot, 0.3f));
            }
        }
    }

    private void LightRooms()
    {
        foreach (var room in map.Rooms)
        {
            foreach (var light in land.Daylight)
            {
                // Scales the light to the height of the room's slot. The scale goes into the pose,
                // not the size, so that no new size is rasterised for each room. Without a picture
                // the 1 only avoids a null, as Put then adds nothing.
                var size = room.Slot.Size.Y * SpriteNode.PixelsPerUnit / (land.Sprite(light)?.Size.Y ?? 1);
                Put(Lights, light, room.Slot.Center + random.InsideUnitCircle() * 0.9f, Matrix3x2.CreateScale(size));
            }
        }
    }

    /// <param name="room">Added to the radius when looking for free ground: below 0 it may crowd others.</param>
    private void TryStand(string[] names, Vector2 foot, float radius, float size, float room = 0)
    {
        if (!IsFree(new Circle(foot, radius + room)))
            return;
        var name = random.Pick(names);
        if (land.Sprite(name) is not { } sprite)
            return;
        var area = new Stamp(sprite, foot, size).Area;
        // Measured from the real picture, so tall or wide props are held farther from the ground
        // than small ones.
        var (side, up) = (Vector2.UnitX * area.Size.X * 0.42f, Vector2.UnitY * (area.Max.Y - foot.Y));
        ReadOnlySpan<Vector2> outline =
        [
            foot + up * 0.95f,
            foot + up * 0.6f - side,
            foot + up * 0.6f + side,
            foot + up * 0.4f,
        ];
        foreach (var point in outline)
        {
            // One point too deep over the ground refuses the prop. The foot needs no test, as the
            // spots lie outside the body.
            if (relief.Ground[point] > Overhang)
                return;
        }
        // Below walls, the foot's two sides must also stay off the wall's face, and in built lands
        // off half of the coping along its top.
        if (land.IsSunken && MathF.Max(relief.Body[foot - side], relief.Body[foot + side]) > (land.IsBuilt ? -0.1f : 0))
            return;
        Stand(name, foot, size);
        // Claims the full radius, without the room that only loosens the search.
        Take(new Circle(foot, radius));
    }

    private void Stand(string name, Vector2 foot, float size)
    {
        var lamp = land.Lamps.GetValueOrDefault(name);
        // A prop with a lamp keeps its full colour, since it is lit by its own glow.
        Put(Props, name, foot, size: size, tint: lamp == null ? Shade(foot) : null);
        if (lamp == null)
            return;
        // The offset grows with the prop, so the light stays at the same place on its picture.
        Put(Lights, lamp.Glow, foot + lamp.Offset * size, Matrix3x2.CreateScale(lamp.Flame > 0 ? 3.6f : 2));
        if (lamp.Flame > 0)
            Put(Flames, "flame", foot + lamp.Offset * size, size: lamp.Flame);
    }

    private void Put(
        List<Stamp> stamps,
        string name,
        Vector2 position,
        Matrix3x2? pose = null,
        float size = 1,
        Color? tint = null
    )
    {
        // A name without a picture adds nothing and raises no error. The pose defaults to null
        // because an empty matrix would flatten the stamp to nothing.
        if (land.Sprite(name) is { } sprite)
            stamps.Add(
                new Stamp(sprite, position, size) { Pose = pose ?? Matrix3x2.Identity, Tint = tint ?? Color.White }
            );
    }

    /// <summary>Props darken in a few steps as they stand farther from the ground.</summary>
    private Color Shade(Vector2 point) =>
        Color.White.Mix(land.Gloom, Math.Clamp((int)(-relief.Body[point] * 2 + 0.5f), 0, 5) * 0.09f);

    private Matrix3x2 Mirrored() => Matrix3x2.CreateScale(Chance(0.5f) ? -1 : 1, 1);

    private bool Chance(float share) => random.Range(0f, 1f) < share;

    /// <summary>One point somewhere in each square of that side.</summary>
    private IEnumerable<Vector2> Scatter(float side)
    {
        // The jitter covers only 0.8 of a square, so points of different squares stay at least a
        // fifth of a side apart.
        for (var y = relief.Area.Min.Y; y < relief.Area.Max.Y; y += side)
        for (var x = relief.Area.Min.X; x < relief.Area.Max.X; x += side)
            yield return new Vector2(x + random.Range(0, side * 0.8f), y + random.Range(0, side * 0.8f));
    }

    private bool IsFree(Circle wanted)
    {
        // One square is enough to look in, because Take files each circle under its neighbours
        // too. This holds while two radii add up to no more than the square's side of 1.5.
        foreach (var other in taken.GetValueOrDefault(SquareOf(wanted.Centre)) ?? [])
        {
            if (Vector2.Distance(other.Centre, wanted.Centre) < other.Radius + wanted.Radius)
                return false;
        }
        return true;
    }

    private void Take(Circle circle)
    {
        var (x, y) = SquareOf(circle.Centre);
        for (var i = 0; i < 9; i++)
        {
            // Runs through the 3 by 3 block around the centre: i = 5 gives the offset (1, 0).
            var square = (x + i % 3 - 1, y + i / 3 - 1);
            if (!taken.TryAdd(square, [circle]))
                taken[square].Add(circle);
        }
    }

    /// <summary>
    /// Floor, not a bare cast, keeps squares even across zero: -0.5 falls in square -1, where a
    /// cast would put it in 0.
    /// </summary>
    private static (int, int) SquareOf(Vector2 point) =>
        ((int)MathF.Floor(point.X / 1.5f), (int)MathF.Floor(point.Y / 1.5f));
}
