namespace Shiji.Game;

/// <summary>Every level-up buys a round in which all shots miss.</summary>
public sealed class SQ_FaShi7 : SQ_Common
{
    public override void onLevelUp()
    {
        if (!CanHunGet())
            return;
        if (player.FindBuff<B_AoShuTouJing>() is { } present)
            present.OnBuffRefresh();
        else
            player.AddBuff(B_AoShuTouJing.CreateBuff(player));
    }
}
