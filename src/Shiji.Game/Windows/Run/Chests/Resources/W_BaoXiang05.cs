namespace Shiji.Game;

/// <summary>The mana chest: 60 mana for a piece.</summary>
public sealed class W_BaoXiang05() : RecoveryChest(MuXiangType.法力, 60)
{
    protected override (int Now, int Max) Stock => (player.attr.mp, player.attr.max_mp);
}
