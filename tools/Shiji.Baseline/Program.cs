// The benchmark's yardstick: what a window costs with nothing but SDL and Skia. It shares no code with the game.
using System.Diagnostics;
using SDL;
using Shiji.Baseline;
using SkiaSharp;
using static SDL.SDL3;

// These frames are drawn and timed like the rest, but left out of the median, so that first-use
// costs do not count.
const int WarmUpFrames = 60;
const int TimedFrames = 300;

unsafe
{
    SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO);
    // The attributes must be set before the window is created. The 8 stencil bits are repeated in
    // the render target below.
    SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
    SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, 8);
    var window = SDL_CreateWindow("Baseline"u8, Picture.Width, Picture.Height, SDL_WindowFlags.SDL_WINDOW_OPENGL);
    if (SDL_GL_CreateContext(window) == null)
        throw new InvalidOperationException(SDL_GetError());
    var skia = GRContext.CreateGl(
        GRGlInterface.Create(name => name.StartsWith("egl") ? 0 : SDL_GL_GetProcAddress(name))
    );
    // Wraps framebuffer 0, the window's own, whose rows start at the bottom; hence the BottomLeft
    // origin.
    var target = new GRBackendRenderTarget(Picture.Width, Picture.Height, 0, 8, new GRGlFramebufferInfo(0, 0x8058));
    var surface = SKSurface.Create(skia, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
    var picture = new Picture();

    var times = new List<double>();
    for (var frame = 0; frame < WarmUpFrames + TimedFrames; frame++)
    {
        var start = Stopwatch.GetTimestamp();
        SDL_PumpEvents();
        picture.Draw(surface.Canvas, frame);
        skia.Flush();
        SDL_GL_SwapWindow(window);
        // The time covers events, drawing, flush and swap, but not the delay after it.
        times.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
        // Waits out the rest of a sixtieth of a second: a frame of 5 ms is followed by about 11.7
        // ms, and one longer than 16.7 ms by none.
        SDL_DelayNS((ulong)(Math.Max(0, 1000 / 60.0 - times[^1]) * 1e6));
    }
    // With 300 sorted times this takes index 150, the upper of the two middle ones.
    var median = times.Skip(WarmUpFrames).Order().ElementAt(TimedFrames / 2);
    var peak = Process.GetCurrentProcess().PeakWorkingSet64 / (double)(1 << 20);
    Console.WriteLine($$"""{"frame_ms":{{median}},"peak_mib":{{peak}}}""");
    GC.KeepAlive(target);
}
