/*
 * Raises a class's weapon by one level per press. UpdateInfo reads the current and next level
 * afresh and redraws everything from them, so it runs on opening, after a purchase and after an ad
 * has paid out.
 */
namespace Shiji.Game;

/// <summary>Strengthens a class's weapon, one level for each payment.</summary>
public sealed partial class W_GongFang_QiangHua : ForgeTool
{
    public JueSeZhiYe juese;
    /// <summary>
    /// Null at the top level; QiangHua then buys nothing.
    /// </summary>
    public M_G_WeaponLv? nextweapon;

    public void Init(JueSeZhiYe juese, Action action)
    {
        (this.juese, this.action) = (juese, action);
        UpdateInfo();
    }

    public void UpdateInfo()
    {
        var training = M_Q_JueSeShengWang.Current(juese);
        var weapon = M_G_WeaponLv.Current(juese);
        nextweapon = weapon.Next;
        card.Show(weapon);
        smithy.Show(card.header.tile);
        bar_level.Show(weapon.f_lv, M_G_WeaponLv.Count(level => level.f_juese == juese));
        ShowOre();
        (btn_qianghua.Active, obj_max.Active) = (nextweapon != null, nextweapon == null);
        if (nextweapon == null)
            return;

        // Training counts on both sides, so the gain is the weapon's alone: 50 to 60 with 20 from
        // training reads 70 to 80.
        var (now, then) = (weapon.f_zhanli + training.f_zhanli, nextweapon.f_zhanli + training.f_zhanli);
        card.text_zhanli.Text = ItemHeader.WeaponPower(
            $"{now}</mark> <sprite name=icon_arrow> <mark={ShuXing.战力加值.GetColor()}>{then}</mark>"
        );
        btn_qianghua.Interactable = training.f_stars >= nextweapon.f_tiaojian_zhujuelv;
        // With too few stars the price label carries the star requirement instead, and is passed
        // as affordable because ore is not what is short.
        if (btn_qianghua.Interactable)
            ShowCost(text_cost, nextweapon.f_cost);
        else
            text_cost.ShowPrice(StarsNeeded(nextweapon), affordable: true);
    }

    public void QiangHua()
    {
        if (nextweapon is not { } level || !Pay(level.f_cost, AdsFinish))
            return;
        // Set before UpdateInfo, which looks up the weapon's level again.
        level.f_unlock = true;
        ChengJiu.QiangHua(level);
        // The event sender saves, so it comes once the purchase is whole.
        DS.SendEvent(level.f_event_name);
        UpdateInfo();
        card.header.tile.Punch(0.15f, 0.4f);
        GameManager.instance.tutor.Next();
        DB.Save();
    }

    public void AdsFinish() => UpdateInfo();
}
