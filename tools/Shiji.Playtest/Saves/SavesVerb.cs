/*
 * Runs the save fault trials in real folders, then times a save against a plain write of the same
 * bytes. The outcome passes when no fault was recorded and the median save takes at most three
 * times as long as the median raw write. One SaveTrials instance goes through every trial, so its
 * faults add up until the verdict. The folders lie in a scratch directory named after the process
 * id, which is deleted even when a step throws.
 */
using System.Diagnostics;

namespace Shiji.Playtest;

/// <summary>The long form of the save's fault tests, and what a save costs on the real disk.</summary>
public sealed class SavesVerb : IVerb
{
    private const int Batches = 10;
    private const int FilesOfABatch = 1000;
    private const int Timings = 301;
    private const double MostTimesRawWrite = 3;

    public string Usage => "saves";

    public Outcome Run(Arguments arguments)
    {
        // Beside the program, because the system's temporary folder is often held in memory.
        var scratch = Directory.CreateDirectory(
            Path.Combine(AppContext.BaseDirectory, $"saves-{Environment.ProcessId}")
        );
        try
        {
            var folders = 0;
            // The counter gives each storage a folder of its own, so a trial never meets files
            // left by the one before.
            DiskStorage EmptyFolder(FileCalls? calls = null) =>
                new(scratch.CreateSubdirectory($"{folders++}").FullName, calls: calls);

            var trials = new SaveTrials();
            var steps = trials.FailEachStep(calls => EmptyFolder(calls));
            Console.WriteLine($"{steps} failing steps on the disk");
            var refused = 0;
            for (var batch = 1; batch <= Batches; batch++)
            {
                trials.DamageFiles(FilesOfABatch, batch);
                refused += trials.ForgeFiles(FilesOfABatch, batch);
                // Both figures are running totals: after the third batch the line speaks of 3000
                // damaged files.
                Console.WriteLine(
                    $"{batch * FilesOfABatch} damaged files, and as many forged ones ({refused} refused)"
                );
            }
            // At most 20 faults are printed, but the verdict and the reported count cover the
            // whole list.
            foreach (var fault in trials.Faults.Take(20))
                Console.Error.WriteLine(fault);

            var (save, raw) = Measure(EmptyFolder());
            return new(
                trials.Faults.Count == 0 && save <= MostTimesRawWrite * raw,
                new
                {
                    damaged = Batches * FilesOfABatch,
                    failing_steps = steps,
                    failed_at = trials
                        .FailedAt.OrderBy(kind => kind.Key)
                        .ToDictionary(kind => $"{kind.Key}", kind => kind.Value),
                    faults = trials.Faults.Count,
                    save_ms = Math.Round(save, 3),
                    raw_write_ms = Math.Round(raw, 3),
                }
            );
        }
        finally
        {
            scratch.Delete(recursive: true);
        }
    }

    /// <summary>The two are timed in turn, so that both meet the disk in the same mood.</summary>
    private static (double Save, double Raw) Measure(DiskStorage folder)
    {
        Storage.Current = folder;
        DB.Reset();
        MidRunState.Build();
        // Encoded once, outside the timed part, so the raw figure holds only disk work while the
        // save figure holds all that DB.Save does.
        var bytes = DB.Database.Encode().ToArray();
        Console.WriteLine($"timing a save of {bytes.Length} bytes");
        var (temporary, target) = (folder.PathOf("raw.tmp"), folder.PathOf("raw"));
        List<double> saves = [];
        List<double> raws = [];
        for (var i = 0; i < Timings; i++)
        {
            var start = Stopwatch.GetTimestamp();
            // A failed save must not enter the list as a quick one.
            if (!DB.Save())
                throw new IOException("The save to be timed failed.");
            saves.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);

            start = Stopwatch.GetTimestamp();
            // The handle has to be closed before the move, because Windows refuses to rename a
            // file held open this way. Without the flush, the write could end in the system's
            // cache and look too cheap.
            using (var file = File.OpenHandle(temporary, FileMode.Create, FileAccess.Write))
            {
                RandomAccess.Write(file, bytes, 0);
                RandomAccess.FlushToDisk(file);
            }
            File.Move(temporary, target, overwrite: true);
            raws.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
        }
        // Of 301 sorted timings, index 150 is the middle one, so a few slow outliers don't shift
        // the result.
        return (saves.Order().ElementAt(Timings / 2), raws.Order().ElementAt(Timings / 2));
    }
}
