namespace Shiji.Game;

/// <summary>More dodges, and each turns a share of the shot into power.</summary>
public sealed class CH_ShanBi04() : CanHunCommon("风之化身")
{
    protected override void onLearnLevel() => Core.shanbi += 0.1f;

    public override void onShanBi(long dmg)
    {
        if (!IsLearned)
            return;
        GainPower(share: ByLevel(0.1f, 0.2f, 0.3f), of: dmg);
        ReportUse();
    }
}
