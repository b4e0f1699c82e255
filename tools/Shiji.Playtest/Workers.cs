using System.Collections.Concurrent;
using System.Diagnostics;
using System.Text;

namespace Shiji.Playtest;

/// <summary>The game's state is static, so games that are played side by side need a process each.</summary>
public static class Workers
{
    private const string Flag = "--worker";

    private static readonly UTF8Encoding Utf8 = new(encoderShouldEmitUTF8Identifier: false);

    /// <summary>How many processes the user allows.</summary>
    public static int Count(Arguments arguments) =>
        Math.Max(1, arguments.Number("--workers", Environment.ProcessorCount));

    /// <summary>Starts this tool once more, with its input and output in the caller's hands.</summary>
    public static Process Start(params string[] words) =>
        Process.Start(
            new ProcessStartInfo("dotnet", [typeof(Workers).Assembly.Location, .. words])
            {
                RedirectStandardInput = true,
                RedirectStandardOutput = true,
                StandardInputEncoding = Utf8,
                StandardOutputEncoding = Utf8,
            }
        )!;

    /// <summary>
    /// The results of the jobs, in their order. A worker runs the same verb, and never returns from this call:
    /// so <paramref name="work"/> must find all it needs in its job, and print nothing. Both types travel as JSON.
    /// </summary>
    /// <param name="finished">Hears of each result as it comes in.</param>
    public static TResult[] Map<TJob, TResult>(
        string verb,
        Arguments arguments,
        IReadOnlyList<TJob> jobs,
        Func<TJob, TResult> work,
        Action<TResult>? finished = null
    )
        where TJob : class
        where TResult : class
    {
        if (arguments.Has(Flag))
            Serve(work);
        var results = new TResult[jobs.Count];
        var waiting = new ConcurrentQueue<int>(Enumerable.Range(0, jobs.Count));
        void Drain(Func<TJob, TResult> run)
        {
            while (waiting.TryDequeue(out var index))
            {
                results[index] = run(jobs[index]);
                finished?.Invoke(results[index]);
            }
        }
        void Employ()
        {
            using var worker = Start(verb, Flag);
            Drain(job => Ask<TResult>(worker, job));
            worker.StandardInput.Close();
        }

        var others = Enumerable
            .Range(0, Math.Max(0, Math.Min(Count(arguments), jobs.Count) - 1))
            .Select(_ => Task.Factory.StartNew(Employ, TaskCreationOptions.LongRunning))
            .ToArray();
        Drain(work);
        Task.WaitAll(others);
        return results;
    }

    private static TResult Ask<TResult>(Process worker, object job)
        where TResult : class
    {
        worker.StandardInput.WriteLine(Json.Write(job));
        if (Json.Read<TResult>(worker.StandardOutput.ReadLine()) is { } result)
            return result;
        worker.WaitForExit();
        throw new InvalidOperationException($"A worker died of {job}, with exit code {worker.ExitCode}.");
    }

    private static void Serve<TJob, TResult>(Func<TJob, TResult> work)
        where TJob : class
        where TResult : class
    {
        using var input = new StreamReader(Console.OpenStandardInput(), Utf8);
        using var output = new StreamWriter(Console.OpenStandardOutput(), Utf8) { AutoFlush = true };
        // Whatever else is printed, a last fault above all, must not pass for a result.
        Console.SetOut(Console.Error);
        while (Json.Read<TJob>(input.ReadLine()) is { } job)
            output.WriteLine(Json.Write(work(job)));
        Environment.Exit(0);
    }
}
