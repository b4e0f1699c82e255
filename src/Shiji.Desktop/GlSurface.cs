using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Shiji.Desktop;

/// <summary>A window's OpenGL context, and the Skia canvas that draws into it.</summary>
internal sealed unsafe class GlSurface : IDisposable
{
    private const int StencilBits = 8;
    private const uint Rgba8 = 0x8058;

    private readonly SDL_GLContextState* context;
    private readonly GRContext skia;
    private GRBackendRenderTarget? target;
    private SKSurface? surface;

    public GlSurface(SDL_Window* window)
    {
        context = SDL_GL_CreateContext(window);
        if (context == null)
            throw StartFailure.NoOpenGL(SDL_GetError());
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

    public SKCanvas Canvas(int width, int height)
    {
        if (surface == null || target?.Width != width || target.Height != height)
        {
            ReleaseSurface();
            target = new GRBackendRenderTarget(width, height, 0, StencilBits, new GRGlFramebufferInfo(0, Rgba8));
            surface =
                SKSurface.Create(skia, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888)
                ?? throw StartFailure.NoOpenGL("the window cannot be drawn into");
        }
        return surface.Canvas;
    }

    public void Flush() => skia.Flush();

    public void Dispose()
    {
        ReleaseSurface();
        skia.AbandonContext(releaseResources: true);
        skia.Dispose();
        SDL_GL_DestroyContext(context);
    }

    private void ReleaseSurface()
    {
        surface?.Dispose();
        target?.Dispose();
    }
}
