/*
 * Runs the character page for one selected class: shows its level, offers the next paid step and
 * books it. Awake makes the first selection, SelectJueSe loads the weapon and level, and
 * UpdateButtons derives buttons, price and red points from current_shengwang. XunLian and Unlock
 * change the level row and the wallet, save, and then call UpdateButtons again. The three current
 * fields must describe the same class, since the power shown is summed from weapon and level.
 */
namespace Shiji.Game;

/// <summary>The hub's character page: training, stars and buying a class.</summary>
public sealed partial class W_JueSe : Window
{
    private static readonly Color ShortOfPrice = new(255, 0, 0);

    public JueSeZhiYe current_juese;
    public M_Q_JueSeShengWang current_shengwang = null!;
    public M_G_WeaponLv current_weapon = null!;

    private readonly PressGuard purchase = new();

    public void SelectJueSe(JueSeZhiYe zhiye) => SelectJueSe(zhiye, isFirst: false);

    /// <summary>
    /// The page's opening call passes isFirst as true. Without it, a class equal to the initial
    /// value of current_juese would count as already selected, and the page would stay unfilled.
    /// </summary>
    public void SelectJueSe(JueSeZhiYe juese, bool isFirst)
    {
        if (W_JueSeCard.RefusesRogue(juese) || (!isFirst && juese == current_juese))
            return;
        current_juese = juese;
        foreach (var card in juese_cards)
            card.UpdateSelected(juese);
        text_juesename.Text = M_G_JueSe.Of(juese).f_showname;
        // The weapon must be set before ShowLevel, which adds its f_zhanli to the level's.
        current_weapon = M_G_WeaponLv.Current(juese);
        ShowLevel(M_Q_JueSeShengWang.Current(juese));
        UpdateButtons();
    }

    public void UpdateButtons()
    {
        var level = current_shengwang;
        // A class that is not owned counts as having no next step, which keeps both training
        // buttons hidden while the unlock button shows.
        var next = level.f_unlock ? level.Next : null;
        btn_unlock.Active = !level.f_unlock;
        // Comparisons with a missing next level are false, so both buttons then hide. From a
        // two-star level, a two-star next shows training and a three-star next shows the star
        // button.
        btn_xunlian.Active = next?.f_stars == level.f_stars;
        btn_shengxing.Active = next?.f_stars > level.f_stars;
        obj_manji.Active = level.f_unlock && next == null;
        price_line.Active = !obj_manji.Active;

        // The order matters: buying the class comes first, in ore, then the end of training, then
        // a difficulty still to be cleared, and only then the gold price. A gated step therefore
        // shows its condition even when the player has enough gold.
        if (!level.f_unlock)
            ShowPrice("icon_kuang", M_G_JueSe.Of(current_juese).f_cost_unlock, JuWaiZiYuan.矿石);
        else if (next == null)
            redpoint.Active = false;
        else if (level.MissingClear is { } difficulty)
            ShowTerms(GateText(difficulty), met: false);
        else
            ShowPrice("icon_gold2", level.f_exp, JuWaiZiYuan.金币);

        ShowOutlook(next);
        CheckShenQi();
        CheckJueSeCard();
    }

    /// <summary>Takes the next step, whether it adds a star or not.</summary>
    public void XunLian()
    {
        var level = current_shengwang;
        // Next is tested first, so a press at the last level never reaches the guard.
        if (level.Next is not { } next || !purchase.Accepts())
            return;
        if (level.MissingClear is { } difficulty)
        {
            SE.click.Play();
            GameResult.Show(GateText(difficulty), ResultType.NORMAL);
            return;
        }
        // Nothing has changed up to here, so a step that is refused costs nothing. The price is
        // the f_exp of the level being left, the same figure that UpdateButtons displays.
        if (W_Ads1.OpensIfShort(AdsType.金币, level.f_exp, this, AdsFinish))
            return;

        SE.reward2.Play();
        next.f_unlock = true;
        ZiYuan.Use(JuWaiZiYuan.金币, level.f_exp);
        // This moves current_shengwang on to the new row, while the local level keeps the old one
        // for the comparisons below.
        ShowLevel(next);
        Celebrate(newStar: next.f_stars > level.f_stars);
        // A different f_prefab means that the hero looks different, so the cards reload their
        // pictures and the new look gets its own window.
        if (next.f_prefab != level.f_prefab)
        {
            UpdateCards();
            GameManager.ShowWindow<W_XingXiangShengJi>().Init(next.f_prefab);
        }
        ChengJiu.XunLian(next);
        GameResult.Show($"<sprite name=icon_zhanli> 战力 + {next.f_zhanli - level.f_zhanli}", ResultType.GOOD);
        GameManager.instance.tutor.Next();
        DB.Save();
        UpdateButtons();
        // Stars open further weapon levels.
        JuWaiManager.CheckGongFang();
    }

