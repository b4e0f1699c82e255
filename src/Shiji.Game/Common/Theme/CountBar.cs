namespace Shiji.Game;

/// <summary>A bar with its count written on it.</summary>
public sealed class CountBar : Bar
{
    public CountBar(Color fill, float height = 48)
        : base(fill, height)
    {
        // The heavier outline keeps the digits apart from a bright fill.
        Label = Add(Text(size: Sizes.Small).Set(label => label.OutlineWidth = 0.2f));
    }

    public Label Label { get; }

    public void Show(long count, long total, string caption = "") =>
        (Label.Text, FillAmount) = ($"{caption}{count.ToShowNumber()}/{total.ToShowNumber()}", (float)count / total);
}
