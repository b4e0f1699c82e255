using System.Diagnostics;
using static Shiji.Playtest.Victim;

namespace Shiji.Playtest;

/// <summary>
/// Kills one game again and again, and keeps the record of what it had saved, out of the kill's reach.
/// Each new process must load the last save that was finished, or the one that was under way; and whenever the
/// game stands still, what it shows must be what a new process would load.
/// </summary>
public sealed class Killer(int seed) : IDisposable
{
    private static readonly TimeSpan LongestLife = TimeSpan.FromMinutes(2);

    /// <summary>The longest that the disk holds a save back.</summary>
    private const int LongestStall = 3000;

    private readonly Random random = new(seed);
    private readonly Audit audit = new();
    private Statement? saved;
    private Statement? underWay;

    /// <summary>What a new process would load now: the last save that was finished, or the last load.</summary>
    private string? held;

    /// <summary>The rows of each save handed over since the last load, in order.</summary>
    private readonly List<string> handed = [];

    public string Folder { get; } = Directory.CreateTempSubdirectory("shiji-kill-").FullName;
    public int Kills { get; private set; }
    public int KillsMidSave { get; private set; }
    public int Saves { get; private set; }
    public int Settled { get; private set; }

    /// <summary>Whether every life wrote its saves behind the frames, as the window does.</summary>
    public bool Behind { get; private set; } = true;

    /// <summary>Lives killed while the disk held a save back.</summary>
    public int StalledKills { get; private set; }

    /// <summary>The most saves that a killed life had handed over, and so shown, beyond the one that the next loaded.</summary>
    public int StepsAhead { get; private set; }

    /// <summary>Moments at which the game stood still on something that it had not saved.</summary>
    public List<string> Unsaved { get; } = [];
    public int Payments => audit.Payments;
    public int RunsPaid => audit.RunsPaid;
    public List<string> Losses { get; } = [];

    /// <summary>Starts the game, holds what it loads against the record, lets it play a while and kills it.</summary>
    public void PlayAndKill()
    {
        // Mostly anywhere; often right at a save, since that is where harm can be done.
        var atSave = random.Next(2) == 0;
        // Some lives on a disk that holds a save back, and are killed while it does.
        Stall? stall = random.Next(4) == 0 ? new(random.Next(1, 6), random.Next(100, LongestStall)) : null;
        Live(
            saves: random.Next(4) == 0 ? random.Next(1, 4) : random.Next(1, 120),
            random.NextDouble() * (atSave ? 1 : 40),
            stall,
            inHub: random.Next(3) == 0
        );
        Kills++;
        KillsMidSave += underWay == null ? 0 : 1;
    }

    /// <summary>Starts the game only to see what the last kill left.</summary>
    public void LookAgain() => Live(saves: 0, milliseconds: 0, stall: null, inHub: false);

    public void Dispose() => Directory.Delete(Folder, recursive: true);

    /// <summary>Kills so many milliseconds after that many saves were begun, or as soon as a run is paid and not yet closed.</summary>
    private void Live(int saves, double milliseconds, Stall? stall, bool inHub)
    {
        using var process = Workers.Start([
            "kill",
            "--victim",
            Folder,
            "--seed",
            $"{seed}",
            "--life",
            $"{Kills}",
            "--in-hub",
            inHub ? "1" : "0",
            .. stall == null ? [] : (string[])["--stall-at", $"{stall.At}", "--stall-ms", $"{stall.Milliseconds}"],
        ]);
        using var hung = new Timer(_ => process.Kill(), null, LongestLife, Timeout.InfiniteTimeSpan);
        var (killed, stalled) = (false, false);
        while (process.StandardOutput.ReadLine() is { } line)
        {
            // The kill may cut the last line short.
            if (Parse(line) is not { } statement)
                continue;
            if (statement.Moment == Moment.Settled)
            {
                Compare(statement);
                continue;
            }
            var runsPaid = audit.RunsPaid;
            Record(statement);
            stalled = statement.Moment switch
            {
                Moment.Stalled => true,
                Moment.Saved => false,
                _ => stalled,
            };
            if (statement.Moment == Moment.Stalled)
                milliseconds = random.NextDouble() * stall!.Milliseconds;
            else if (audit.RunsPaid > runsPaid)
                milliseconds = 0;
            else if (statement.Moment == Moment.Saved || saves-- > 0)
                continue;
            if (killed)
                continue;
            for (
                var start = Stopwatch.GetTimestamp();
                Stopwatch.GetElapsedTime(start).TotalMilliseconds < milliseconds;

            )
                Thread.Yield();
            process.Kill();
            killed = true;
            StalledKills += stalled ? 1 : 0;
        }
        process.WaitForExit();
        if (!killed)
            Lose("The game ended or hung before it was killed.");
    }

    private static Statement? Parse(string line)
    {
        try
        {
            return line.StartsWith($"{{\"{nameof(Moment)}\"") ? Json.Read<Statement>(line) : null;
        }
        catch (System.Text.Json.JsonException)
        {
            return null;
        }
    }

    private void Compare(Statement settled)
    {
        Settled++;
        // What is on show may be one step ahead of the disk: the save that the writer holds.
        if (held != null && settled.Rows != held && settled.Rows != underWay?.Rows)
            Unsaved.Add(
                $"Game {seed}, after kill {Kills}: {settled.Scene} shows what was not saved: {Fingerprint.Differences(settled.Rows, held)}"
            );
    }

    private void Record(Statement statement)
    {
        if (statement.Moment == Moment.Loaded)
            CountStepsAhead(statement.Rows, statement.Behind);
        switch (statement.Moment)
        {
            case Moment.Stalled:
                break;
            case Moment.Saving:
                underWay = statement;
                handed.Add(statement.Rows);
                break;
            case Moment.Installing:
                // Nobody has seen the archive's rows: what loads next is what the player chose to go back to.
                (saved, underWay, held) = (null, null, null);
                audit.Resume(fromOlder: true);
                handed.Clear();
                break;
            case Moment.Saved when underWay == null:
                Lose("A save was written that was never handed over, or after another that was still in flight.");
                break;
            case Moment.Saved:
                Saves++;
                held = underWay.Rows;
                Accept(underWay);
                break;
            case Moment.Loaded when saved != null || statement.Rows == underWay?.Rows:
                if (statement.Rows != saved?.Rows && statement.Rows != underWay?.Rows)
                    Lose($"These differ from the last save: {Fingerprint.Differences(statement.Rows, saved!.Rows)}");
                held = statement.Rows;
                Accept(statement);
                break;
            default:
                held = statement.Rows;
                underWay = null;
                break;
        }
    }

    private void CountStepsAhead(string loaded, bool behind)
    {
        Behind &= behind;
        StepsAhead = Math.Max(StepsAhead, handed.Count - 1 - handed.FindLastIndex(rows => rows == loaded));
        handed.Clear();
    }

    private void Accept(Statement state)
    {
        (saved, underWay) = (state, null);
        if (audit.Enter(state.Ledger!) is { } fault)
            Lose(fault);
    }

    private void Lose(string what) => Losses.Add($"Game {seed}, after kill {Kills}: {what}");
}
