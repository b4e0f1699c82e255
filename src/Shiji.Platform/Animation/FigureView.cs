namespace Shiji.Platform;

/// <summary>A figure in the interface: a square, one world unit a side, with the figure's feet near its bottom.</summary>
public sealed class FigureView : Element
{
    private const float FeetBelowCentre = 0.43f;

    private readonly float side;

    /// <param name="side">In canvas pixels; a hero nearly fills it.</param>
    public FigureView(float side, string? path = null)
    {
        Width = Height = this.side = side;
        if (path != null)
            Show(path);
    }

    public Figure? Figure { get; private set; }

    /// <summary>Replaces the figure, unless it is the one already shown.</summary>
    public Figure Show(string path)
    {
        if (Figure is { IsAlive: true } shown && shown.Name == path)
            return shown;
        Figure?.Destroy();
        return Figure = Insert(0, new Figure(path) { Zoom = side, Position = new Vector2(0, -side * FeetBelowCentre) });
    }
}
