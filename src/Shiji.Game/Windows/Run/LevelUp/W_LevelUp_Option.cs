namespace Shiji.Game;

/// <summary>The card of an item or a soul on offer.</summary>
public abstract class W_LevelUp_Option : OfferCard
{
    /// <summary>Belongs to the window that opened last.</summary>
    public static Action<LevelUpOption>? action;

    public LevelUpOption option = null!;

    public int index => option.index;

    public virtual void CheckSelected(LevelUpOption option) => highlight.Active = option.index == index;

    public override void OnClick() => action?.Invoke(option);
}
