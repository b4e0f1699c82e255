using System.Diagnostics;

namespace Shiji.Playtest;

/// <summary>
/// Runs the real program in a real window, started as a player starts it: it must say nothing on the terminal, a
/// search by its title must find it, it must go on when minimised, a click after that must change the picture, and the
/// close button must end it cleanly.
/// A twin that nobody clicks runs beside it, and only pixels that hold still in the twin count, so neither an
/// animation nor something that happens by itself can pass for the click's work. Then the other endings: a signal
/// right after a click, and a window destroyed from outside, must end it as cleanly, and the next start must hold the
/// data folder.
/// </summary>
public sealed class WindowVerb : IVerb
{
    private const int Pixels = VirtualDisplay.Width * VirtualDisplay.Height;

    /// <summary>About as much as one changed line of text.</summary>
    private const int Noticeable = 1500;

    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(90);

    /// <summary>What a player who closed the window waits for at most before he thinks the game hangs.</summary>
    private static readonly TimeSpan PromptEnd = TimeSpan.FromSeconds(5);

    /// <summary>Long enough for a save on a slow disk; a game that has not ended by then will not.</summary>
    private static readonly TimeSpan Wait = TimeSpan.FromSeconds(20);

    public string Usage => "window PATH/Shiji";

    public Outcome Run(Arguments arguments)
    {
        var program = arguments.Required(0, "The program's path");
        using var clicked = new VirtualDesktop(program, asPlayed: true);
        using var twin = new VirtualDesktop(program);

        Console.Error.WriteLine("Minimising the window...");
        clicked.TimeToFirstFrame();
        var outlastedUnmapping = clicked.OutlastsUnmapping(TimeSpan.FromSeconds(2));
        // A game that ended is started again, so that the rest is still tried.
        if (!outlastedUnmapping)
            clicked.Relaunch();

        Console.Error.WriteLine("Waiting for the first screen to settle...");
        var watch = Stopwatch.StartNew();
        var comparison = new Comparison(clicked, twin);
        while (!comparison.HasSettled())
        {
            if (watch.Elapsed > Patience)
                throw new TimeoutException("The window stayed blank, or its picture never settled.");
            comparison = new Comparison(clicked, twin);
        }

        int clicks = 0,
            changed = 0;
        foreach (var (x, y) in Targets().TakeWhile(_ => changed < Noticeable))
        {
            Console.Error.WriteLine($"Clicking at {x}, {y}");
            clicked.Click(x, y);
            clicks++;
            changed = comparison.LastingChange();
        }

        var foundByName = clicked.IsFoundByName(GameInfo.Title);
        var (exitCode, errors) = clicked.CloseGame();

        Console.Error.WriteLine("Ending by a signal right after a click...");
        clicked.Relaunch();
        clicked.TimeToFirstFrame();
        Thread.Sleep(TimeSpan.FromSeconds(3));
        clicked.Click(VirtualDisplay.Width / 2, VirtualDisplay.Height / 2);
        clicked.Signal("TERM");
        var (signalled, _) = clicked.WaitForEnd(Wait);
        errors += clicked.Errors;

        Console.Error.WriteLine("Ending by destroying the window...");
        clicked.Relaunch();
        clicked.TimeToFirstFrame();
        clicked.DestroyWindow();
        var (destroyed, took) = clicked.WaitForEnd(Wait);
        errors += clicked.Errors;

        // A copy that found the folder taken ends with another code.
        clicked.Relaunch();
        clicked.TimeToFirstFrame();
        var (nextStart, nextErrors) = clicked.CloseGame();
        errors += nextErrors;

        Console.Error.Write(errors);
        var lines = errors.Split('\n', StringSplitOptions.RemoveEmptyEntries);
        var logged = lines.Count(line => line.StartsWith("error:"));
        var setAside = clicked.SavedFiles.Count(name => name.Contains(".damaged-"));
        int?[] codes = [exitCode, signalled, destroyed, nextStart];
        return new Outcome(
            changed >= Noticeable
                && outlastedUnmapping
                && codes.All(code => code == 0)
                && took <= PromptEnd
                && lines.Length == 0
                && foundByName
                && setAside == 0,
            new
            {
                outlasted_unmapping = outlastedUnmapping,
                clicks,
                changed_pixels = changed,
                exit_code = exitCode,
                signalled_exit_code = signalled,
                destroyed_exit_code = destroyed,
                destroyed_end_ms = Math.Round(took.TotalMilliseconds),
                next_start_exit_code = nextStart,
                set_aside = setAside,
                logged_errors = logged,
                terminal_lines = lines.Length,
                found_by_name = foundByName,
            }
        );
    }

    /// <summary>Along the middle, where a screen's main action usually is, and then beside it; from the centre outwards.</summary>
    private static IEnumerable<(int X, int Y)> Targets() =>
        from aside in new[] { 0, 150, -150 }
        from step in Enumerable.Range(-10, 21).OrderBy(Math.Abs)
        select (VirtualDisplay.Width / 2 + aside, VirtualDisplay.Height / 2 + 40 * step);

    private sealed class Comparison(VirtualDesktop clicked, VirtualDesktop twin)
    {
        private const int Tolerance = 24;
        private const int ColoursOfARealScreen = 200;

        private readonly int[] before = clicked.Picture();
        private readonly int[] twinBefore = twin.Picture();
        private readonly bool[] restless = new bool[Pixels];

        /// <summary>Whether something is drawn, and most of it holds still for a few seconds in both windows.</summary>
        public bool HasSettled()
        {
            if (new[] { before, twinBefore }.Any(picture => picture.Distinct().Count() < ColoursOfARealScreen))
            {
                Thread.Sleep(200);
                return false;
            }
            Watch(seconds: 4, picture => MarkRestless(before, picture));
            return restless.Count(true) < Pixels / 4 && LastingChange() < Noticeable / 4;
        }

        /// <summary>The pixels that used to hold still, now differ and stay so, while the twin's do not.</summary>
        public int LastingChange()
        {
            var unchanged = new bool[Pixels];
            Watch(seconds: 0.5);
            Watch(
                seconds: 0.5,
                picture =>
                {
                    for (var i = 0; i < Pixels; i++)
                        unchanged[i] |= !Differ(before[i], picture[i]);
                }
            );
            // The twin may run a little behind.
            if (Changed() >= Noticeable)
                Watch(seconds: 3);
            return Changed();

            int Changed() => Enumerable.Range(0, Pixels).Count(i => !unchanged[i] && !restless[i]);
        }

        private void Watch(double seconds, Action<int[]>? lookAtClicked = null)
        {
            for (var watch = Stopwatch.StartNew(); watch.Elapsed.TotalSeconds < seconds; Thread.Sleep(50))
            {
                MarkRestless(twinBefore, twin.Picture());
                lookAtClicked?.Invoke(clicked.Picture());
            }
        }

        private void MarkRestless(int[] first, int[] now)
        {
            for (var i = 0; i < Pixels; i++)
                restless[i] |= Differ(first[i], now[i]);
        }

        private static bool Differ(int a, int b) => a != b && (Apart(a, b, 0) || Apart(a, b, 8) || Apart(a, b, 16));

        private static bool Apart(int a, int b, int shift) =>
            Math.Abs((byte)(a >> shift) - (byte)(b >> shift)) > Tolerance;
    }
}
