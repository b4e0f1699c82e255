using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Shiji.Desktop;

/// <summary>A window's OpenGL context, and the picture that is kept from frame to frame and copied into it.</summary>
internal sealed unsafe class GlSurface : IWindowSurface
{
    private const int StencilBits = 8;
    private const uint Rgba8 = 0x8058;
    private const int FramesBetweenPurges = 10;

    private readonly SDL_Window* window;
    private readonly SDL_GLContextState* context;
    private readonly GRContext skia;
    private readonly SKPaint copy = new() { BlendMode = SKBlendMode.Src };
    private GRBackendRenderTarget? target;
    private SKSurface? surface;
    private Letterbox box;
    private int frames;

    /// <param name="context">The window's, which is disposed of with the surface.</param>
    public GlSurface(SDL_Window* window, SDL_GLContextState* context)
    {
        this.window = window;
        this.context = context;
        SDL_GL_SetSwapInterval(1);

        // GLX hands out a pointer for any name at all, and Skia would call the EGL ones.
        using var functions = GRGlInterface.Create(name => name.StartsWith("egl") ? 0 : SDL_GL_GetProcAddress(name));
        skia =
            (functions == null ? null : GRContext.CreateGl(functions))
            ?? throw StartFailure.NoOpenGL("the driver is too old");
    }

    /// <summary>Must come before the window is made.</summary>
    public static void RequestFormat()
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_RED_SIZE, 8);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_GREEN_SIZE, 8);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_BLUE_SIZE, 8);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, StencilBits);
        if (OperatingSystem.IsMacOS())
        {
            // Unless the core profile is asked for, macOS gives OpenGL 2.1.
            SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
            SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
            SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 2);
        }
    }

    public Repainter Repainter { get; private set; } = null!;

    public void Fit(int width, int height)
    {
        if (target?.Width == width && target.Height == height)
            return;
        ReleaseSurface();
        box = Letterbox.In(width, height);
        target = new GRBackendRenderTarget(width, height, 0, StencilBits, new GRGlFramebufferInfo(0, Rgba8));
        surface = Made(SKSurface.Create(skia, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888));
        Repainter = new Repainter(new CardEasel(box.Width, box.Height, Offscreen));
        if (frames == 0)
            Repainter.WarmUpDriver();

        SKSurface Offscreen(int wide, int tall) =>
            Made(SKSurface.Create(skia, budgeted: false, new SKImageInfo(wide, tall, SKColorType.Rgba8888)));

        static SKSurface Made(SKSurface? made) =>
            made ?? throw StartFailure.NoOpenGL("the window cannot be drawn into");
    }

    /// <summary>Copies the picture into the window, whose own pixels do not outlast a frame.</summary>
    public void Present()
    {
        if (box.Width < target!.Width || box.Height < target.Height)
            surface!.Canvas.Clear(SKColors.Black);
        surface!.Canvas.DrawSurface(Repainter.Picture, box.Left, box.Top, copy);
        skia.Flush();

        // Skia would keep the textures of dropped images for reuse, though they are rarely the right size.
        if (++frames % FramesBetweenPurges == 0)
            skia.PurgeUnlockedResources(scratchResourcesOnly: true);
        SDL_GL_SwapWindow(window);
    }

    public void Dispose()
    {
        ReleaseSurface();
        skia.AbandonContext(releaseResources: true);
        skia.Dispose();
        SDL_GL_DestroyContext(context);
    }

    private void ReleaseSurface()
    {
        Repainter?.Dispose();
        surface?.Dispose();
        target?.Dispose();
    }
}
