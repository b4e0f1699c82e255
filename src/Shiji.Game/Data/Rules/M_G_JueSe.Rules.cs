namespace Shiji.Game;

public sealed partial class M_G_JueSe
{
    public static M_G_JueSe Of(JueSeZhiYe zhiye) => Require(row => row.f_juese == zhiye);
}
