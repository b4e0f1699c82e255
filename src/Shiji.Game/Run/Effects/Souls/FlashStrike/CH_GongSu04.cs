namespace Shiji.Game;

/// <summary>More flash strikes, and after one the archers and mages may lose their turn.</summary>
public sealed class CH_GongSu04() : CanHunCommon(SkillName)
{
    public const string SkillName = "无双";

    private bool canattack = true;

    protected override void onLearnLevel() => Core.gongsu += 0.1f;

    public override void onShanJi()
    {
        if (!IsLearned)
            return;
        canattack = false;
        ReportUse();
    }

    public override void onRoundFinish() => canattack = true;

    public override bool canSheFaAttack() => canattack || !Rng.Rules.Chance(ByLevel(0.2f, 0.4f, 0.6f));
}
