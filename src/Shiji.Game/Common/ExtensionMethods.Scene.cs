namespace Shiji.Game;

public static partial class ExtensionMethods
{
    /// <summary>Runs the action after seconds of game time, unless its owner is hidden or destroyed first.</summary>
    public static Routine scheduleOnce(this Component owner, Action action, float delaySeconds) =>
        owner.StartRoutine(DelayToInvokeDo(action, delaySeconds));

    public static IEnumerator<Wait> DelayToInvokeDo(Action action, float delaySeconds)
    {
        yield return delaySeconds;
        action();
    }

    /// <param name="isDeleteAll">When false, inactive children stay.</param>
    public static void removeAllChildren(this Node node, bool isDeleteAll = true) => node.DestroyChildren(isDeleteAll);

    /// <summary>The background of an offer card.</summary>
    public static Sprite? GetKuang(this Rare rare) => RarityArt.Card((int)rare + 1);

    /// <summary>The tile behind an icon.</summary>
    public static Sprite? GetBox(this Rare rare) => RarityArt.Box((int)rare + 1);

    /// <summary>The band behind a title.</summary>
    public static Sprite? GetTop(this Rare rare) => RarityArt.Top((int)rare + 1);
}
