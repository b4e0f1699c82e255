namespace Shiji.Game;

public sealed partial class M_S_ZhuangBei
{
    public ZhuangBeiType Slot => f_zhuangbei.f_type;
    public bool CanImprove => f_gailiang < f_gailiang_max;

    public static M_S_ZhuangBei? EquippedIn(ZhuangBeiType slot) =>
        FindEntity(row => row.f_is_equip && row.Slot == slot);

    /// <summary>A new, unequipped item with its kind's base affixes and improvement slots.</summary>
    public static M_S_ZhuangBei Create(M_G_ZhuangBei kind, bool isOffer = false)
    {
        var item = DB.NewRow<M_S_ZhuangBei>();
        item.f_zhuangbei = kind;
        item.f_is_temp = isOffer;
        item.f_gailiang_max = kind.ImprovementSlots;
        foreach (var affix in kind.BaseAffixes())
            item.AddWord(affix.Word, affix.f_value);
        return item;
    }

    /// <summary>The equipped weapon a run starts with, carrying the class's forged affixes.</summary>
    public static M_S_ZhuangBei CreateWeapon(JueSeZhiYe zhiye)
    {
        var weapon = DB.NewRow<M_S_ZhuangBei>();
        weapon.f_zhuangbei = M_G_ZhuangBei.Weapon;
        weapon.f_is_equip = true;
        foreach (var forged in M_Q_WeaponWord.All)
            if (forged.f_juese == zhiye && forged.f_citiao is { } word)
                weapon.AddWord(word, forged.f_value);
        return weapon;
    }

    /// <summary>The item's affixes, oldest first.</summary>
    public List<M_S_ZhuangBeiWord> Words() => M_S_ZhuangBeiWord.FindEntities(row => row.f_item == this);

    public M_S_ZhuangBeiWord AddWord(M_G_ZhuangBeiWord word, float value)
    {
        var row = DB.NewRow<M_S_ZhuangBeiWord>();
        row.f_item = this;
        row.f_word = word;
        row.f_value = value;
        return row;
    }

    /// <summary>Spends an improvement slot on one more affix.</summary>
    public M_S_ZhuangBeiWord Improve(M_G_ZhuangBeiWord word, float points)
    {
        f_gailiang++;
        var row = AddWord(word, points);
        row.f_is_extra = true;
        return row;
    }

    /// <summary>Equips the item in place of whatever is in its slot.</summary>
    public void Equip()
    {
        EquippedIn(Slot)?.f_is_equip = false;
        f_is_equip = true;
    }

    /// <summary>A new item is put on when its slot is empty or it raises the power, and otherwise stays in the bag.</summary>
    public void EquipIfBetter(long powerChange)
    {
        if (powerChange > 0 || EquippedIn(Slot) == null)
            Equip();
    }

    /// <summary>Deletes the item together with its affixes.</summary>
    public void Discard()
    {
        Words().DeleteAll();
        Delete();
    }
}
