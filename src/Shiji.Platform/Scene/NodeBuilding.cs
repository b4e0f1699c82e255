/*
 * Each helper acts on the node at once and returns it as its own type, so calls chain without a
 * cast.
 */
namespace Shiji.Platform;

/// <summary>Lets a template be written as one nested expression.</summary>
public static class NodeBuilding
{
    public static T With<T>(this T node, params IEnumerable<Node> children)
        where T : Node
    {
        // Add takes a child from its old parent, so another node's live Children list cannot be
        // passed.
        foreach (var child in children)
            node.Add(child);
        return node;
    }

    public static T Having<T>(this T node, Component component)
        where T : Node
    {
        node.Attach(component);
        return node;
    }

    public static T Set<T>(this T node, Action<T> change)
        where T : Node
    {
        change(node);
        return node;
    }

    public static T Named<T>(this T node, string name)
        where T : Node => node.Set(n => n.Name = name);

    /// <summary>
    /// Hidden before it enters the scene, a node awakens no components until activated.
    /// </summary>
    public static T Hidden<T>(this T node)
        where T : Node => node.Set(n => n.Active = false);

    public static T At<T>(this T node, float x, float y)
        where T : Node => node.Set(n => n.Position = new Vector2(x, y));
}
