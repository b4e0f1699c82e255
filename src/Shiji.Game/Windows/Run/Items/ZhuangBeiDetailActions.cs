namespace Shiji.Game;

/// <summary>What an item card offers. An action that is not set gets no button.</summary>
public sealed class ZhuangBeiDetailActions
{
    /// <summary>Equip.</summary>
    public Action<M_S_ZhuangBei>? zhuangbei;

    /// <summary>Unequip.</summary>
    public Action<M_S_ZhuangBei>? xiexia;
    public Action? confirm;
}
