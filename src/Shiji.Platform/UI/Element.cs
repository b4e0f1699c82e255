namespace Shiji.Platform;

/// <summary>How an element places its children.</summary>
public enum Flow
{
    /// <summary>On top of each other, each at its anchor.</summary>
    Overlay,
    Row,
    Column,

    /// <summary>Left to right and top to bottom, in equal cells.</summary>
    Grid,
}

/// <summary>
/// A rectangle of the interface, centred on its position. It is as large as its content unless told otherwise,
/// and it is laid out only when something asks where it is.
/// </summary>
public partial class Element : Node
{
    public float? Width
    {
        get;
        set => Change(ref field, value);
    }
    public float? Height
    {
        get;
        set => Change(ref field, value);
    }
    public Vector2 MinSize
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>Stops it growing with its content. A scroll view then scrolls the rest.</summary>
    public float MaxHeight
    {
        get;
        set => Change(ref field, value);
    } = float.MaxValue;
    public Insets Padding
    {
        get;
        set => Change(ref field, value);
    }
    public Insets Margin
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>Takes all the width there is: in a row, an equal share of what the others leave.</summary>
    public bool FillsWidth
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>Takes all the height there is: in a column, an equal share of what the others leave.</summary>
    public bool FillsHeight
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>Where it sits in the room it is given, from (-1, -1) bottom left to (1, 1) top right.</summary>
    public Vector2? Anchor
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>Takes no room: it is anchored in the parent's whole area, padding included.</summary>
    public bool Floats
    {
        get;
        set => Change(ref field, value);
    }

    public Flow Flow
    {
        get;
        set => Change(ref field, value);
    }
    public Vector2 Gap
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>The anchor of the content as a whole, and of each child that has none.</summary>
    public Vector2 Align
    {
        get;
        set => Change(ref field, value);
    }

    public int Columns
    {
        get;
        set => Change(ref field, value);
    } = 1;

    /// <summary>A grid's cell; without one, as large as the largest child.</summary>
    public Vector2? CellSize
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>Hides and shields whatever of its children lies outside it.</summary>
    public bool Clips { get; set; }

    /// <summary>Takes presses, so that they do not reach what lies below.</summary>
    public bool Blocks { get; set; }

    /// <summary>Whatever of it shows keeps presses from the world behind it, though only buttons answer them.</summary>
    public bool Solid { get; set; }

    /// <summary>Paints something over its area, so that a solid parent's press falls on it.</summary>
    protected virtual bool Shows => false;

    /// <summary>Given a canvas point, says whether this element takes a press there.</summary>
    public Func<Vector2, bool>? HitFilter { get; set; }

    public Vector2 Size
    {
        get
        {
            EnsureLayout();
            return size;
        }
    }

    public Rect Area => new(Vector2.Zero, Size);

    /// <summary>The area in canvas pixels, or in world units for an element of the world.</summary>
    public Rect WorldArea => Area.Transformed(WorldMatrix);

    public override Rect? DrawnArea => Area.Grown(Size.Y);

    internal override Vector2 Slot
    {
        get
        {
            EnsureLayout();
            return slot;
        }
    }

    /// <summary>The topmost element of this subtree that takes a press at the canvas point.</summary>
    public Element? HitTest(Vector2 point) => HitTest(point, Parent?.WorldMatrix ?? Matrix3x2.Identity, null);

    /// <summary>The topmost element of this subtree that keeps a press at the canvas point from the world.</summary>
    public Element? CoverAt(Vector2 point)
    {
        var around = new Cover(false, 1);
        for (var above = Parent; above != null; above = above.Parent)
            around = new Cover(around.Solid || above is Element { Solid: true }, around.Alpha * above.Alpha);
        return HitTest(point, Parent?.WorldMatrix ?? Matrix3x2.Identity, around);
    }

    protected override void OnChildrenChanged() => Invalidate();

    /// <summary>What lay below a window that goes away is uncovered now, not when it was drawn.</summary>
    internal override void Leaving()
    {
        if (AnyBlocks(this))
            Pointer.Uncover(WorldArea);
    }

    private static bool AnyBlocks(Node node)
    {
        if (node is Element { Blocks: true })
            return true;
        foreach (var child in node.Children)
        {
            if (child.Active && AnyBlocks(child))
                return true;
        }
        return false;
    }

    protected void Change<T>(ref T stored, T value)
    {
        if (EqualityComparer<T>.Default.Equals(stored, value))
            return;
        stored = value;
        Invalidate();
    }

    /// <param name="cover">Null where only what blocks counts, as for buttons.</param>
    private Element? HitTest(Vector2 point, Matrix3x2 outer, Cover? cover)
    {
        if (!Active)
            return null;
        if (cover is { } around)
            cover = new Cover(around.Solid || Solid, around.Alpha * Alpha);
        var shown = cover is { Solid: true, Alpha: > 0 } && Shows;
        var matrix = LocalMatrix * outer;
        var inside =
            (Blocks || Clips || shown)
            && Matrix3x2.Invert(matrix, out var inverse)
            && Area.Contains(Vector2.Transform(point, inverse));
        if (Clips && !inside)
            return null;
        for (var i = Children.Count - 1; i >= 0; i--)
        {
            if (Children[i] is Element child && child.HitTest(point, matrix, cover) is { } hit)
                return hit;
        }
        if (Blocks && inside && HitFilter?.Invoke(point) != false)
            return this;
        return shown && inside ? this : null;
    }

    private readonly record struct Cover(bool Solid, float Alpha);
}
