namespace Shiji.Game;

/// <summary>The class weapon's tile in the hero panel.</summary>
public sealed class W_StagePlayer_Weapon : View
{
    public ItemTile tile = null!;

    public void Init(Player player) => tile.Show(M_G_WeaponLv.Of(player.zhujue));

    protected override Node Build() => tile = new ItemTile(W_StagePlayer_EquipZhuangBei.Width);
}
