namespace Shiji.Game;

public static partial class Widgets
{
    /// <summary>A medallion that floats over the idle scene, with its name below.</summary>
    /// <param name="icon">A name under "Texture/Ui/".</param>
    public static Button SideButton(string icon, Label name, Action clicked) =>
        TapArea(clicked, Icon("Texture/Hub/medallion", 136).With(Icon("Texture/Ui/" + icon, 96)), name)
            .Flowing(Flow.Column)
            .Spaced(-26)
            .Wide(140);

    public static Button SideButton(string icon, string name, Action clicked) =>
        SideButton(icon, SideLabel(name), clicked);

    public static Label SideLabel(string name) => Text(name, Sizes.Small).Set(label => label.OutlineWidth = 0.18f);

    /// <summary>Side buttons down from a top corner, clear of the hub's counters.</summary>
    public static Element SideColumn(Vector2 corner, params IEnumerable<Node> buttons) =>
        Column(buttons).Spaced(22).Pinned(corner, -22 * corner.X, -Sizes.HubFrame.Top - 34);
}
