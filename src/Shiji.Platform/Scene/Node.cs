using System.Diagnostics;

namespace Shiji.Platform;

/// <summary>An object of the scene: a place in the tree, a transform (y up) and the components that act for it.</summary>
public partial class Node(string name = "") : IAlive
{
    private readonly List<Node> children = [];
    private readonly List<Component> components = [];
    private bool isRoot;

    public string Name { get; set; } = name;
    public Node? Parent { get; private set; }
    public IReadOnlyList<Node> Children => children;
    public bool IsAlive { get; private set; } = true;

    /// <summary>True when the node is in the scene and it and all its ancestors are active.</summary>
    public bool ActiveInScene { get; private set; }

    /// <summary>When the node last entered the scene, as a stopwatch timestamp.</summary>
    internal long EnteredAt { get; private set; }

    /// <summary>The node's own switch. An inactive node is not drawn, laid out, tapped or updated.</summary>
    public bool Active
    {
        get;
        set
        {
            if (field == value)
                return;
            if (!value && ActiveInScene)
                Leaving();
            field = value;
            Parent?.OnChildrenChanged();
            RefreshActive();
        }
    } = true;

    internal void BecomeRoot()
    {
        isRoot = true;
        RefreshActive();
    }

    /// <summary>Makes the node the last child, drawn above its siblings. Its local transform is kept.</summary>
    public T Add<T>(T child)
        where T : Node => Insert(int.MaxValue, child);

    public T Insert<T>(int index, T child)
        where T : Node
    {
        Node node = child;
        node.Detach();
        node.Parent = this;
        children.Insert(Math.Min(index, children.Count), node);
        OnChildrenChanged();
        node.RefreshActive();
        return child;
    }

    /// <summary>Moves the node under another parent without moving it in the world.</summary>
    public void Reparent(Node parent)
    {
        var position = WorldPosition;
        parent.Add(this);
        WorldPosition = position;
    }

    public T Attach<T>(T component)
        where T : Component
    {
        component.Node = this;
        components.Add(component);
        component.Sync();
        return component;
    }

    public T? Get<T>()
        where T : class
    {
        foreach (var component in components)
        {
            if (component is T found)
                return found;
        }
        return this as T;
    }

    public T? GetInParents<T>()
        where T : class => Get<T>() ?? Parent?.GetInParents<T>();

    /// <summary>Every node or component of the type in this subtree, in tree order.</summary>
    public List<T> GetAll<T>(bool includeInactive = false)
        where T : class
    {
        var found = new List<T>();
        Collect(found, includeInactive);
        return found;
    }

    /// <summary>The first descendant of that name, active or not.</summary>
    public Node? Find(string name)
    {
        foreach (var child in children)
        {
            if ((child.Name == name ? child : child.Find(name)) is { } found)
                return found;
        }
        return null;
    }

    /// <summary>Removes the node and its subtree at once. Destroying twice is harmless.</summary>
    public void Destroy()
    {
        if (!IsAlive)
            return;
        if (ActiveInScene)
            Leaving();
        Detach();
        var subtree = GetAll<Node>(includeInactive: true);
        foreach (var node in subtree)
            node.IsAlive = node.ActiveInScene = false;
        foreach (var node in subtree)
            node.SyncComponents();
    }

    public void DestroyChildren(bool includeInactive = true)
    {
        var doomed = children.ToArray();
        for (var i = doomed.Length - 1; i >= 0; i--)
        {
            if (includeInactive || doomed[i].Active)
                doomed[i].Destroy();
        }
    }

    public override string ToString() =>
        Name.Length > 0 ? Name : (components.FirstOrDefault() ?? (object)this).GetType().Name;

    protected virtual void OnChildrenChanged() { }

    /// <summary>Runs on a node that is about to take itself and its subtree out of the scene, while they are still in it.</summary>
    internal virtual void Leaving() { }

    private void Collect<T>(List<T> found, bool includeInactive)
        where T : class
    {
        if (this is T self)
            found.Add(self);
        foreach (var component in components)
        {
            if (component is T match)
                found.Add(match);
        }
        foreach (var child in children)
        {
            if (includeInactive || child.Active)
                child.Collect(found, includeInactive);
        }
    }

    private void Detach()
    {
        Parent?.children.Remove(this);
        Parent?.OnChildrenChanged();
        Parent = null;
    }

    // The whole subtree changes state before any callback runs, and children hear of it before
    // their parents, so a creation callback finds everything below it ready.
    private void RefreshActive()
    {
        if (ActiveInScene == ShouldBeActive)
            return;
        var changed = new List<Node>();
        SpreadActive(changed, Stopwatch.GetTimestamp());
        foreach (var node in changed)
            node.SyncComponents();
    }

    private bool ShouldBeActive => IsAlive && Active && (Parent?.ActiveInScene ?? isRoot);

    private void SpreadActive(List<Node> changed, long now)
    {
        if (ActiveInScene == ShouldBeActive)
            return;
        ActiveInScene = !ActiveInScene;
        if (ActiveInScene)
            EnteredAt = now;
        foreach (var child in children)
            child.SpreadActive(changed, now);
        if (components.Count > 0)
            changed.Add(this);
    }

    private void SyncComponents()
    {
        for (var i = 0; i < components.Count; i++)
            components[i].Sync();
    }
}
