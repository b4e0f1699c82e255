namespace Shiji.Game;

/// <summary>The skill casts itself, free of mana, whenever a floor starts.</summary>
public sealed class SQ_ZhanShi15 : SQ_Common
{
    public override void onEnterStageFinish()
    {
        if (CanHunGet())
            player.UseSkill(use_mp: false);
    }
}
