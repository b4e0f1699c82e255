/*
 * Answers 1 after a successful draw and 0 otherwise; the chance climbs by level from 0.3 to 1.
 */
namespace Shiji.Game;

/// <summary>A wooden box may pay double.</summary>
public sealed class CH_XingYun03() : CanHunCommon("幸运星")
{
    public override float onGetMuXiang()
    {
        if (!IsLearned || !Rng.Rules.Chance(ByLevel(0.3f, 0.65f, 1f)))
            return 0;
        _Player.ShowBuffActive(_SkillName);
        ReportUse();
        return 1;
    }
}
