/*
 * Turns the relief's depth fields into coats of colour and joint lines once, in the constructor,
 * and replays them at each paint. Coats are painted in the order they were added, so every Lay
 * method works from the bottom up, and LayWild, LayWater and LayEdges, which share one list, must
 * run in that order. PaintGround comes first and floods the area; PaintSurroundings then covers
 * what went past the ground's edge. Flagstones alone are worked out while painting, from noise
 * tied to their place, so areas painted apart still match.
 */
namespace Shiji.Game;

/// <summary>Paints a floor's ground, trail, cliffs, wild and water as coats of flat colour, one over the other.</summary>
public sealed class Terrain
{
    /// <summary>
    /// How far an outline reaches outside its edge, in world units.
    /// </summary>
    private const float Ink = 0.028f;
    private const float CopingWidth = 0.2f;
    private static readonly Vector2 Flagstone = new(0.62f, 0.42f);

    private readonly Land land;
    private readonly List<Coat> ground = [];
    private readonly List<Coat> face = [];
    private readonly List<Coat> wild = [];
    private readonly List<(Vector2 From, Vector2 To)> faceJoints = [];
    private readonly List<(Vector2 From, Vector2 To)> copingJoints = [];

    public Terrain(Land land, Relief relief)
    {
        this.land = land;
        LayGround(relief);
        LayFace(relief);
        LayWild(relief);
        LayWater(relief);
        LayEdges(relief);
    }

    /// <summary>Covers the whole area, also where there is no ground.</summary>
    public void PaintGround(Painter painter, Rect area)
    {
        // In built lands the dark fill is what shows in the gaps between the flagstones.
        painter.Fill(area, land.IsBuilt ? land.Ground.Dark : land.Ground.Base);
        if (land.IsBuilt)
            PaintFlagstones(painter, area);
        Paint(painter, ground);
    }

    /// <summary>Covers everything but the ground, and with it whatever was painted past the ground's edge.</summary>
    public void PaintSurroundings(Painter painter, Rect area)
    {
        Paint(painter, face);
        // Drawn between the face and the wild, so that the wild covers any joint end that sticks
        // out below the wall or cliff.
        Paint(painter, area, faceJoints, land.Face.Dark.Mix(Palette.Outline, 0.45f));
        Paint(painter, wild);
        Paint(painter, area, copingJoints, land.Face.Dark);
    }

    private static void Paint(Painter painter, List<Coat> coats)
    {
        foreach (var coat in coats)
            painter.Fill(coat.Shape, coat.Color);
    }

    private static void Paint(Painter painter, Rect area, List<(Vector2 From, Vector2 To)> joints, Color color)
    {
        foreach (var (from, to) in joints)
        {
            // Only the start is tested, so the area is grown to catch lines that begin outside and
            // reach in. Face joints are less than 0.2 long, well within the 0.4.
            if (area.Grown(0.4f).Contains(from))
                painter.Line(from, to, color, 0.02f);
        }
    }

    private void PaintFlagstones(Painter painter, Rect area)
    {
        var (low, high) = (area.Min / Flagstone, area.Max / Flagstone);
        // Joint moves a stone's left side by up to 0.9 of a cell to the right, so one more column
        // on the left is needed to fill the area's edge.
        for (var y = (int)MathF.Floor(low.Y); y <= high.Y; y++)
        for (var x = (int)MathF.Floor(low.X) - 1; x <= high.X; x++)
        {
            var stone = Rect.Between(
                new Vector2(Joint(x, y), y) * Flagstone,
                new Vector2(Joint(x + 1, y), y + 1) * Flagstone
            );
            var tone = land.Ground.Base.Mix(land.Ground.Dark, 0.35f).Mix(land.Ground.Light, Noise.At(x, y, 2));
            // Taking 0.014 off each side leaves a gap of 0.028 between neighbours.
            stone = stone.Grown(-0.014f);
            painter.Fill(stone, tone.Mix(Color.White, 0.07f), 0.05f);
            // The lighter stone beneath stays visible as a thin strip along one side, like a lit
            // edge.
            painter.Fill(new Insets(0, 0.025f, 0, 0).Inside(stone), tone, 0.05f);
        }

        // Every other row is shifted by half a stone. A stone's right side is the next one's left
        // side, so widths vary from 0.6 to 1.4 cells without overlaps.
        static float Joint(int x, int y) => x + (y & 1) * 0.5f + Noise.At(x, y, 1) * 0.4f;
    }

