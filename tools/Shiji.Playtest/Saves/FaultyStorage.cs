namespace Shiji.Playtest;

/// <summary>How far a storage step gets before it fails.</summary>
public enum FaultPoint
{
    Before,
    Halfway,
    After,
}

/// <summary>Storage whose n-th step, counted from 0, fails; if <paramref name="staysDown"/>, so does every later one.</summary>
public sealed class FaultyStorage(IStorage inner, int failingStep, FaultPoint point, bool staysDown)
    : ForwardingStorage(inner)
{
    private int steps;

    public bool HasFailed => steps > failingStep;

    /// <summary>From now on every step works.</summary>
    public bool IsMended { get; set; }

    public override byte[] Read(string name)
    {
        byte[] bytes = [];
        Step(() => bytes = base.Read(name));
        return bytes;
    }

    public override void Write(string name, ReadOnlySpan<byte> bytes)
    {
        var copy = bytes.ToArray();
        Step(() => base.Write(name, copy), () => base.Write(name, copy.AsSpan(0, copy.Length / 2)));
    }

    public override void Append(string name, ReadOnlySpan<byte> bytes)
    {
        var copy = bytes.ToArray();
        Step(() => base.Append(name, copy), () => base.Append(name, copy.AsSpan(0, copy.Length / 2)));
    }

    public override void Move(string from, string to, string? backup = null) =>
        Step(
            () => base.Move(from, to, backup),
            () =>
            {
                // The worst a system does: the old file has become the backup and the new one is not yet in place.
                if (backup != null && base.Exists(to))
                    base.Move(to, backup);
            }
        );

    private void Step(Action whole, Action? half = null)
    {
        var step = IsMended ? -1 : steps++;
        if (step < failingStep || (step > failingStep && !staysDown))
        {
            whole();
            return;
        }
        if (step == failingStep && point != FaultPoint.Before)
            (point == FaultPoint.After ? whole : half)?.Invoke();
        throw point == FaultPoint.Before
            ? new UnauthorizedAccessException("No permission.")
            : new IOException("The disk is full.");
    }
}
