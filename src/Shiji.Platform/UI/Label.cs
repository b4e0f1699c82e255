namespace Shiji.Platform;

/// <summary>Rich text, placed by <see cref="Element.Align"/>. It shrinks, down to a limit, when it does not fit.</summary>
public class Label(string text = "") : Element
{
    private List<TextAtom>? atoms;
    private TextLayout? layout;
    private Vector2 laidOutFor;

    public string Text
    {
        get;
        set
        {
            if (field == value)
                return;
            atoms = null;
            Restyle(ref field, value ?? "");
        }
    } = text;

    public float FontSize
    {
        get;
        set => Restyle(ref field, value);
    } = 34;
    public float MinFontSize
    {
        get;
        set => Restyle(ref field, value);
    } = 26;
    public bool Bold
    {
        get;
        set => Restyle(ref field, value);
    } = true;

    /// <summary>Breaks lines at its width. Otherwise only a line feed starts a line.</summary>
    public bool Wraps
    {
        get;
        set => Restyle(ref field, value);
    }

    public Color Color { get; set; } = Color.White;
    public Color OutlineColor { get; set; } = Color.Black;

    /// <summary>As a share of the font size. Dark, marked and plain-font text is never outlined.</summary>
    public float OutlineWidth { get; set; }

    /// <summary>The text as it is shown at the label's present size.</summary>
    public TextLayout Layout => Fit(Size - Padding.Total);

    /// <summary>True when even the smallest font is too large for the label.</summary>
    public bool Overflows => !Fits(Layout, Size - Padding.Total);

    protected override Vector2 MeasureContent(float width)
    {
        var fitted = Fit(new Vector2(width, Height - Padding.Total.Y ?? float.MaxValue));
        return fitted.Size with { X = MathF.Min(fitted.Size.X, width) };
    }

    protected override bool Shows => Text.Length > 0;

    protected internal override void Draw(Painter painter) =>
        Layout.Draw(painter, Padding.Inside(Area), Align, Color, OutlineColor, OutlineWidth);

    private static bool Fits(TextLayout candidate, Vector2 room) =>
        Vector2.LessThanOrEqualAll(candidate.Size, room + new Vector2(0.5f));

    private void Restyle<T>(ref T stored, T value)
    {
        layout = null;
        Change(ref stored, value);
    }

    private TextLayout Fit(Vector2 room)
    {
        // Less room than before changes nothing as long as the text still fits.
        if (
            layout != null
            && (
                room == laidOutFor
                || (Fits(layout, room) && Vector2.LessThanOrEqualAll(room, laidOutFor + new Vector2(0.5f)))
            )
        )
            return layout;
        atoms ??= RichText.Parse(Text);
        laidOutFor = room;
        for (var size = FontSize; ; size = MathF.Max(MinFontSize, size - 2))
        {
            layout = new TextLayout(atoms, FontSize, Bold, Wraps ? room.X : float.MaxValue, size / FontSize);
            if (size <= MinFontSize || Fits(layout, room))
                return layout;
        }
    }
}
