namespace Shiji.Desktop;

/// <summary>The picture that is kept from frame to frame, and its way into a window.</summary>
internal interface IWindowSurface : IDisposable
{
    /// <summary>Draws into the picture. It is replaced when the window's size changes.</summary>
    Repainter Repainter { get; }

    /// <summary>Comes before each frame, with the window's size in pixels.</summary>
    void Fit(int width, int height);

    /// <summary>Shows the picture. It may wait for the display's next refresh.</summary>
    void Present();
}
