namespace Shiji.Game;

/// <summary>The shield, up to the hero's base power, is carried to the next floor.</summary>
public sealed class SQ_ZhanShi4 : SQ_Common
{
    private long hudun;

    public override void onExitStageBefore() =>
        hudun = CanHunGet() ? (long)MathF.Min(player.attr.hudun, player.attr.external.base_zhanli) : 0;

    public override void onExitStage()
    {
        if (hudun > 0)
            player.attr.core.hudun = hudun;
    }
}
