namespace Shiji.Desktop;

/// <summary>The largest 9:16 area in the middle of a window, in whole pixels so that the picture stays sharp.</summary>
public readonly record struct Letterbox(int Left, int Top, int Width, int Height)
{
    private static Vector2 Canvas => Scene.CanvasSize;

    public static int WidthFor(int height) => (int)MathF.Round(height * Canvas.X / Canvas.Y);

    public static Letterbox In(int windowWidth, int windowHeight)
    {
        var width = Math.Max(1, Math.Min(windowWidth, WidthFor(windowHeight)));
        var height = Math.Min(windowHeight, (int)MathF.Round(width * Canvas.Y / Canvas.X));
        return new((windowWidth - width) / 2, (windowHeight - height) / 2, width, height);
    }

    public bool Contains(Vector2 pixel) =>
        pixel.X >= Left && pixel.X < Left + Width && pixel.Y >= Top && pixel.Y < Top + Height;

    /// <summary>From a window's pixel to the canvas, whose origin is its centre and whose y points up.</summary>
    public Vector2 ToCanvas(Vector2 pixel)
    {
        var fromCorner = (pixel - new Vector2(Left, Top)) * (Canvas.X / Width);
        return new Vector2(fromCorner.X - Canvas.X / 2, Canvas.Y / 2 - fromCorner.Y);
    }
}
