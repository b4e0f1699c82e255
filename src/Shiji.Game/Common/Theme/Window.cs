namespace Shiji.Game;

/// <summary>A window or a hub page. Its template is "Prefabs/Windows/" plus its class name.</summary>
public abstract class Window : View
{
    private const string Folder = "Prefabs/Windows/";

    public static IReadOnlyList<Type> Kinds { get; } =
    [.. typeof(Window).Assembly.GetTypes().Where(type => type.IsSubclassOf(typeof(Window)) && !type.IsAbstract)];

    public static T Open<T>(Node parent)
        where T : Window => Templates.Instantiate<T>(Folder + typeof(T).Name, parent);

    internal static void RegisterTemplates()
    {
        foreach (var kind in Kinds)
            Templates.Register(Folder + kind.Name, () => ((Window)Activator.CreateInstance(kind)!).Make());
    }

    /// <summary>Takes the window away at once, without a sound or a callback.</summary>
    protected void Dismiss() => Node.Destroy();

    /// <summary>What most close buttons do.</summary>
    protected void ClickAndDismiss()
    {
        SE.click.Play();
        Dismiss();
    }
}
