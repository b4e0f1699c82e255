namespace Shiji.Game;

/// <summary>A flash strike ends the skill's cooldown.</summary>
public sealed class SQ_FaShi14 : SQ_Common
{
    public override void onShanJi()
    {
        if (CanHunGet())
            player.zhujue.f_skill_cd = 0;
    }
}
