namespace Shiji.Platform;

public enum LogKind
{
    Message,
    Warning,
    Error,
    Exception,
}

public readonly record struct LogEntry(LogKind Kind, string Text, string Stack)
{
    public bool IsFault => Kind >= LogKind.Error;
}

/// <summary>Where messages and caught exceptions go. It keeps nothing: listeners write or show them.</summary>
public static class Log
{
    public static event Action<LogEntry>? Received;

    public static void Message(string text) => Received?.Invoke(new(LogKind.Message, text, ""));

    public static void Warning(string text) => Received?.Invoke(new(LogKind.Warning, text, ""));

    public static void Error(string text) =>
        Received?.Invoke(new(LogKind.Error, text, new System.Diagnostics.StackTrace(1).ToString()));

    public static void Exception(Exception fault) =>
        Received?.Invoke(new(LogKind.Exception, $"{fault.GetType().Name}: {fault.Message}", fault.StackTrace ?? ""));

    /// <summary>Runs a callback so that its failure is logged and the caller goes on.</summary>
    public static void Guard(Action? callback)
    {
        try
        {
            callback?.Invoke();
        }
        catch (Exception fault)
        {
            Exception(fault);
        }
    }

    /// <summary>Runs the waiting work and empties the list, each piece guarded. Work added meanwhile waits for the next time.</summary>
    public static void GuardEach(List<Action> waiting)
    {
        if (waiting.Count == 0)
            return;
        Action[] due = [.. waiting];
        waiting.Clear();
        foreach (var work in due)
            Guard(work);
    }

    public static void Reset() => Received = null;
}
