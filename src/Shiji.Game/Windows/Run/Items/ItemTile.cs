namespace Shiji.Game;

/// <summary>An item's icon in the box of its rarity, with its improvement slots along the lower edge.</summary>
public sealed class ItemTile : Element
{
    public readonly Image img_back;
    public readonly Image img_icon;
    public readonly Pips pips;

    public ItemTile(float side = 160)
    {
        Width = Height = side;
        Add(ItemFrame(img_back = Picture(), img_icon = Picture(), side));
        pips = Add(new Pips(MathF.Round(side * 0.2f)) { MaxWidth = side * 0.86f }.Pinned(Side.Bottom, y: 2));
    }

    /// <summary>An item of the run, or an empty box.</summary>
    public void Show(M_S_ZhuangBei? item)
    {
        if (item == null)
        {
            Show(RarityArt.Box(RarityArt.Empty), null);
            return;
        }
        Show(item.f_zhuangbei);
        pips.Show(item.f_gailiang, item.f_gailiang_max);
    }

    /// <summary>A kind as it is found: with every slot unused.</summary>
    public void Show(M_G_ZhuangBei kind) =>
        Show(kind.f_rare.GetBox(), "Texture/ZhuangBei/" + kind.f_png, kind.ImprovementSlots);

    public void Show(M_G_WeaponLv weapon) => Show(RarityArt.Box(weapon.f_rare), "Texture/WuQi/" + weapon.f_png);

    public void Show(Sprite? box, string? icon, int slots = 0)
    {
        img_back.Sprite = box;
        img_icon.Sprite = icon == null ? null : Sprites.Load(icon);
        pips.Show(0, slots);
    }
}
