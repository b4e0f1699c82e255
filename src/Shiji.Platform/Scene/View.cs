namespace Shiji.Platform;

/// <summary>A component that brings its own template.</summary>
public abstract class View : Component
{
    /// <summary>Builds the tree and attaches this component to its root. It awakes once the root joins the scene.</summary>
    public Node Make()
    {
        var root = Build();
        root.Attach(this);
        return root;
    }

    /// <summary>Makes a view as the parent's last child.</summary>
    public static T Create<T>(Node parent)
        where T : View, new()
    {
        var view = new T();
        parent.Add(view.Make());
        return view;
    }

    protected abstract Node Build();
}
