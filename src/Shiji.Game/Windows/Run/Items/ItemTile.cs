namespace Shiji.Game;

/// <summary>An item's icon in the box of its rarity, with its improvement slots along the lower edge.</summary>
public sealed class ItemTile : Element
{
    public readonly Image img_back;
    public readonly Image img_icon;
    public readonly Pips pips;
    public readonly Box ledge;

    public ItemTile(float side = 160)
    {
        Width = Height = side;
        Add(ItemFrame(img_back = Picture(), img_icon = Picture(), side));
        pips = new Pips(MathF.Round(side * 0.19f)) { MaxWidth = side * 0.8f };
        // On a dark ledge the pips read over any icon and any rarity's colour.
        ledge = Add(
            new Box { Color = Palette.Outline, Radius = side }
                .With(pips.Margins(left: 5, right: 5))
                .Pinned(Side.Bottom)
        );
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
    public void Show(M_G_ZhuangBei kind) => Show(kind.f_rare.GetBox(), kind.Icon(), kind.ImprovementSlots);

    public void Show(M_G_WeaponLv weapon) => Show(RarityArt.Box(weapon.f_rare), weapon.Icon());

    public void Show(Sprite? box, Sprite? icon, int slots = 0)
    {
        img_back.Sprite = box;
        img_icon.Sprite = icon;
        pips.Show(0, slots);
        ledge.Active = slots > 0;
        img_icon.Position = new Vector2(0, slots > 0 ? Width!.Value * 0.035f : 0);
    }
}
