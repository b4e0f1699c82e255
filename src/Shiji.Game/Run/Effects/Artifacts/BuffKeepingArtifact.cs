namespace Shiji.Game;

/// <summary>An artifact that keeps a buff up to date from the moment it works until the hero leaves the floor.</summary>
public abstract class BuffKeepingArtifact<TBuff>(Func<Player, TBuff> createBuff) : SQ_Common
    where TBuff : IBuff
{
    public override void onGetCanHun(M_S_CanHun canHun) => RefreshBuff();

    public override void onEnterStage() => RefreshBuff();

    public override void onExitStage() => player.FindBuff<TBuff>()?.End();

    protected void RefreshBuff()
    {
        if (CanHunGet())
            player.KeepBuff(createBuff).OnBuffRefresh();
    }
}
