/*
 * Converts the title with Xlib and sets it as both window name and icon name, over SDL's own
 * display connection. It does nothing unless SDL runs on X11 and libX11 loads. The window must
 * already exist, because its X display and number are read from its SDL properties.
 */
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Shiji.Desktop;

/// <summary>
/// SDL writes the older title property, WM_NAME, as Latin-1 text holding UTF-8 bytes, which a window manager that
/// reads only that one shows as garbage and a search by name does not find. This writes it as compound text.
/// </summary>
internal static unsafe class XTitle
{
    private const int CompoundTextStyle = 1;

    /// <summary>
    /// Xlib fills this through a pointer, so the order and widths of the fields must match its
    /// XTextProperty.
    /// </summary>
    [StructLayout(LayoutKind.Sequential)]
    private struct TextProperty
    {
        public byte* Value;
        public nuint Encoding;
        public int Format;
        public nuint Items;
    }

    public static void Write(SDL_Window* window, string title)
    {
        if (SDL_GetCurrentVideoDriver() != "x11" || !NativeLibrary.TryLoad("libX11.so.6", out var xlib))
            return;
        var properties = SDL_GetWindowProperties(window);
        var display = SDL_GetPointerProperty(properties, SDL_PROP_WINDOW_X11_DISPLAY_POINTER, 0);
        var xwindow = SDL_GetNumberProperty(properties, SDL_PROP_WINDOW_X11_WINDOW_NUMBER, 0);
        if (display == 0 || xwindow == 0)
            return;
        var toProperty = (delegate* unmanaged<nint, byte**, int, int, TextProperty*, int>)
            NativeLibrary.GetExport(xlib, "Xutf8TextListToTextProperty");
        var setName = (delegate* unmanaged<nint, nuint, TextProperty*, void>)
            NativeLibrary.GetExport(xlib, "XSetWMName");
        var setIconName = (delegate* unmanaged<nint, nuint, TextProperty*, void>)
            NativeLibrary.GetExport(xlib, "XSetWMIconName");
        var free = (delegate* unmanaged<void*, int>)NativeLibrary.GetExport(xlib, "XFree");
        var flush = (delegate* unmanaged<nint, int>)NativeLibrary.GetExport(xlib, "XFlush");

        var text = (byte*)Marshal.StringToCoTaskMemUTF8(title);
        try
        {
            TextProperty property;
            // Any result but 0, even a mere count of characters that could not be converted,
            // leaves the title as SDL wrote it.
            if (toProperty(display, &text, 1, CompoundTextStyle, &property) != 0)
                return;
            setName(display, (nuint)xwindow, &property);
            setIconName(display, (nuint)xwindow, &property);
            // Xlib allocated the converted text, so XFree must release it, not the .NET call that
            // frees the UTF-8 copy.
            free(property.Value);
            // Xlib queues its requests; without this the new names could wait for later traffic.
            flush(display);
        }
        finally
        {
            Marshal.FreeCoTaskMem((nint)text);
        }
    }
}
