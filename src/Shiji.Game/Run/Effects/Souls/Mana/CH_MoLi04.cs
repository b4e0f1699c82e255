namespace Shiji.Game;

/// <summary>More mana, and the skill costs double. The skills ask for this soul to double their effect.</summary>
public sealed class CH_MoLi04() : CanHunCommon(SkillName)
{
    public const string SkillName = "秘法涌动";

    protected override void onLearnLevel()
    {
        GainMaxMana(20);
        Core.jinengxiaohaopeilv = 1;
    }
}
