namespace Shiji.Game;

/// <summary>The hero's mana counts as thorns.</summary>
public sealed class SQ_FaShi3() : BuffKeepingArtifact<B_WuJinMoDian>(B_WuJinMoDian.CreateBuff)
{
    public override void onUseSkill() => RefreshBuff();

    public override void onAddMp() => RefreshBuff();
}
