/*
 * Keeps the picture in ordinary memory and copies it into the window's own surface. Fit must run
 * before Present, since it places the box and builds both the painter and the SDL surface that
 * wraps its pixels. Present then copies the finished picture and blackens any bars.
 */
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Shiji.Desktop;

/// <summary>For a computer without a graphics card: the processor paints, and the window is handed the pixels.</summary>
internal sealed unsafe class MemorySurface : IWindowSurface
{
    private readonly SDL_Window* window;
    private SDL_Surface* picture;
    private Letterbox box;

    public MemorySurface(SDL_Window* window)
    {
        this.window = window;

        // SDL would pass the pixels through OpenGL, which only some desktops need.
        if (SDL_GetCurrentVideoDriver() == "x11")
            SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0"u8);
    }

    public Repainter Repainter { get; private set; } = null!;

    public void Fit(int width, int height)
    {
        // Taken anew even when the picture is kept, since the bars can change alone: windows of
        // 900 by 1600 and 1000 by 1600 hold the same picture, but Left goes from 0 to 50.
        box = Letterbox.In(width, height);
        if (picture != null && picture->w == box.Width && picture->h == box.Height)
            return;
        Dispose();
        var easel = new ProcessorEasel(box.Width, box.Height);
        Repainter = new Repainter(easel);
        var pixels = easel.Pixels;
        var format =
            pixels.ColorType == SKColorType.Bgra8888
                ? SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888
                : SDL_PixelFormat.SDL_PIXELFORMAT_XBGR8888;
        picture = SDL_CreateSurfaceFrom(box.Width, box.Height, format, pixels.GetPixels(), pixels.RowBytes);
    }

    public void Present()
    {
        var shown = SDL_GetWindowSurface(window);
        if (shown == null)
            throw StartFailure.NoDisplay(SDL_GetError());
        if (box.Width < shown->w || box.Height < shown->h)
            SDL_ClearSurface(shown, 0, 0, 0, 1);
        var corner = new SDL_Rect { x = box.Left, y = box.Top };
        SDL_BlitSurface(picture, null, shown, &corner);
        SDL_UpdateWindowSurface(window);
    }

    public void Dispose()
    {
        // The SDL surface only borrows the painter's pixels, so it goes first. On the first Fit
        // both are still null.
        SDL_DestroySurface(picture);
        Repainter?.Dispose();
    }
}
