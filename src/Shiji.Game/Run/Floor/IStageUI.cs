namespace Shiji.Game;

/// <summary>The floor's debug operations, as the HUD reaches them.</summary>
public interface IStageUI
{
    /// <summary>Gives the dice, experience, gold and five chests of a hero on floor <paramref name="lv"/>, 1 to 5.</summary>
    void GM(int lv);

    /// <summary>Opens one of the chests that <see cref="GM"/> made.</summary>
    void GMBaoxiang(int number);
}
