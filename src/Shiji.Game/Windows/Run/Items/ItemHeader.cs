namespace Shiji.Game;

/// <summary>The band of an item's rarity with its tile and name: the head of every item and weapon card.</summary>
public sealed class ItemHeader : Element
{
    public readonly Image img_top;
    public readonly ItemTile tile;
    public readonly Label text_showname;

    /// <summary>Rarity and slot. A weapon's line is the caller's to write: see <see cref="WeaponPower"/>.</summary>
    public readonly Label text_type;

    /// <param name="aside">What stands at the right end of the second line.</param>
    public ItemHeader(params IEnumerable<Node> aside)
    {
        this.FillWidth().Flowing(Flow.Row).Spaced(24).Pad(22, 22, 28, 28);
        img_top = Add(Picture().Covering());
        tile = Add(new ItemTile(156));
        Add(
            Column(
                    text_showname = Text("", 48).FillWidth().Aligned(Side.Left),
                    Row(text_type = Text().FillWidth().Aligned(Side.Left)).With(aside).FillWidth().Tall(60)
                )
                .Spaced(8)
                .FillWidth()
        );
    }

    public static string WeaponPower(object power) =>
        $"<b><sprite name=icon_zhanli>战力 </b><font=\"Normal\"><color=white><mark={ShuXing.战力加值.GetColor()}>{power}</color>";

    public void Show(M_S_ZhuangBei item)
    {
        Show(item.f_zhuangbei);
        tile.Show(item);
    }

    public void Show(M_G_ZhuangBei kind)
    {
        img_top.Sprite = kind.f_rare.GetTop();
        tile.Show(kind);
        text_showname.Text = kind.f_showname;
        text_type.Text = $"{kind.f_rare}{kind.f_type}";
    }

    public void Show(M_G_WeaponLv weapon)
    {
        img_top.Sprite = RarityArt.Top(weapon.f_rare);
        tile.Show(weapon);
        text_showname.Text = weapon.f_showname;
    }
}
