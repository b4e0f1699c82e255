namespace Shiji.Game;

/// <summary>A wooden box takes a round off the skill's cooldown.</summary>
public sealed class SQ_ZhanShi3 : SQ_Common
{
    public override void onUseMuXiang()
    {
        if (CanHunGet() && player.zhujue.f_skill_cd > 0)
            player.zhujue.f_skill_cd--;
    }
}
