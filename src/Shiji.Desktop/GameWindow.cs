using SDL;
using Shiji.Game;
using SkiaSharp;
using static SDL.SDL3;

namespace Shiji.Desktop;

/// <summary>The native window: it shows the scene, and passes the pointer and the focus on to it.</summary>
public sealed unsafe partial class GameWindow : IDisposable
{
    private const int SmallestHeight = 480;

    /// <summary>The share of the desktop's height that leaves room for a title bar, whose size is not known yet.</summary>
    private const float OpeningShare = 0.94f;

    private readonly SDL_Window* window;
    private readonly IWindowSurface surface;

    /// <param name="height">Without one, the window is as tall as fits the display.</param>
    /// <exception cref="StartFailure">There is no display or no OpenGL.</exception>
    public GameWindow(int? height = null)
    {
        NativeHeap.Tune();
        StartVideo();
        var tall = height ?? TallestThatFits();
        surface = (GraphicsCard.MayBePresent() ? OpenOnCard(tall, out window) : null) ?? OpenInMemory(tall, out window);
        SDL_SetWindowMinimumSize(window, Letterbox.WidthFor(SmallestHeight), SmallestHeight);
        SetIcon();
        XTitle.Write(window, GameInfo.Title);
        SDL_ShowWindow(window);
    }

    public bool IsInSight =>
        (
            SDL_GetWindowFlags(window)
            & (
                SDL_WindowFlags.SDL_WINDOW_MINIMIZED
                | SDL_WindowFlags.SDL_WINDOW_OCCLUDED
                | SDL_WindowFlags.SDL_WINDOW_HIDDEN
            )
        ) == 0;

    /// <summary>The pixels of the 9:16 picture that the window shows.</summary>
    public (int Width, int Height) CanvasPixels
    {
        get
        {
            var box = Letterbox.In(Pixels.Width, Pixels.Height);
            return (box.Width, box.Height);
        }
    }

    private (int Width, int Height) Pixels
    {
        get
        {
            int width,
                height;
            SDL_GetWindowSizeInPixels(window, &width, &height);
            return (Math.Max(1, width), Math.Max(1, height));
        }
    }

    /// <summary>Draws the scene out of sight; <see cref="Present"/> shows it.</summary>
    public void Draw()
    {
        var (width, height) = Pixels;
        surface.Fit(width, height);
        Scene.Draw(surface.Repainter);
    }

    /// <summary>May wait for the display's next refresh.</summary>
    public void Present() => surface.Present();

    public void Dispose()
    {
        surface.Dispose();
        SDL_DestroyWindow(window);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
    }

    private void SetIcon()
    {
        const string path = "Texture/Title/icon";
        const int side = 128;
        if (!Sprites.Exists(path))
            return;
        using var drawn = Sprites.Load(path)!.Render(side, side);
        using var straight = new SKBitmap(drawn.Info.WithAlphaType(SKAlphaType.Unpremul));
        using var pixels = drawn.PeekPixels();
        pixels.ReadPixels(straight.Info, straight.GetPixels(), straight.RowBytes);
        var icon = SDL_CreateSurfaceFrom(
            side,
            side,
            SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888,
            straight.GetPixels(),
            straight.RowBytes
        );
        SDL_SetWindowIcon(window, icon);
        SDL_DestroySurface(icon);
    }

    /// <returns>None, and no window, when the driver only imitates a card.</returns>
    private static IWindowSurface? OpenOnCard(int height, out SDL_Window* window)
    {
        GlSurface.RequestFormat();
        window = CreateHidden(height, SDL_WindowFlags.SDL_WINDOW_OPENGL);
        var context = window == null ? null : SDL_GL_CreateContext(window);
        if (context == null)
            throw StartFailure.NoOpenGL(SDL_GetError());
        if (GraphicsCard.IsPresent())
            return new GlSurface(window, context);
        // A window that has been set up for OpenGL cannot be relied on to show plain pixels.
        SDL_GL_DestroyContext(context);
        SDL_DestroyWindow(window);
        window = null;
        return null;
    }

    private static IWindowSurface OpenInMemory(int height, out SDL_Window* window)
    {
        window = CreateHidden(height, 0);
        return window == null ? throw StartFailure.NoDisplay(SDL_GetError()) : new MemorySurface(window);
    }

    private static SDL_Window* CreateHidden(int height, SDL_WindowFlags kind) =>
        SDL_CreateWindow(
            GameInfo.Title,
            Letterbox.WidthFor(height),
            height,
            kind
                | SDL_WindowFlags.SDL_WINDOW_RESIZABLE
                | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY
                | SDL_WindowFlags.SDL_WINDOW_HIDDEN
        );

    private static void StartVideo()
    {
        XErrors.Survive();
        SDL_SetAppMetadata(GameInfo.Title, default(Utf8String), "shiji");
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "1"u8);
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1"u8);
        SDL_SetHint(SDL_HINT_VIDEO_X11_NET_WM_BYPASS_COMPOSITOR, "0"u8);
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO))
            throw StartFailure.NoDisplay(SDL_GetError());
        // Where it finds no desktop, SDL falls back on drivers that show nothing.
        if (SDL_GetCurrentVideoDriver() is "offscreen" or "dummy" or "evdev")
            throw StartFailure.NoDisplay("no desktop answered");
        SDL_DisableScreenSaver();
    }

    private static int TallestThatFits()
    {
        SDL_Rect desktop;
        if (!SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &desktop))
            return SmallestHeight;
        // A multiple of 16 makes the width whole, so that the window opens without bars.
        var height = Letterbox.In(desktop.w, (int)(desktop.h * OpeningShare)).Height / 16 * 16;
        return Math.Max(SmallestHeight, height);
    }
}
