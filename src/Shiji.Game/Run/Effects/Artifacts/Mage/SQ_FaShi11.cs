namespace Shiji.Game;

/// <summary>Every die spent pays gold.</summary>
public sealed class SQ_FaShi11 : SQ_Common
{
    public override void onUseDice(int qty)
    {
        if (CanHunGet())
            player.AddGold(200 * qty);
    }
}
