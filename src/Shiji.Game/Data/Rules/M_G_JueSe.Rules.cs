namespace Shiji.Game;

public sealed partial class M_G_JueSe
{
    /// <summary>The rogue has a card but cannot be chosen.</summary>
    public static readonly JueSeZhiYe[] Playable = [JueSeZhiYe.战士, JueSeZhiYe.法师];

    public static M_G_JueSe Of(JueSeZhiYe zhiye) => Require(row => row.f_juese == zhiye);
}
