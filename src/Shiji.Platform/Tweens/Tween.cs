namespace Shiji.Platform;

/// <summary>A value that changes over time. It starts with the next frame and ends with its target.</summary>
public sealed class Tween
{
    private static readonly List<Tween> running = [];

    private readonly IAlive target;
    private readonly float duration;
    private readonly Func<Action<float>> begin;
    private Action<float>? step;
    private Action? completed;
    private Tween? previous;
    private Ease ease = Ease.OutQuad;
    private float elapsed;
    private bool finished;

    private Tween(IAlive target, float duration, Func<Action<float>> begin) =>
        (this.target, this.duration, this.begin) = (target, duration, begin);

    public bool IsActive
    {
        get => field && target.IsAlive;
        private set;
    } = true;

    /// <summary>Calls <paramref name="step"/> every frame with the eased progress, last with exactly 1.</summary>
    public static Tween To(IAlive target, float duration, Action<float> step) => From(target, duration, () => step);

    /// <summary>Like <see cref="To"/>, for a step that needs the state at the end of the delay.</summary>
    public static Tween From(IAlive target, float duration, Func<Action<float>> begin)
    {
        var tween = new Tween(target, duration, begin);
        running.Add(tween);
        return tween;
    }

    /// <summary>Counts between two whole numbers without losing the end value to rounding.</summary>
    public static Tween Number(IAlive target, long from, long to, float duration, Action<long> show) =>
        To(target, duration, t => show(t >= 1 ? to : (long)(from + ((decimal)to - from) * (decimal)t)));

    public static void Kill(IAlive? target)
    {
        foreach (var tween in running)
        {
            if (tween.target == target)
                tween.IsActive = false;
        }
    }

    /// <summary>Something on show is still moving.</summary>
    public static bool AnyRunning => running.Exists(tween => tween.IsActive);

    public static bool IsRunningOn(IAlive target) => running.Exists(tween => tween.target == target && tween.IsActive);

    /// <summary>Stops the tween where it is, with the steps of its sequence before and after it.</summary>
    public void Kill()
    {
        IsActive = false;
        previous?.Kill();
    }

    public Tween SetEase(Ease value)
    {
        ease = value;
        return this;
    }

    public Tween SetDelay(float seconds)
    {
        elapsed = -seconds;
        return this;
    }

    public Tween OnComplete(Action action)
    {
        completed += action;
        return this;
    }

    /// <summary>Makes a sequence: <paramref name="next"/> waits for this one, and is returned.</summary>
    public Tween Then(Tween next)
    {
        next.previous = this;
        return next;
    }

    internal static void Reset() => running.Clear();

    internal static void AdvanceAll()
    {
        for (int i = 0, count = running.Count; i < count; i++)
        {
            var tween = running[i];
            try
            {
                if (tween.IsActive)
                    tween.Advance();
            }
            catch (Exception fault)
            {
                tween.IsActive = false;
                Log.Exception(fault);
            }
        }
        running.RemoveAll(tween => !tween.IsActive);
    }

    private void Advance()
    {
        if (previous is { finished: false })
        {
            IsActive = previous.IsActive;
            return;
        }
        elapsed += Time.Delta;
        if (elapsed < 0)
            return;
        step ??= begin();
        if (elapsed < duration)
        {
            step(ease.Apply(elapsed / duration));
        }
        else
        {
            (finished, IsActive) = (true, false);
            step(1);
            completed?.Invoke();
        }
    }
}
