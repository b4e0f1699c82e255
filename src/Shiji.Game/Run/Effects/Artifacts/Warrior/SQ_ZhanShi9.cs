namespace Shiji.Game;

/// <summary>Every thorns event pays a fifth of the attacker's experience.</summary>
public sealed class SQ_ZhanShi9 : SQ_Common
{
    public override void onFanShang(FanShangInfo info)
    {
        if (CanHunGet())
            player.AddExp(Num.Round(0.2f * info.enemy.total_exp));
    }
}
