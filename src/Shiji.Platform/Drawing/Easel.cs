using SkiaSharp;

namespace Shiji.Platform;

/// <summary>A picture that keeps its pixels from frame to frame, and the way in which marks get onto it.</summary>
public abstract class Easel : IDisposable
{
    /// <summary>Draws the changes that lie in a band of the picture.</summary>
    internal delegate void BandPainter(Pen pen, SKRectI band);

    public abstract SKSurface Picture { get; }

    public virtual void Dispose()
    {
        Picture.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>Has every band of the picture painted, perhaps several at once.</summary>
    /// <param name="marks">All that the frame is made of.</param>
    internal abstract void Paint(MarkList marks, BandPainter paint);
}
