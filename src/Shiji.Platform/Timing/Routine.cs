/*
 * Steps iterators through game time. Begin takes the first step at once and lists the routine only
 * if it pauses; ResumeDue then continues each one whose frame, time and awaited routine allow it.
 * A routine that reaches its end resumes its waiter directly, within the same frame.
 */
namespace Shiji.Platform;

/// <summary>What a routine yields: seconds (<c>yield return 0.5f</c>) or another routine to wait for.</summary>
public readonly record struct Wait(float Seconds, Routine? Routine)
{
    public static implicit operator Wait(float seconds) => new(seconds, null);

    public static implicit operator Wait(Routine routine) => new(0, routine);
}

/// <summary>A running sequence of steps and waits. Even a wait of 0 resumes on a later frame.</summary>
public sealed class Routine
{
    private static readonly List<Routine> running = [];

    private readonly IEnumerator<Wait> steps;
    private double resumeAt;
    private long pausedInFrame;
    private Routine? awaited;
    private Routine? waiter;

    internal Routine(IEnumerator<Wait> steps) => this.steps = steps;

    public bool IsDone { get; private set; }

    /// <summary>Some routine has steps left; they may still change what the game holds.</summary>
    public static bool AnyRunning => running.Exists(routine => !routine.IsDone);

    public void Stop() => IsDone = true;

    internal static void Reset() => running.Clear();

    internal static void ResumeDue()
    {
        // Goes by index because a step may begin routines and so lengthen the list; those have
        // paused in this very frame, so the frame test holds them back.
        for (var i = 0; i < running.Count; i++)
        {
            var routine = running[i];
            // Stop does not wake a waiter, so the IsDone test here is what lets it go on.
            if (routine.pausedInFrame < Time.Frame && routine.resumeAt <= Time.Now && routine.awaited?.IsDone != false)
                routine.Resume();
        }
        running.RemoveAll(routine => routine.IsDone);
    }

    internal void Begin()
    {
        Resume();
        if (!IsDone)
            running.Add(this);
    }

    private void Resume()
    {
        while (!IsDone)
        {
            awaited = null;
            if (!Advance())
            {
                IsDone = true;
                // Only the latest waiter is stored; an earlier one continues through ResumeDue.
                // The test passes over a waiter that has since moved on.
                if (waiter?.awaited == this)
                    waiter.Resume();
                return;
            }
            var (seconds, other) = steps.Current;
            if (other is { IsDone: true })
                continue;
            awaited = other;
            other?.waiter = this;
            resumeAt = Time.Now + seconds;
            pausedInFrame = Time.Frame;
            return;
        }
    }

    private bool Advance()
    {
        try
        {
            return steps.MoveNext();
        }
        catch (Exception fault)
        {
            // A step that throws ends the routine like a normal finish, so its waiter is not
            // stuck.
            Log.Exception(fault);
            return false;
        }
    }
}
