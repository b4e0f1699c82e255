namespace Shiji.Game;

/// <summary>The window that a chest or a wooden box opens.</summary>
public interface IChestWindow
{
    /// <summary>The floor's callback, set after <see cref="Init"/>.</summary>
    Action? action { get; set; }

    void Init(BaoXiang baoXiang, Player player);
}
