using System.Diagnostics;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL_EventType;
using static SDL.SDL3;

namespace Shiji.Desktop;

public sealed unsafe partial class GameWindow
{
    /// <summary>The X server's notice that a window is gone.</summary>
    private const int DestroyNotify = 17;

    /// <summary>The one window whose destruction is watched for, and its number on the X server.</summary>
    private static GameWindow? watched;
    private static nuint watchedNumber;

    private bool isPressed;

    // Set by a signal's thread, and read by the frame loop's.
    private volatile bool isOpen = true;

    public bool IsOpen => isOpen;

    /// <summary>Ends the frame loop after the current frame. Any thread may call it.</summary>
    public void Close() => isOpen = false;

    /// <summary>When the queue was last read. SDL stamps an event when it reads it, not when it was made.</summary>
    private long lastPolled;

    /// <summary>
    /// Hands over every event in its order, so that a press and its release within one frame still make a tap.
    /// SDL reports a finger as the left mouse button.
    /// </summary>
    public void HandleEvents()
    {
        if (watched != this)
            EndWhenDestroyed();
        // What comes now was made after the last look, perhaps before this frame's window was even shown.
        var madeAfter = lastPolled;
        lastPolled = Stopwatch.GetTimestamp();
        SDL_Event next;
        while (SDL_PollEvent(&next))
        {
            switch (next.Type)
            {
                case SDL_EVENT_QUIT or SDL_EVENT_WINDOW_CLOSE_REQUESTED:
                    Close();
                    break;
                case SDL_EVENT_WINDOW_FOCUS_GAINED or SDL_EVENT_WINDOW_FOCUS_LOST:
                    Scene.SetFocus(next.Type == SDL_EVENT_WINDOW_FOCUS_GAINED);
                    break;
                case SDL_EVENT_MOUSE_BUTTON_DOWN when next.button.Button == SDLButton.SDL_BUTTON_LEFT:
                    Press(next.button.x, next.button.y, madeAfter);
                    break;
                case SDL_EVENT_MOUSE_BUTTON_UP when next.button.Button == SDLButton.SDL_BUTTON_LEFT && isPressed:
                    isPressed = false;
                    Pointer.Release(ToCanvas(next.button.x, next.button.y));
                    break;
                case SDL_EVENT_MOUSE_MOTION:
                    Pointer.Move(ToCanvas(next.motion.x, next.motion.y));
                    break;
                case SDL_EVENT_MOUSE_WHEEL:
                    Pointer.Wheel(ToCanvas(next.wheel.mouse_x, next.wheel.mouse_y), next.wheel.y);
                    break;
            }
        }
    }

    /// <summary>
    /// A window destroyed from outside, as a task manager may do, sends SDL nothing: the game would go on with no
    /// window and hold the data folder. The X server's own notice ends it as the close button does.
    /// </summary>
    private void EndWhenDestroyed()
    {
        watched = this;
        var number = SDL_GetNumberProperty(SDL_GetWindowProperties(window), "SDL.window.x11.window"u8, 0);
        if (number == 0)
            return;
        watchedNumber = (nuint)number;
        SDL_SetX11EventHook(&OnXEvent, 0);
    }

    /// <remarks>An X event is a union of records in machine words; a destroyed window's names it in its sixth.</remarks>
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static SDLBool OnXEvent(nint userdata, nint xEvent)
    {
        if (*(int*)xEvent == DestroyNotify && ((nuint*)xEvent)[5] == watchedNumber)
            watched?.Close();
        return true;
    }

    private Letterbox Box => Letterbox.In(Pixels.Width, Pixels.Height);

    private void Press(float x, float y, long madeAfter)
    {
        isPressed = Box.Contains(ToPixel(x, y));
        if (isPressed)
            Pointer.Press(ToCanvas(x, y), madeAfter);
    }

    private Vector2 ToPixel(float x, float y) => new Vector2(x, y) * SDL_GetWindowPixelDensity(window);

    private Vector2 ToCanvas(float x, float y) => Box.ToCanvas(ToPixel(x, y));
}
