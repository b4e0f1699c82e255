namespace Shiji.Platform;

/// <summary>Object templates by resource path. A template is a function that builds a fresh tree.</summary>
public static class Templates
{
    private static readonly Dictionary<string, Func<Node>> builders = [];

    public static void Register(string path, Func<Node> build) => builders[path] = build;

    public static bool Exists(string path) => builders.ContainsKey(path);

    public static Func<Node> Load(string path) =>
        builders.GetValueOrDefault(path) ?? throw new KeyNotFoundException($"No template at {path}.");

    public static Node Instantiate(string path, Node parent) => parent.Add(Load(path)());

    /// <summary>Builds the template as the parent's last child and returns its root's component.</summary>
    public static T Instantiate<T>(string path, Node parent)
        where T : class =>
        Instantiate(path, parent).Get<T>() ?? throw new InvalidCastException($"{path} is not a {typeof(T).Name}.");
}