    public void AdsFinish() => UpdateButtons();

    public void Unlock()
    {
        var design = M_G_JueSe.Of(current_juese);
        if (W_Ads1.OpensIfShort(AdsType.水晶, design.f_cost_unlock, this, AdsFinish))
            return;

        // Buying unlocks the row already on show instead of moving to the next one, so ShowLevel
        // is not needed. UpdateButtons then finds it unlocked and offers training.
        current_shengwang.f_unlock = true;
        ZiYuan.Use(JuWaiZiYuan.矿石, design.f_cost_unlock);
        GameManager.ShowWindow<W_JieSuoJueSe>().Init(current_shengwang.f_prefab);
        ChengJiu.UnlockJueSe(current_juese);
        // The event sender saves, so it comes once the purchase is whole.
        DS.SendEvent(design.f_event_name);
        DB.Save();
        UpdateButtons();
        UpdateCards();
    }

    public void CheckShenQi()
    {
        // The red point needs an owned class as well as a slot that can be filled. The loadout
        // window also receives this method as a callback.
        redpoint_shenqi.Active = current_shengwang.f_unlock && JuWaiManager.CanFillArtifactSlot(current_juese);
        JuWaiManager.CheckJueSe();
    }

    public void CheckJueSeCard()
    {
        // The rogue is ruled out before its errands are looked up, so its card never gets a red
        // point here.
        foreach (var card in juese_cards)
            card.redpoint.Active = card.zhiye != JueSeZhiYe.盗贼 && JuWaiManager.HasCharacterErrand(card.zhiye);
    }

    public void CiTiao() => GameManager.ClickOpen<W_JueSeCiTiao>().Init(current_juese);

    public void ShenQi()
    {
        // The loadout decides the card's red point as well as the button's.
        GameManager.ClickOpen<W_JueSeShenQi>().Init(current_juese, (Action)CheckShenQi + CheckJueSeCard);
        GameManager.instance.tutor.Next();
    }

    public void ShenQiLock()
    {
        SE.click.Play();
        GameResult.Show("通关普通难度第二章解锁", ResultType.NORMAL);
    }

    protected override void Awake()
    {
        // The handler is static and shared with cards in other windows, so this page claims it on
        // opening. The overload with one argument is bound, so tapping the selected class again
        // does nothing.
        W_JueSeCard.action = SelectJueSe;
        btn_shenqi.Active = ChengJiu.isUnlock(ChengJiu._神器);
        btn_shenqi_lock.Active = !btn_shenqi.Active;
        SelectJueSe(M_S_GuaJi.Only.f_juese, isFirst: true);
    }

    private static string GateText(NanDu difficulty) => $"需先通关「{difficulty}」难度";

    private void UpdateCards() => Array.ForEach(juese_cards, card => card.UpdateCard());

    private void ShowLevel(M_Q_JueSeShengWang level)
    {
        current_shengwang = level;
        // At three stars, the images at 0, 1 and 2 are filled and the rest are empty.
        for (var i = 0; i < img_stars.Length; i++)
            img_stars[i].Sprite = i < level.f_stars ? star1 : star0;
        text_zhanli.Text = (current_weapon.f_zhanli + level.f_zhanli).ToString();
        node_juese.ShowHero(level.f_prefab);
    }

    /// <summary>
    /// Holding exactly the price is enough.
    /// </summary>
    private void ShowPrice(string icon, long price, JuWaiZiYuan currency) =>
        ShowTerms($"<sprite name={icon}> {price.ToGrouped()}", ZiYuan.Qty(currency) >= price);

    /// <summary>
    /// One flag sets the text colour, the strip behind it and the red point, and the tutorial
    /// position on the training button reads that red point in turn.
    /// </summary>
    private void ShowTerms(string text, bool met)
    {
        (text_xunliancost.Text, text_xunliancost.Color) = (text, met ? Color.White : ShortOfPrice);
        redpoint.Active = met;
        // Pure red cannot be read on the dark strip.
        price_line.Color = met ? Palette.DarkWell : Palette.Parchment;
    }
}
