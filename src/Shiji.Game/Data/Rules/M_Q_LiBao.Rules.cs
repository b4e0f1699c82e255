/*
 * Keeps a pack claimable, once unlocked, until all three day flags are set, but not while f_day
 * equals today.
 */
namespace Shiji.Game;

public sealed partial class M_Q_LiBao
{
    public bool IsEmpty => f_day1 && f_day2 && f_day3;
    public bool CanClaim => f_unlock && !IsEmpty && f_day != Util.Day;
}
