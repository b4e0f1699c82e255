namespace Shiji.Game;

/// <summary>A row of small marks of which the first few are lit: improvement points, stars, hearts.</summary>
public sealed class Pips(
    float side = 28,
    string full = "Texture/Theme/pip_full",
    string empty = "Texture/Theme/pip_empty"
) : Element
{
    /// <summary>Longer rows overlap to stay within this width.</summary>
    public float MaxWidth { get; init; } = float.MaxValue;

    public int Lit { get; private set; }

    public void Show(int lit, int total) => Show(lit, total, i => i < lit ? full : empty);

    /// <summary>A row with more than two kinds of mark.</summary>
    public void Show(int lit, int total, Func<int, string> spriteAt)
    {
        (Lit, Flow) = (lit, Flow.Row);
        Gap = new Vector2(MathF.Min(1, (MaxWidth - total * side) / Math.Max(1, total - 1)));
        DestroyChildren();
        for (var i = 0; i < total; i++)
            Add(Icon(spriteAt(i), side));
    }
}
