namespace Shiji.Game;

/// <summary>A gold bonus that grows with the hero's level.</summary>
public sealed class SQ_FaShi9() : BuffKeepingArtifact<B_BuMieZhuYan>(B_BuMieZhuYan.CreateBuff)
{
    public override void onLevelUp() => RefreshBuff();
}
