namespace Shiji.Game;

/// <summary>Casting the skill pays a share of the experience that the level needs.</summary>
public sealed class CH_JingYan02() : CanHunCommon("触类旁通")
{
    public override void onUseSkill()
    {
        if (!IsLearned)
            return;
        _Player.AddLevelShare(ByLevel(0.1f, 0.2f, 0.3f));
        ReportUse();
    }
}
