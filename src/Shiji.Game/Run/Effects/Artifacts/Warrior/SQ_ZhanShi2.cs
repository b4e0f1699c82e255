namespace Shiji.Game;

/// <summary>Losing a life pays half the experience that the level needs.</summary>
public sealed class SQ_ZhanShi2 : SQ_Common
{
    public override void onUseHp()
    {
        if (CanHunGet())
            player.AddLevelShare(0.5f);
    }
}
