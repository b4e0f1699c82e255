/*
 * Starts with one round, gains another each time it is given again, and ends itself when the
 * round-end countdown reaches zero.
 */
namespace Shiji.Game;

/// <summary>Every archer's shot misses while it lasts.</summary>
public sealed class B_AoShuTouJing() : IBuff(BuffName)
{
    public const string BuffName = "奥术透镜";

    public static B_AoShuTouJing CreateBuff(Player player) => Create<B_AoShuTouJing>(player, rounds: 1);

    public override void OnBuffRefresh() => buff.f_round++;

    public override void OnRoundFinish() => CountDown();
}
