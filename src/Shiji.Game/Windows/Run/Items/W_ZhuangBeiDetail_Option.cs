namespace Shiji.Game;

/// <summary>The card of one item: its affixes, its extra attributes and what can be done with it.</summary>
public sealed partial class W_ZhuangBeiDetail_Option : View
{
    public M_S_ZhuangBei zhuangbei = null!;

    /// <param name="compare">The change of power that wearing it would bring.</param>
    /// <param name="gailiang_word">The affix that an improvement has just added.</param>
    public void Init(M_S_ZhuangBei zhuangbei, long compare, M_S_ZhuangBeiWord? gailiang_word = null)
    {
        this.zhuangbei = zhuangbei;
        header.Show(zhuangbei);
        text_compare.Text = PowerText.Change(compare, gap: " ");
        pill_compare.Active = compare != 0;
        obj_worn.Active = zhuangbei.f_is_equip;

        // By rarity, sorted by insertion to keep the order of appearance among equals.
        var listed = new List<(M_G_ZhuangBeiWord Kind, int Points)>();
        foreach (var group in Affixes.Listed(item => item == zhuangbei))
        {
            var at = listed.Count;
            while (at > 0 && listed[at - 1].Kind.f_rare > group.Kind.f_rare)
                at--;
            listed.Insert(at, group);
        }
        foreach (var (kind, points) in listed)
        {
            var line = Create<W_ZhuangBeiDetail_CiTiao>(list_citiao);
            line.Init(kind, points);
            if (kind == gailiang_word?.f_word)
                line.SetGaiLiang();
        }

        foreach (var extra in zhuangbei.Words().Where(word => !word.f_word.f_is_basic && word.f_value != 0))
            obj_shuxing.Add(ExtraLine(extra.f_word, extra.f_value));
        obj_shuxingtitle.Active = obj_shuxing.Active = obj_shuxing.Children.Count > 0;
    }

    /// <summary>A kind in the codex.</summary>
    public void Init(M_G_ZhuangBei zhuangbei)
    {
        header.Show(zhuangbei);
        W_ZhuangBeiDetail_CiTiao.ListBaseAffixes(zhuangbei, list_citiao);
    }

    public void SetButtons(ZhuangBeiDetailActions actions)
    {
        obj_buttonline.Active = buttons.Active = true;
        AddButton(ShowCiTiaoDetail).SetCiTiao();
        if (actions.zhuangbei is { } equip)
            AddButton(() => equip(zhuangbei)).SetEquip();
        if (actions.xiexia is { } unequip)
            AddButton(() => unequip(zhuangbei)).SetUnEquip();
        if (actions.confirm is { } confirm)
            AddButton(confirm).SetConfirm();
    }

    public void ShowCiTiaoDetail() => GameManager.ClickOpen<W_ZhuangBeiCiTiaoDetail>().Init(zhuangbei);

    private Button_Common AddButton(Action action)
    {
        var button = new Button_Common { action = action };
        buttons.Add(((Element)button.Make()).Wide(320));
        return button;
    }
}
