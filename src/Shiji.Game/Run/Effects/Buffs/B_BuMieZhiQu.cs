namespace Shiji.Game;

/// <summary>Takes the next lost life in the hero's place.</summary>
public sealed class B_BuMieZhiQu() : IBuff(BuffName)
{
    public const string BuffName = "不灭之躯";

    public static B_BuMieZhiQu CreateBuff(Player player) => Create<B_BuMieZhiQu>(player);
}
