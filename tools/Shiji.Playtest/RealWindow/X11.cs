using System.Runtime.InteropServices;

namespace Shiji.Playtest;

/// <summary>The one thing a window manager does that xdotool cannot: asking a window to close.</summary>
internal static class X11
{
    private const string Library = "libX11.so.6";

    public static void AskToClose(string displayName, nuint window)
    {
        const int clientMessage = 33;
        const int format = 32;
        var display = XOpenDisplay(displayName);
        if (display == 0)
            throw new IOException($"Display {displayName} does not answer.");

        // An event is 24 machine words. A client message has its type, serial, origin and display in the first four.
        var message = new nuint[24];
        message[0] = clientMessage;
        message[4] = window;
        message[5] = XInternAtom(display, "WM_PROTOCOLS", false);
        message[6] = format;
        message[7] = XInternAtom(display, "WM_DELETE_WINDOW", false);
        XSendEvent(display, window, false, 0, message);
        XCloseDisplay(display);
    }

    [DllImport(Library)]
    private static extern nint XOpenDisplay(string name);

    [DllImport(Library)]
    private static extern nuint XInternAtom(nint display, string name, bool onlyIfItExists);

    [DllImport(Library)]
    private static extern int XSendEvent(nint display, nuint window, bool propagate, nint mask, nuint[] message);

    [DllImport(Library)]
    private static extern int XCloseDisplay(nint display);
}
