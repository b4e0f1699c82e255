// PENDING
namespace Shiji.Game;

public sealed class W_GongFang : Window
{
    protected override Node Build() => Page();

    public static long GetXiLianCost(JueSeZhiYe juese) => M_G_WeaponLv.Current(juese).f_xilian_basecost;
}
