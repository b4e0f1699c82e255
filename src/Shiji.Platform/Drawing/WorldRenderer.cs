/*
 * Flattens the node tree into a list, sorts it and paints it, so that nodes from different
 * branches can overlap by depth. Gather walks down the tree, handing on brush, layer and depth,
 * and Draw then sets the painter's state anew for each item and restores it at the end.
 */
namespace Shiji.Platform;

/// <summary>Draws the world by layer, then from the far (high y) to the near, then in tree order.</summary>
internal sealed class WorldRenderer
{
    /// <summary>
    /// List.Sort is not stable, so Order, unique to each item, keeps equals in tree order.
    /// </summary>
    private static readonly Comparison<Item> BackToFront = (a, b) =>
        (a.Layer, -a.Depth, a.Order).CompareTo((b.Layer, -b.Depth, b.Order));

    private readonly List<Item> items = [];
    private Rect view;

    public void Draw(Painter painter, Node world, Camera camera)
    {
        var canvas = painter.State;
        // Set before Gather, in the same space as the brush matrices, so that areas can be
        // compared with it.
        view = new Rect(Vector2.Zero, Scene.CanvasSize).Transformed(canvas.Matrix);
        var toCanvas = Matrix3x2.CreateTranslation(-camera.Position) * Matrix3x2.CreateScale(camera.PixelsPerUnit);
        items.Clear();
        Gather(
            world,
            canvas with
            {
                Matrix = toCanvas * canvas.Matrix,
                Density = canvas.Density * camera.PixelsPerUnit,
            },
            0,
            float.MaxValue
        );
        items.Sort(BackToFront);
        foreach (var item in items)
        {
            painter.State = item.Brush;
            if (item.Node is Element)
                painter.DrawTree(item.Node);
            else
                painter.DrawNode(item.Node);
        }
        items.Clear();
        painter.State = canvas;
    }

    private void Gather(Node node, Painter.Brush outer, int layer, float depth)
    {
        if (!node.Active || node.Alpha <= 0)
            return;
        var brush = outer.Inside(node);
        layer = node.Layer ?? layer;
        // Nodes at M32 100 and 300 get depths -100 and -300, and the first is drawn first. Without
        // such an ancestor the depth stays float.MaxValue, behind the rest of the layer.
        if (node.SortByY)
            depth = -brush.Matrix.M32;
        // Only the node itself is skipped when out of sight; its children are still visited.
        var inSight = node.DrawnArea is not { } area || area.Transformed(brush.Matrix).Overlaps(view);
        // Interface elements in the world are drawn as one piece.
        if (inSight && node.GetType() != typeof(Node))
            items.Add(new Item(node, node is Element ? outer : brush, layer, depth, items.Count));
        if (node is Element)
            return;
        for (var i = 0; i < node.Children.Count; i++)
            Gather(node.Children[i], brush, layer, depth);
    }

    private readonly record struct Item(Node Node, Painter.Brush Brush, int Layer, float Depth, int Order);
}
