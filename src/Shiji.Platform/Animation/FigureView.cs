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

    public Figure Show(string path) => Show(new Figure(path));

    /// <summary>Replaces the figure, unless the same drawing is already shown: that one goes on moving.</summary>
    public Figure Show(Figure figure)
    {
        if (Figure is { IsAlive: true } shown && shown.Name == figure.Name)
            return shown;
        Figure?.Destroy();
        (figure.Zoom, figure.Position) = (side, new Vector2(0, -side * FeetBelowCentre));
        return Figure = Insert(0, figure);
    }
}
