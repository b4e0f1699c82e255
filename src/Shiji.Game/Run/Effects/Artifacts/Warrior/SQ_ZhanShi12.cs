namespace Shiji.Game;

/// <summary>A dodged shot is still answered with thorns.</summary>
public sealed class SQ_ZhanShi12 : SQ_Common
{
    public override void onShanBi(Monster enemy, long dmg)
    {
        if (CanHunGet())
            player.FanShang(enemy, Num.Round((1 - player.attr.jianshang) * dmg), dmg);
    }
}
