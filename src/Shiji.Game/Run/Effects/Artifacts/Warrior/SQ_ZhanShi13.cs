namespace Shiji.Game;

/// <summary>Casting the skill gives a shield of a tenth of the hero's power.</summary>
public sealed class SQ_ZhanShi13 : SQ_Common
{
    public override void onUseSkill()
    {
        if (CanHunGet())
            player.AddHuDun(Num.Round(0.1f * player.attr.zhanli), skip_canhun: false);
    }
}
