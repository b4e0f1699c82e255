using System.Runtime.InteropServices;

namespace Shiji.Desktop;

/// <summary>
/// A logout, a shutdown or Ctrl+C ends the game as its close button does: after the frame under way, with the save
/// under way finished. A second one, while the game is ending, ends it at once.
/// </summary>
internal sealed class SystemEndings : IDisposable
{
    private readonly PosixSignalRegistration[] registrations;
    private int asked;

    public SystemEndings(Action close) =>
        registrations = [
            .. new[] { PosixSignal.SIGTERM, PosixSignal.SIGINT, PosixSignal.SIGHUP }.Select(signal =>
                PosixSignalRegistration.Create(
                    signal,
                    context =>
                    {
                        if (Interlocked.Increment(ref asked) > 1)
                            return;
                        context.Cancel = true;
                        close();
                    }
                )
            ),
        ];

    public void Dispose()
    {
        foreach (var registration in registrations)
            registration.Dispose();
    }
}
