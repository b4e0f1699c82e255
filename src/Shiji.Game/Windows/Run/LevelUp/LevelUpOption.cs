namespace Shiji.Game;

/// <summary>One offer of a level-up or a soul choice: an item or a soul.</summary>
public sealed class LevelUpOption
{
    public int index;
    public M_S_ZhuangBei? zhuangBei;
    public M_S_CanHun? canHun;

    /// <summary>How the hero's power would change if he wore the item.</summary>
    public long compare;

    public bool is_zhuangbei => zhuangBei != null;
}
