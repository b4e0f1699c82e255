namespace Shiji.Game;

/// <summary>A class's weapon as the forge shows it: look, starting power and a line for each affix slot.</summary>
public sealed class WeaponCard : Element
{
    public readonly ItemHeader header;
    public readonly Element obj_citiaotitle;
    public readonly List<W_ZhuangBeiDetail_CiTiao> lines = [];

    private readonly Element list_citiao;

    /// <param name="details">What stands between the header and the affixes.</param>
    public WeaponCard(params IEnumerable<Node> details)
    {
        FillsWidth = true;
        obj_citiaotitle = Section("武器词条");
        list_citiao = Column().Spaced(8).FillWidth();
        Add(ItemCard(header = new ItemHeader(), [.. details, obj_citiaotitle, list_citiao]));
    }

    public Label text_zhanli => header.text_type;

    public bool HasEmptySlot => lines.Exists(line => line.word?.f_citiao == null);

    public void Show(M_G_WeaponLv weapon, bool has_lock = false)
    {
        header.Show(weapon);
        text_zhanli.Text = ItemHeader.WeaponPower(M_Q_JueSeShengWang.HubPower(weapon.f_juese));
        obj_citiaotitle.Active = list_citiao.Active = weapon.f_qty_citiao > 0;
        list_citiao.DestroyChildren();
        lines.Clear();
        for (var slot = 0; slot < weapon.f_qty_citiao; slot++)
        {
            lines.Add(View.Create<W_ZhuangBeiDetail_CiTiao>(list_citiao));
            lines[slot].Init(M_Q_WeaponWord.InSlot(weapon.f_juese, slot), has_lock);
        }
    }
}
