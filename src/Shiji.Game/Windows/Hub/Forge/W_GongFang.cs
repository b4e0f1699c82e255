/*
 * Runs the weapon half of the forge page and sets up the page as a whole. SelectJueSe is the
 * centre: it shows a class's weapon and then refreshes the buttons, hints and red points through
 * UpdateWuQiButtons. Awake, a card press, the wallet watcher and the closing of either weapon
 * window all lead to it. The base class starts on the weapon type, which has no slot tab, so the
 * first helmet listing is not taken for a repeat.
 */
namespace Shiji.Game;

/// <summary>The forge page: a class's weapon in one half, the equipment kinds to improve in the other.</summary>
public sealed partial class W_GongFang() : EquipmentListWindow(ZhuangBeiType.武器)
{
    public JueSeZhiYe current_juese;

    /// <summary>
    /// The live ore row, fetched in Awake and read again at each refresh for the red points.
    /// </summary>
    private M_Q_ZiYuan ore = null!;

    /// <summary>The ore price of one reroll. Every locked affix makes it dearer, a rare one more so.</summary>
    public static long GetXiLianCost(JueSeZhiYe juese)
    {
        var locked = M_Q_WeaponWord.Locked(juese);
        // The base is 1, or 2 from two locks on, and each lock adds 1 plus half its rarity number.
        // One lock of rarity 2 gives 1 + 2 = 3; two of rarity 0 give 2 + 1 + 1 = 4. A lock without
        // an affix counts as rarity 0.
        var factor = (locked.Count < 2 ? 1f : 2f) + locked.Sum(word => 1 + 0.5f * (int)(word.f_citiao?.f_rare ?? 0));
        return Num.Round(factor * M_G_WeaponLv.Current(juese).f_xilian_basecost);
    }

    /// <summary>
    /// The form given to the class cards: pressing the class already shown does nothing.
    /// </summary>
    public void SelectJueSe(JueSeZhiYe juese) => SelectJueSe(juese, isFirst: false);

    public void SelectJueSe(JueSeZhiYe juese, bool isFirst)
    {
        // Passing isFirst as true skips just the same-class test, which is how a refresh redraws
        // the current class.
        if (W_JueSeCard.RefusesRogue(juese) || (!isFirst && juese == current_juese) || W_JueSeCard.RefusesLocked(juese))
            return;
        current_juese = juese;
        foreach (var card in juese_cards)
            card.UpdateSelected(juese);
        var weapon = M_G_WeaponLv.Current(juese);
        weapon_card.Show(weapon);
        // Takes its picture from the card's tile, so the card must be updated first.
        smithy.Show(weapon_card.header.tile);
        text_wuqidesc.Text = weapon.f_desc;
        UpdateWuQiButtons(weapon, M_Q_JueSeShengWang.Current(juese), weapon_card.HasEmptySlot);
    }

    /// <param name="nocitiao">Some affix slot is empty.</param>
    public void UpdateWuQiButtons(M_G_WeaponLv lv, M_Q_JueSeShengWang current_shengwang, bool nocitiao)
    {
        // Null at the top level, which switches the button for the full mark and rules out the
        // star hint.
        var next = lv.Next;
        var starsShort = next != null && current_shengwang.f_stars < next.f_tiaojian_zhujuelv;
        (btn_qianghua.Active, obj_maxqianghua.Active) = (next != null, next == null);
        btn_qianghua.Interactable = !starsShort;
        line_qianghuahint.Active = starsShort;
        text_qianghuahint.Text = starsShort ? StarsNeeded(next!) : "";
        redpoint_qianghua.Active = next != null && !starsShort && ore.f_qty >= next.f_cost;

        // Needs both an affix slot on this weapon and the unlock; lacking either, the lock button
        // stands in.
        var canReroll = lv.f_qty_citiao != 0 && ChengJiu.isUnlock(ChengJiu._洗炼);
        (btn_xilian.Active, lock_xilian.Active) = (canReroll, !canReroll);
        // The price is that of current_juese, so the level passed in must belong to the same
        // class.
        redpoint_xilian.Active = canReroll && nocitiao && ore.f_qty >= GetXiLianCost(current_juese);
        CheckJueSeCard();
    }

    public void CheckJueSeCard()
    {
        // The rogue's card is left out, so its red point is not touched here.
        foreach (var card in juese_cards.Where(card => card.zhiye != JueSeZhiYe.盗贼))
            card.redpoint.Active =
                M_Q_JueSeShengWang.IsClassUnlocked(card.zhiye)
                && (JuWaiManager.CanStrengthen(card.zhiye) || JuWaiManager.CanReroll(card.zhiye));
    }

    public void QiangHuaWuQi()
    {
        GameManager.ClickOpen<W_GongFang_QiangHua>().Init(current_juese, WuQiFinish);
        GameManager.instance.tutor.Next();
    }

    public void XiLianWuQi()
    {
        SE.click.Play();
        if (ChengJiu.isUnlock(ChengJiu._洗炼))
            GameManager.ShowWindow<W_GongFang_XiLian>().Init(current_juese, WuQiFinish);
        else
            GameResult.Show("通关困难难度第二章解锁", ResultType.NORMAL);
    }

    /// <summary>
    /// Explains why rerolling is closed: the chapter, the weapon level, or both. With both missing,
    /// the two texts are appended to one result.
    /// </summary>
    public void XiLianLock()
    {
        // Also shortens the message: a weapon with slots lacks nothing but the chapter, so the
        // method can return before naming a weapon.
        var hasSlots = M_G_WeaponLv.Current(current_juese).f_qty_citiao > 0;
        GameResult.Begin();
        if (!ChengJiu.isUnlock(ChengJiu._洗炼))
            GameResult.Append(hasSlots ? "通关困难难度第二章后解锁" : "通关困难难度第二章&", ResultType.NORMAL);
        if (hasSlots)
            return;
        // Each class is told the name of its own first weapon with a slot.
        var first = M_G_WeaponLv
            .All.Where(lv => lv.f_juese == current_juese && lv.f_qty_citiao > 0)
            .MinBy(lv => lv.f_lv);
        GameResult.Append($"武器升级至{first?.f_showname}后解锁", ResultType.NORMAL);
    }

    /// <summary>
    /// Called when the strengthening or reroll window closes. The class has not changed, so isFirst
    /// is needed to get past the repeat test.
    /// </summary>
    public void WuQiFinish()
    {
        SelectJueSe(current_juese, isFirst: true);
        JuWaiManager.CheckGongFang();
    }

    public void OnToggleWuQi(bool isOn)
    {
        if (!isOn)
            return;
        SE.click.Play();
        (nodes[0].Active, nodes[1].Active) = (true, false);
    }

    /// <summary>
    /// The ore row must be fetched before the last line, because selecting a class reads it for the
    /// red points.
    /// </summary>
    protected override void Awake()
    {
        ore = ZiYuan.RowOf(JuWaiZiYuan.矿石);
        Node.Attach(new WalletWatcher(() => SelectJueSe(current_juese, isFirst: true)));
        W_GongFang_ZhuangBeiOption.action = SelectZhuangBei;
        W_JueSeCard.action = SelectJueSe;
        lock_zhuangbei.Active = !ChengJiu.isUnlock(ChengJiu._改良);
        // Opens on the class stored in this row; isFirst matters here, as that class may equal the
        // field's default value.
        SelectJueSe(M_S_GuaJi.Only.f_juese, isFirst: true);
    }
}
