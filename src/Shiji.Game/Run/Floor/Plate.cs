namespace Shiji.Game;

/// <summary>A number that belongs to a figure, and that the <see cref="LabelSpacer"/> may move.</summary>
/// <param name="height">How much of its line the text really covers, in pixels.</param>
public sealed class Plate(Vector2 home, float height) : Component
{
    private const float OutlineRoom = 12;

    /// <summary>Where it stands when nothing is in its way.</summary>
    public Vector2 Home => home;

    /// <summary>Where it stands when nothing is in its way, in the world.</summary>
    public Vector2 WorldHome => Vector2.Transform(home, Node.Parent!.WorldMatrix);

    /// <summary>The area it covers, in the figure's units.</summary>
    public Vector2 Ink => new Vector2(((Element)Node).Size.X + OutlineRoom, height) * Node.Zoom;
}
