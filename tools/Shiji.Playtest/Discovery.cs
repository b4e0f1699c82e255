namespace Shiji.Playtest;

/// <summary>Finds the verbs, screens and checks by their interface.</summary>
public static class Discovery
{
    /// <summary>One object of every class of this tool that implements <typeparamref name="T"/>.</summary>
    public static IEnumerable<T> All<T>() =>
        typeof(Discovery)
            .Assembly.GetTypes()
            .Where(type => !type.IsAbstract && type.IsAssignableTo(typeof(T)))
            .Select(type => (T)Activator.CreateInstance(type)!);
}