    private void LayGround(Relief relief)
    {
        if (!land.IsBuilt)
        {
            // The limit lets blotches run past the edge: depth + 0.5 exceeds 0.3 down to a depth
            // of -0.2. The surroundings cut them off later, so they do not visibly shy away from
            // the edge.
            var patches = Patches(relief, relief.Ground, 10, depth => depth + 0.5f);
            ground.Add(new(patches.Above(0.3f), land.Ground.Light));
            ground.Add(new(Patches(relief, relief.Ground, 12, depth => depth + 0.5f).Above(0.35f), land.Ground.Dark));
        }
        // Only the inside wobbles. Depths below 0 stay as they are, so the band still covers
        // everything outside the ground.
        var rim = land.IsBuilt
            ? relief.Ground
            : relief.Ground.Map((point, depth) => depth < 0 ? depth : depth + relief.Wobble(point, 3.5f, 14) * 0.08f);
        ground.Add(new(rim.Below(0.5f), land.Rim.Faded(0.2f)));
        // Lies over the wider, fainter band, so the rim grows stronger in two steps towards the
        // edge.
        ground.Add(new(rim.Below(0.2f), land.Rim.Faded(0.4f)));
        // Three nested shapes: each covers the middle of the one before and leaves a border of it
        // showing.
        ground.Add(new(relief.Trail.Above(-0.04f), land.Trail.Dark));
        ground.Add(new(relief.Trail.Above(0), land.Trail.Base));
        ground.Add(new(relief.Trail.Above(0.13f), land.Trail.Light));
    }

    private void LayFace(Relief relief)
    {
        var edge = relief.Ground;
        if (land.IsSunken)
        {
            // Reads the depth 0.2 higher and 0.1 to the left, so ground just below a wall reads as
            // outside and falls in its shadow.
            var shade = edge.Map((point, _) => edge[point + new Vector2(-0.1f, 0.2f)]);
            face.Add(new(shade.Below(0), Palette.Outline.Faded(0.2f)));
        }
        else
        {
            face.Add(new(edge.Below(0.045f), land.Ground.Light.Mix(Color.White, 0.14f)));
        }

        // Light comes from above: the highest course is the lightest.
        Color[] tones = [land.Face.Light, land.Face.Base, land.Face.Base.Mix(land.Face.Dark, 0.7f)];
        for (var course = 0; course < Relief.Courses; course++)
        {
            var start = relief.Swept[course];
            // Fills everything outside the courses so far, and the next round covers all but one
            // band of it. Course 0 fills all that is not ground, then course 1 starts 0.18 farther
            // along the fall.
            face.Add(new(start.Below(0), land.Face.Dark));
            // Starting 0.016 farther out leaves a dark line between courses. Course 0 touches the
            // ground, which is the top of a cliff but the foot of a wall, so sunken lands read the
            // tones backwards.
            face.Add(new(start.Below(-0.016f), tones[land.IsSunken ? ^(course + 1) : course]));
            LayFaceJoints(relief, course);
        }
    }

    private void LayFaceJoints(Relief relief, int course)
    {
        const float Brick = 0.4f;
        var (start, end) = (relief.Swept[course], relief.Swept[course + 1]);
        foreach (var loop in start.Contours(0))
        {
            for (var i = 1; i < loop.Count; i++)
            {
                // X is counted in bricks, with half a brick's shift for each course so that joints
                // do not line up.
                var (before, after) = (loop[i - 1].X / Brick + course / 2f, loop[i].X / Brick + course / 2f);
                var brick = MathF.Floor(MathF.Max(before, after));
                // Goes on only if the segment crosses a whole brick: from 2.9 to 3.1 crosses 3, at
                // share 0.5. A vertical segment never passes, which also keeps the division below
                // from having a zero divisor.
                if (brick <= MathF.Min(before, after))
                    continue;
                var from = Vector2.Lerp(loop[i - 1], loop[i], (brick - before) / (after - before));
                var chance = Noise.At((int)brick, (int)from.Y, course);
                var to = from + relief.Fall * Relief.CourseHeight * (land.IsBuilt ? 0.95f : 0.5f + chance);
                if (!land.IsBuilt)
                    to.X += (chance - 0.3f) * 0.1f;
                // The joint must end within its own course and clear of the one before. That drops
                // contour stretches where the fall runs back over the ground. Rough cliffs also
                // keep only about half of their joints.
                if (end[to] > -0.01f && start[to] < -0.03f && (land.IsBuilt || chance < 0.55f))
                    faceJoints.Add((from, to));
            }
        }
    }

