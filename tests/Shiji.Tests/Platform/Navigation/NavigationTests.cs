/*
 * Checks path finding and walking on a small map drawn in characters. The constructor resets the
 * scene and places one agent at (2, 2) in the left room. Obstacles take effect when the surface is
 * rebuilt, so a test adds them, rebuilds, sets a destination and then steps the scene to make the
 * agent walk.
 */
namespace Shiji.Tests;

public sealed class NavigationTests
{
    // Two rooms joined at the top, and an island on the right. A character is one unit.
    private static readonly string[] Ground =
    [
        "###############",
        "#.........##..#",
        "#....#....##..#",
        "#....#....#####",
        "#....#....#####",
        "###############",
    ];

    /// <summary>
    /// 60 by 24 cells of 0.25 make 15 by 6 units, so a character covers 4 by 4 cells. The text runs
    /// downwards and y upwards: cell (22, 18) reads column 5 of row 5 - 4 = 1, the open passage
    /// above the wall.
    /// </summary>
    private static readonly NavGrid Grid = new(Vector2.Zero, 0.25f, 60, 24, (x, y) => Ground[5 - y / 4][x / 4] == '.');

    private readonly NavSurface surface;
    private readonly NavAgent agent;

    public NavigationTests()
    {
        Scene.Reset();
        surface = Scene.World.Add(new Node()).Attach(new NavSurface(Grid));
        agent = surface.Node.Add(new Node().At(2, 2)).Attach(new NavAgent());
    }

    /// <summary>
    /// The corners include the start, so a straight walk has 2, and the way over the wall adds its
    /// two upper corners. A goal out of reach is replaced by the nearest reachable point: the
    /// island's (13, 4.6) becomes (10, 4.6), at the right edge of the room.
    /// </summary>
    [Theory]
    [InlineData(4, 3, 4, 3, 2)] // in plain sight
    [InlineData(8, 2, 8, 2, 4)] // around the wall
    [InlineData(-5, 2.6f, 1, 2.6f, 2)] // off the grid
    [InlineData(5.2f, 1.6f, 5, 1.6f, 2)] // inside the wall
    [InlineData(13, 4.6f, 10, 4.6f, 3)] // on the island
    public void A_path_is_straightened_and_ends_as_near_as_can_be_reached(
        float x,
        float y,
        float endX,
        float endY,
        int corners
    )
    {
        agent.SetDestination(surface, new Vector2(x, y));
        Assert.InRange(Vector2.Distance(agent.Corners[^1], new Vector2(endX, endY)), 0, 0.02f);
        Assert.Equal(corners, agent.Corners.Count);
    }

    [Fact]
    public void No_walk_crosses_a_wall_or_an_obstacle()
    {
        var random = new SeededRandom(1);
        var obstacles = new[] { Obstacle(3, 3), Obstacle(7.5f, 3.5f), Obstacle(8.2f, 3) };
        surface.Rebuild();
        for (var walk = 0; walk < 300; walk++)
        {
            agent.SetDestination(surface, new Vector2(random.Range(0f, 11f), random.Range(0f, 6f)));
            for (var frame = 0; agent.RemainingDistance > 0.001f; frame++)
            {
                Scene.Step(1 / 60f);
                var place = agent.Node.Position;
                // The limit of 400 frames, under 7 seconds, turns an agent that is stuck into a
                // failure instead of an endless loop.
                Assert.True(frame < 400 && Grid.IsOpen(place), $"walk {walk} is at {place}");
                Assert.All(obstacles, o => Assert.True(Vector2.Distance(o.Node.Position, place) > 0.35f));
            }
        }
    }

    [Fact]
    public void An_obstacle_blocks_from_one_rebuild_to_the_next()
    {
        var door = Obstacle(5.5f, 4.5f, radius: 0.7f);
        surface.Rebuild();
        door.Enabled = false;
        agent.SetDestination(surface, new Vector2(8, 2));
        // The obstacle is disabled but the surface not yet rebuilt, so the passage is still closed
        // and the path ends in the left room.
        Assert.True(agent.Corners[^1].X < 5.5f);
        surface.Rebuild();
        agent.SetDestination(surface, new Vector2(8, 2));
        Assert.Equal(new Vector2(8, 2), agent.Corners[^1]);
    }

    /// <summary>
    /// The agent must halt between the obstacle's radius of 0.6 and the stopping distance of 0.8.
    /// In the second row a frame covers 6 x 0.1 = 0.6 units, three times that gap, so a plain full
    /// step could overshoot it.
    /// </summary>
    [Theory]
    [InlineData(0.8f, 3, 1 / 60f)]
    [InlineData(0.8f, 6, 0.1f)]
    public void Walking_up_to_an_obstacle_ends_just_inside_the_stopping_distance(float stop, float speed, float frame)
    {
        var target = Obstacle(8, 2, radius: 0.6f).Node.Position;
        surface.Rebuild();
        (agent.StoppingDistance, agent.Speed, agent.IsStopped) = (stop, speed, true);
        agent.SetDestination(surface, target);
        Scene.Step(frame);
        // A stopped agent keeps its place even though it has a destination.
        Assert.Equal(new Vector2(2, 2), agent.Node.Position);

        agent.IsStopped = false;
        for (var i = 0; i < 300; i++)
            Scene.Step(frame);
        Assert.True(agent.RemainingDistance < stop);
        Assert.InRange(Vector2.Distance(agent.Node.Position, target), 0.6f, stop);
    }

    private NavObstacle Obstacle(float x, float y, float radius = 0.4f) =>
        surface.Node.Add(new Node().At(x, y)).Attach(new NavObstacle { Radius = radius });
}
