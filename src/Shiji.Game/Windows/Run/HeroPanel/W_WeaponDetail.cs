/*
 * Shows the class weapon's picture, description, power and basic affixes. Init looks the weapon up
 * from the hero, fills the header first and then takes the picture's sprite from it. The affix
 * rows are created at run time under list_citiao, which Build leaves empty.
 */
namespace Shiji.Game;

/// <summary>The class weapon as the run's hero carries it.</summary>
public sealed class W_WeaponDetail : Window
{
    public ItemHeader header = null!;
    public Label text_detail = null!;
    public Element title_citiao = null!;

    private Image picture = null!;
    private Element list_citiao = null!;

    public Label text_zhanli => header.text_type;

    public void Init(Player player)
    {
        var weapon = M_G_WeaponLv.Of(player.zhujue);
        header.Show(weapon);
        // Reuses the sprite that header.Show has just put on the tile, so the two calls must keep
        // this order.
        picture.Sprite = header.tile.img_icon.Sprite;
        text_detail.Text = weapon.f_desc;
        // The header leaves this line untouched for a weapon, so the window writes it.
        text_zhanli.Text = ItemHeader.WeaponPower(player.attr.core.zhanli_a);

        // A value of at least 1 is required because the rows take whole points: 2.7 is passed on
        // as 2, and 0.6 would become 0.
        var affixes = M_S_ZhuangBeiWord.FindEntities(affix =>
            affix.f_item.Slot == ZhuangBeiType.武器 && affix.f_word.f_is_basic && affix.f_value >= 1
        );
        // Heading and list are hidden together, so a weapon without such affixes shows no bare
        // title.
        title_citiao.Active = list_citiao.Active = affixes.Count > 0;
        foreach (var affix in affixes)
            Create<W_ZhuangBeiDetail_CiTiao>(list_citiao).Init(affix.f_word, (int)affix.f_value);
    }

    public void Close() => ClickAndDismiss();

    // A curtain, since the weapon floats where the hero stands in the panel below.
    protected override Node Build() =>
        Curtain(
            Close,
            Column(
                    Spotlight(picture = Picture()),
                    ItemCard(
                            header = new ItemHeader(),
                            text_detail = Paragraph().Pad(8),
                            title_citiao = Section("武器词条"),
                            list_citiao = Column().Spaced(8).FillWidth()
                        )
                        .With(CornerClose(Close))
                )
                .Wide(Sizes.DialogWidth)
                .PoppingIn()
        );
}
