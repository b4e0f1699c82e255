namespace Shiji.Game;

/// <summary>Every tenth spending of dice heals a life.</summary>
public sealed class SQ_ZhanShi1 : SQ_Common
{
    private const int SpendingsPerLife = 10;

    public override void onUseDice(int qty)
    {
        if (!CanHunGet() || ++shenQi.f_count < SpendingsPerLife)
            return;
        shenQi.f_count -= SpendingsPerLife;
        player.Recover(1);
    }
}
