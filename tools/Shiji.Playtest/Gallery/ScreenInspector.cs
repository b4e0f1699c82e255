/*
 * Walks the labels and buttons of the running scene and words each fault as a sentence. Faults
 * chains the two FaultsOf iterators, and both ask Escapes whether the element leaves what
 * surrounds it. The sequence is lazy, so it must be read while the screen is still up.
 */
namespace Shiji.Playtest;

/// <summary>Finds what would look broken on the present screen.</summary>
public static class ScreenInspector
{
    /// <summary>
    /// Slack taken off the tap target and off each edge of an element's area, so that a slight
    /// overhang is not reported.
    /// </summary>
    private const float Tolerance = 2;

    public static IEnumerable<string> Faults() =>
        Scene
            .Ui.GetAll<Label>()
            .Concat(Scene.World.GetAll<Label>())
            .SelectMany(FaultsOf)
            .Concat(Scene.Ui.GetAll<Button>().SelectMany(FaultsOf));

    private static IEnumerable<string> FaultsOf(Label label)
    {
        if (label.Text.Length == 0)
            yield break;
        var name = Driver.Describe(label);
        if (label.Overflows)
            yield return $"{name} overflows its label";
        if (label.Layout.MissingGlyphs.Any())
            yield return $"{name} has no glyph for {string.Concat(label.Layout.MissingGlyphs)}";
        // Labels outside the interface tree are tested for overflow and glyphs only; the size and
        // position rules below do not apply to them.
        if (!IsInterface(label))
            yield break;
        if (MathF.Min(label.FontSize, label.MinFontSize) < Sizes.Smallest)
            yield return $"{name} is too small to read";
        if (Escapes(label) is { } escape)
            yield return $"{name} {escape}";
    }

    private static IEnumerable<string> FaultsOf(Button button)
    {
        if (MathF.Min(button.Size.X, button.Size.Y) < Sizes.TapTarget - Tolerance)
            yield return $"{Driver.Describe(button)} is too small to tap";
        if (Escapes(button) is { } escape)
            yield return $"{Driver.Describe(button)} {escape}";
    }

    /// <summary>
    /// Climbs the parents until it meets the interface root, or runs out of them.
    /// </summary>
    private static bool IsInterface(Node node) => node == Scene.Ui || (node.Parent != null && IsInterface(node.Parent));

    /// <summary>How the element leaves the screen, a clip or the panel that it flows in; none if it stays inside.</summary>
    private static string? Escapes(Element element)
    {
        var area = element.WorldArea.Grown(-Tolerance);
        var inFlow = !element.Floats;
        // Goes from the nearest parent outwards, and the first breach decides the answer.
        for (var outer = element.Parent as Element; outer != null; outer = outer.Parent as Element)
        {
            var bounds = outer.WorldArea;
            // A list ends the walk: content above or below its view can be scrolled to, so only
            // the sides count.
            if (outer is ScrollView)
                return area.Min.X < bounds.Min.X || area.Max.X > bounds.Max.X
                    ? "is clipped at the side of its list"
                    : null;
            if (outer.Clips && !bounds.Encloses(area))
                return "is clipped";
            if (inFlow && outer is Box or Image && !bounds.Encloses(area))
                return "sticks out of its panel";
            // Updated after the checks, because a floating parent still holds its own children in
            // flow but frees them from the panels further out. Clips and the canvas bind floating
            // elements too.
            inFlow &= !outer.Floats;
        }
        return Driver.Canvas.Encloses(area) ? null : "is off screen";
    }
}
