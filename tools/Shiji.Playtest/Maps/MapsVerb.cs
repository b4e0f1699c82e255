/*
 * Loads each floor whose name contains the given text, furnishes it, and takes three things from
 * it in turn: path search times, frame times of a camera crossing it, and a picture of the whole
 * floor. The floor is destroyed before the next one loads, while the times gather in lists shared
 * by all floors. Percentiles of these lists make the report, and only the path times decide
 * whether the run passes.
 */
using System.Diagnostics;
using SkiaSharp;

namespace Shiji.Playtest;

/// <summary>Pictures each floor whole, and measures what it costs to find a way over it and to draw it without a GPU.</summary>
public sealed class MapsVerb : IVerb
{
    /// <summary>
    /// Held against the 99th percentile of all path times, so about one slow search in a hundred is
    /// let through.
    /// </summary>
    private const float PathLimitMs = 2;
    private const int WindowWidth = 540;
    private const int PixelsPerUnit = 60;

    public string Usage => "maps DIR [NAME]";

    public Outcome Run(Arguments arguments)
    {
        var folder = arguments.Required(0, "DIR");
        var names = Content
            .Names(FloorMap.Folder, ".txt")
            .Where(name => name.Contains(arguments.Optional(1) ?? ""))
            .ToList();
        // Percentile cannot take an empty list, so a run without floors has to stop here.
        if (names.Count == 0)
            throw new UsageException("No floor has that in its name.");

        List<double> paths = [],
            firstFrames = [],
            walking = [],
            resting = [];
        foreach (var map in names.Select(FloorMap.Load))
        {
            Console.Error.WriteLine(map.Name);
            using var game = new Driver();
            var floor = FurnishedFloor.InTurn(map, 0);
            floor.Labelled(4800);
            paths.AddRange(TimePaths(map, floor));

            // Enemies stay out of the timed frames and return below for the picture.
            floor.Stage.node_enemy.Active = false;
            var frames = TimeWalk(map);
            // Of the 260 frames, the first is counted apart, 1 to 258 count as walking, and the
            // last as resting, since the camera has stood still since frame 240.
            firstFrames.Add(frames[0]);
            walking.AddRange(frames[1..^1]);
            resting.Add(frames[^1]);

            floor.Stage.node_enemy.Active = floor.Stage.node_arrows.Active = true;
            SaveWhole(game, map, Path.Combine(folder, map.Name + ".png"));
            floor.Stage.Node.Destroy();
        }
        return new Outcome(
            Percentile(paths, 0.99) < PathLimitMs,
            new
            {
                floors = names.Count,
                path_ms = Percentile(paths, 0.5),
                path_p99_ms = Percentile(paths, 0.99),
                first_frame_ms = Percentile(firstFrames, 0.5),
                walking_frame_ms = Percentile(walking, 0.5),
                walking_frame_p99_ms = Percentile(walking, 0.99),
                resting_frame_ms = Percentile(resting, 0.5),
            }
        );
    }

    /// <summary>A rebuild and a query each, from the start to anywhere on the map or off it.</summary>
    private static List<double> TimePaths(FloorMap map, FurnishedFloor floor)
    {
        var (random, corners) = (new SeededRandom(1), new List<Vector2>());
        // The sequence is lazy, but each goal is drawn before its timer starts, so only the
        // rebuild and the search are measured. Seed 1 gives every floor the same draws, scaled to
        // its size.
        var goals = Enumerable.Range(0, 300).Select(_ => random.InsideUnitCircle() * map.Text.Area.Size / 2);
        return
        [
            .. goals.Select(goal =>
                Timed(() =>
                {
                    floor.Stage.surface.Rebuild();
                    floor.Stage.surface.FindPath(map.Start, goal, 0.1f, corners);
                })
            ),
        ];
    }

    /// <summary>The frames of a camera that crosses the floor at a kill streak's pace and then stands.</summary>
    private static List<double> TimeWalk(FloorMap map)
    {
        const int Moving = 240;
        const int Standing = 20;
        using var surface = SKSurface.Create(new SKImageInfo(WindowWidth, WindowWidth * 16 / 9));
        var frames = new List<double>();
        for (var frame = 0; frame < Moving + Standing; frame++)
        {
            // Frame 120 lies halfway; from frame 240 on the share stays at 1 and the camera at the
            // exit.
            Scene.Camera.Position = Vector2.Lerp(map.Start, map.Exit, MathF.Min(1, frame / (float)Moving));
            frames.Add(Timed(() => Scene.Draw(surface.Canvas, WindowWidth)));
        }
        return frames;
    }

    private static void SaveWhole(Driver game, FloorMap map, string file)
    {
        var size = map.Text.Area.Grown(1).Size;
        var aspect = Scene.CanvasSize.X / Scene.CanvasSize.Y;
        // Wide enough for the floor's height to fit as well: at an aspect of 0.5, a 10 by 30 area
        // needs a width of 15. The camera size is then half the height, 15, and the picture 900
        // pixels wide.
        var width = MathF.Max(size.X, size.Y * aspect);
        (Scene.Camera.Position, Scene.Camera.Size) = (Vector2.Zero, width / aspect / 2);
        game.Step();
        game.Screenshot(file, (int)(width * PixelsPerUnit));
    }

    private static double Timed(Action work)
    {
        var start = Stopwatch.GetTimestamp();
        work();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    /// <summary>
    /// Takes the entry at the truncated index: of four times, a share of 0.5 picks the third
    /// smallest. The share must stay below 1.
    /// </summary>
    private static double Percentile(List<double> times, double share) =>
        Math.Round(times.Order().ElementAt((int)(times.Count * share)), 3);
}
