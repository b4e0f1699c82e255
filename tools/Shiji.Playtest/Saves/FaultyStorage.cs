using Microsoft.Win32.SafeHandles;

namespace Shiji.Playtest;

/// <summary>How far a storage step gets before it fails.</summary>
public enum FaultPoint
{
    Before,
    Halfway,
    After,
}

/// <summary>The kinds of step that can fail: the storage's operations and, on the disk, the system calls beneath.</summary>
public enum StepKind
{
    Read,
    Write,
    Append,
    Move,
    Flush,
    Close,
    FlushFolder,
}

/// <summary>Counts the steps of a storage, from 0; the n-th fails, and if <paramref name="staysDown"/>, every later one.</summary>
public sealed class StorageFault(int failingStep, FaultPoint point, bool staysDown)
{
    private const int InputOutputError = 5;

    private int steps;

    public bool HasFailed => steps > failingStep;

    public bool StaysDown => staysDown;

    /// <summary>The kind of the step that failed first, if one has.</summary>
    public StepKind? FailedAt { get; private set; }

    /// <summary>Whether steps are counted and may fail: not while a trial sets its files up, nor once it mends the disk.</summary>
    public bool IsOn { get; set; }

    public void Step(StepKind kind, Action whole, Action? half = null)
    {
        if (!Fails(kind))
        {
            whole();
            return;
        }
        if (point != FaultPoint.Before)
            (point == FaultPoint.After ? whole : half)?.Invoke();
        throw point == FaultPoint.Before
            ? new UnauthorizedAccessException("No permission.")
            : new IOException("The disk is full.");
    }

    /// <summary>A system call, which reports its failure by its result as the system does.</summary>
    /// <param name="always">Runs whether the call fails or not, as a close frees its descriptor either way.</param>
    public int Call(StepKind kind, Func<int> call, bool always = false)
    {
        if (!Fails(kind))
            return call();
        if (always || point == FaultPoint.After)
            call();
        return InputOutputError;
    }

    private bool Fails(StepKind kind)
    {
        var step = IsOn ? steps++ : -1;
        if (step < failingStep || (step > failingStep && !staysDown))
            return false;
        FailedAt ??= kind;
        return true;
    }
}

/// <summary>Storage whose steps fail as <see cref="StorageFault"/> says.</summary>
public sealed class FaultyStorage(IStorage inner, StorageFault fault) : ForwardingStorage(inner)
{
    public StorageFault Fault => fault;

    public override byte[] Read(string name)
    {
        byte[] bytes = [];
        fault.Step(StepKind.Read, () => bytes = base.Read(name));
        return bytes;
    }

    public override void Write(string name, ReadOnlySpan<byte> bytes)
    {
        var copy = bytes.ToArray();
        fault.Step(
            StepKind.Write,
            () => base.Write(name, copy),
            () => base.Write(name, copy.AsSpan(0, copy.Length / 2))
        );
    }

    public override void Append(string name, ReadOnlySpan<byte> bytes)
    {
        var copy = bytes.ToArray();
        fault.Step(
            StepKind.Append,
            () => base.Append(name, copy),
            () => base.Append(name, copy.AsSpan(0, copy.Length / 2))
        );
    }

    public override void Move(string from, string to, string? backup = null) =>
        fault.Step(
            StepKind.Move,
            () => base.Move(from, to, backup),
            () =>
            {
                // The worst a system does: the old file has become the backup and the new one is not yet in place.
                if (backup != null && base.Exists(to))
                    base.Move(to, backup);
            }
        );
}

/// <summary>The disk's flushes and closes, failing as <see cref="StorageFault"/> says.</summary>
public sealed class FaultyCalls(StorageFault fault) : FileCalls
{
    public override int Flush(SafeFileHandle file) => fault.Call(StepKind.Flush, () => base.Flush(file));

    public override int Close(SafeFileHandle file) => fault.Call(StepKind.Close, () => base.Close(file), always: true);

    public override int FlushFolder(string folder) => fault.Call(StepKind.FlushFolder, () => base.FlushFolder(folder));
}
