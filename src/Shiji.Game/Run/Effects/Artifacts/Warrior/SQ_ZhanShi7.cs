namespace Shiji.Game;

/// <summary>Kills drop more gold while the hero has a shield.</summary>
public sealed class SQ_ZhanShi7 : SQ_Common
{
    public override void onKillMonster(Monster enemy)
    {
        if (CanHunGet() && player.attr.hudun > 0)
            enemy.gold_percent += 0.2f;
    }
}
