namespace Shiji.Game;

/// <summary>The life chest: two lives for a piece.</summary>
public sealed class W_BaoXiang02() : RecoveryChest(MuXiangType.生命, 2)
{
    protected override (int Now, int Max) Stock => (player.attr.hp, player.attr.max_hp);
}