    private void LayWild(Relief relief)
    {
        var body = relief.Body;
        wild.Add(new(body.Below(0), land.Wild.Base));
        // With a limit of four times the distance, a blotch above 0.25 can start only about 0.06
        // away from the body.
        wild.Add(new(Patches(relief, body, 15, depth => -depth * 4).Above(0.25f), land.Wild.Light));
        wild.Add(new(Patches(relief, body, 17, depth => -depth * 4).Above(0.3f), land.Wild.Dark));
        var far = body.Map((point, depth) => depth + relief.Wobble(point, 1.2f, 19) * 0.25f);
        // The faint coats add up with distance: a point 2 units out lies under two of them, one
        // beyond 2.2 under all three.
        foreach (var distance in (float[])[1, 1.6f, 2.2f])
            wild.Add(new(far.Below(-distance), land.Gloom.Faded(0.18f)));
    }

    private void LayWater(Relief relief)
    {
        var water = relief.Water;
        // Slightly wider than the water that covers it, so only a rim of ink remains around the
        // shore.
        wild.Add(new(water.Above(-Ink), Palette.Outline));
        wild.Add(new(water.Above(0), land.Water.Light));
        // The wobble shrinks with the depth and changes it by at most 0.4 of itself, so the sign
        // holds and deeper tones never cross the shore.
        var deep = water.Map(
            (point, depth) => depth + relief.Wobble(point * new Vector2(0.6f, 1), 4, 20) * 0.4f * MathF.Abs(depth)
        );
        wild.Add(new(deep.Above(0.06f), land.Water.Base));
        wild.Add(new(deep.Above(0.27f), land.Water.Dark));
    }

    private void LayEdges(Relief relief)
    {
        var body = relief.Body;
        if (land.IsBuilt)
        {
            // The outline, the light top and the dark outer strip are laid over one another,
            // outwards from the body's edge.
            wild.Add(new(body.Between(-CopingWidth - Ink, 0), Palette.Outline));
            wild.Add(new(body.Between(-CopingWidth, 0), land.Ground.Light.Mix(Color.White, 0.14f)));
            wild.Add(new(body.Between(-CopingWidth, -CopingWidth * 0.72f), land.Ground.Dark));
            // Every fourth contour point gets a joint, which runs outwards from the inner outline
            // to the far side of the coping.
            foreach (var point in body.Contours(-Ink).SelectMany(loop => loop.Where((_, i) => i % 4 == 0)))
                copingJoints.Add((point, point - body.Uphill(point) * (CopingWidth - Ink)));
        }
        else if (land.IsSunken)
        {
            wild.Add(new(body.Between(-0.1f, 0), land.Wild.Light.Mix(Color.White, 0.25f)));
        }
        else
        {
            // Joins the body with a copy of itself moved by (0.06, -0.16), so the shadow shows on
            // the lower right.
            var shadow = body.Map((point, depth) => MathF.Max(depth, body[point + new Vector2(-0.06f, 0.16f)]));
            wild.Add(new(new Shape([.. shadow.Contours(-Ink), .. body.Contours(0)]), Palette.Outline.Faded(0.25f)));
        }
        // Outlines go on last so that no coat hides them, and reach 0.004 inside so that no gap
        // opens at the edge.
        wild.Add(new(body.Between(-Ink, 0.004f), Palette.Outline));
        wild.Add(new(relief.Ground.Between(-Ink, 0.004f), Palette.Outline));
    }

    /// <summary>Blotches, wider than tall as things that lie flat are, and no higher than the limit for each depth.</summary>
    private static Field Patches(Relief relief, Field depths, int variant, Func<float, float> limit) =>
        depths.Map(
            (point, depth) =>
            {
                // Stretching Y makes the noise change faster that way, which flattens the
                // blotches.
                var flat = point * new Vector2(1, 1.7f);
                // Callers cut these fields at levels above 0, so a negative limit can be returned
                // without working out any noise.
                return limit(depth) < 0
                    ? limit(depth)
                    : MathF.Min(
                        limit(depth),
                        relief.Wobble(flat, 0.8f, variant) + relief.Wobble(flat, 3, variant + 1) * 0.25f
                    );
            }
        );

    private readonly record struct Coat(Shape Shape, Color Color);
}
