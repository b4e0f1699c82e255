namespace Shiji.Playtest;

/// <summary>How far a storage step gets before it fails.</summary>
public enum FaultPoint
{
    Before,
    Halfway,
    After,
}

/// <summary>Storage whose n-th step, counted from 0, fails; if <paramref name="staysDown"/>, so does every later one.</summary>
public sealed class FaultyStorage(IStorage inner, int failingStep, FaultPoint point, bool staysDown) : IStorage
{
    private int steps;

    public bool HasFailed => steps > failingStep;

    /// <summary>From now on every step works.</summary>
    public bool IsMended { get; set; }

    public string PathOf(string name) => inner.PathOf(name);

    public bool Exists(string name) => inner.Exists(name);

    public long Length(string name) => inner.Length(name);

    public IReadOnlyList<string> List(string folder) => inner.List(folder);

    public byte[] Read(string name)
    {
        byte[] bytes = [];
        Step(() => bytes = inner.Read(name));
        return bytes;
    }

    public void Write(string name, ReadOnlySpan<byte> bytes)
    {
        var copy = bytes.ToArray();
        Step(() => inner.Write(name, copy), () => inner.Write(name, copy.AsSpan(0, copy.Length / 2)));
    }

    public void Append(string name, ReadOnlySpan<byte> bytes)
    {
        var copy = bytes.ToArray();
        Step(() => inner.Append(name, copy), () => inner.Append(name, copy.AsSpan(0, copy.Length / 2)));
    }

    public void Move(string from, string to, string? backup = null) =>
        Step(
            () => inner.Move(from, to, backup),
            () =>
            {
                // The worst a system does: the old file has become the backup and the new one is not yet in place.
                if (backup != null && inner.Exists(to))
                    inner.Move(to, backup);
            }
        );

    public void Delete(string name) => Step(() => inner.Delete(name));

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
