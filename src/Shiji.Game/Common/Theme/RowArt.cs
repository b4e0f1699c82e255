/*
 * Turns a table row or an equipment slot into its sprite. Each Icon overload joins a folder, fixed
 * by the row's type, to the file name stored in the row, so the folders and the table must agree.
 * Silhouette instead names one picture per slot and gives null for slots it doesn't list.
 */
namespace Shiji.Game;

/// <summary>The pictures of the things that rows describe.</summary>
public static class RowArt
{
    public static Sprite? Icon(this M_G_ZhuangBei kind) => Sprites.Load("Texture/ZhuangBei/" + kind.f_png);

    public static Sprite? Icon(this M_G_ZhuangBeiWord affix) => Sprites.Load("Texture/FuWen/" + affix.f_png);

    public static Sprite? Icon(this M_G_WeaponLv weapon) => Sprites.Load("Texture/WuQi/" + weapon.f_png);

    public static Sprite? Icon(this M_G_ShenQi artifact) => Sprites.Load("Texture/ShenQi/" + artifact.f_png);

    /// <summary>
    /// Souls take their file name from f_icon, where the other rows use f_png.
    /// </summary>
    public static Sprite? Icon(this M_G_CanHun soul) => Sprites.Load("Texture/CanHun/" + soul.f_icon);

    /// <summary>The flat outline that stands for an empty slot.</summary>
    public static Sprite? Silhouette(this ZhuangBeiType slot) =>
        slot switch
        {
            ZhuangBeiType.头盔 => Sprites.Load("Texture/Icon/flat_toukui"),
            ZhuangBeiType.胸甲 => Sprites.Load("Texture/Icon/flat_xiongjia"),
            ZhuangBeiType.手套 => Sprites.Load("Texture/Icon/flat_shoutao"),
            ZhuangBeiType.腰带 => Sprites.Load("Texture/Icon/flat_yaodai"),
            ZhuangBeiType.靴子 => Sprites.Load("Texture/Icon/flat_xuezi"),
            _ => null,
        };
}
