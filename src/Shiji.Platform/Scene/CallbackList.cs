/*
 * Keeps the components whose type overrides the named callback and calls them in the order
 * offered. Scene offers a component when it first becomes active; hidden ones stay listed but are
 * skipped.
 */
using System.Reflection;

namespace Shiji.Platform;

/// <summary>The components that override one callback, so that a frame visits only those.</summary>
internal sealed class CallbackList(string method, Action<Component> call)
{
    private readonly Dictionary<Type, bool> overriders = [];
    private readonly List<Component> members = [];

    public void Offer(Component component)
    {
        var type = component.GetType();
        if (!overriders.TryGetValue(type, out var overrides))
        {
            // Yields the most derived version, so an override inherited from a class such as
            // TriggerArea counts too.
            var found = type.GetMethod(method, BindingFlags.Instance | BindingFlags.NonPublic);
            overriders[type] = overrides = found!.DeclaringType != typeof(Component);
        }
        if (overrides)
            members.Add(component);
    }

    public void Run(bool onlyStarted = true)
    {
        var anyDead = false;
        // Indexed because a callback may offer components, which would break a foreach.
        for (var i = 0; i < members.Count; i++)
        {
            var component = members[i];
            anyDead |= !component.IsAlive;
            if (!component.IsActive || (onlyStarted && !component.Started))
                continue;
            try
            {
                call(component);
            }
            catch (Exception fault)
            {
                Log.Exception(fault);
            }
        }
        // Removal waits until the loop ends so that no index shifts.
        if (anyDead)
            members.RemoveAll(component => !component.IsAlive);
    }

    public void Clear() => members.Clear();
}
