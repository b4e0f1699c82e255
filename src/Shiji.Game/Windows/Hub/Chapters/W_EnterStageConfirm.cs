/*
 * Shows a chapter's facts and starts its challenge or its sweep, which cost the same stamina. Init
 * binds chapter and class. StartGame and SaoDang both ask OffersStamina first and stop if it
 * answers true, otherwise they pay and go on. Update watches the stamina, so the price on display
 * follows changes made elsewhere.
 */
namespace Shiji.Game;

/// <summary>A chosen chapter: enter it, sweep it for its reward, or look at its board.</summary>
public sealed partial class W_EnterStageConfirm : Window
{
    public const int StaminaCost = 10;

    public M_Q_FuBen fuben = null!;
    public JueSeZhiYe zhiye;

    /// <summary>
    /// The amount last drawn by UpdateCost, which lets Update redraw only on a difference.
    /// </summary>
    private int shownStamina;

    /// <summary>The chapter that a sweep pays: this one if cleared, else the one before if that is.</summary>
    private M_Q_FuBen? Swept =>
        new[] { fuben, fuben.Previous }.FirstOrDefault(chapter => chapter?.IsCleared(zhiye) == true);

    public void Init(M_Q_FuBen fuben, JueSeZhiYe zhiye)
    {
        (this.fuben, this.zhiye) = (fuben, zhiye);
        text_zhangjie.Text = fuben.Title;
        img_background.Sprite = Sprites.Load(ChapterLook.Picture(fuben.f_fuben_index));
        UpdateCost();
        text_nandu.Text = fuben.f_nandu.ToString();
        text_gold.Text =
            $"<size=50><sprite name=icon_gold2></size> = <sprite name=icon_gold> × {fuben.f_clear_goldpercent:0.#}";
        text_unlock.Text = fuben.f_unlock;
        // If chapter 3 is not cleared but chapter 2 is, the caption names the previous chapter and
        // chapter 2 is swept. With neither cleared, the plain caption stays on a disabled button.
        text_btnsaodang.Text = Swept == null || Swept == fuben ? "扫荡" : "扫荡上一章";
        btn_saodang.Interactable = Swept != null;
        btn_paihangbang.Active = Ads.OnFullChannel;
        if (Ads.OnFullChannel && LB.isLogin())
            LB.LoadCurrentPlayerLeaderboardScore(fuben.f_paihangbang_id, LoadScoreReturn);
    }

    public void StartGame()
    {
        if (OffersStamina())
            return;
        GameManager.instance.tutor.Next();
        SE.chufa.Play();
        PayStamina();
        GameManager.EnterStage(zhiye, fuben);
    }

    public void SaoDang()
    {
        if (OffersStamina())
            return;
        PayStamina();
        // Swept is not null here as long as the tap came from the button, which Init enables only
        // then.
        GameManager.ShowWindow<W_SaoDangFinish>().Init(Swept!);
        UpdateCost();
    }

    /// <summary>
    /// Only the price is redrawn; the player has to tap the wanted action again.
    /// </summary>
    public void AdsFinish() => UpdateCost();

    public void ShowPaiHangBang()
    {
        SE.click.Play();
        W_DengLuTapTap.OpenBoard(fuben.f_paihangbang_id, this);
    }

    public void LoadScoreReturn(PaiHangBangJson json)
    {
        // The answer comes by callback, so the window may be closed or bound to another chapter by
        // then; such a score is dropped.
        if (IsActive && json.leaderboard_id == fuben.f_paihangbang_id)
            text_paihang.Text = $"本周排名第<color=#FFFFFF> {json.rank} </color>名";
    }

    public void Close() => ClickAndDismiss();

    /// <summary>Stamina may regenerate while the window is open.</summary>
    protected override void Update()
    {
        if (shownStamina != M_Q_Option.Only.f_tili)
            UpdateCost();
    }

    /// <summary>
    /// Subtracts without a check of its own, so callers ask OffersStamina first.
    /// </summary>
    private static void PayStamina()
    {
        M_Q_Option.Only.f_tili -= StaminaCost;
        JuWaiManager.UpdateTiLi();
    }

    private bool OffersStamina() => W_Ads1.OpensIfShort(AdsType.体力, StaminaCost, this, AdsFinish);

    private void UpdateCost()
    {
        // With 7 stamina the price reads 7/10 and counts as not affordable; 10/10 is just enough.
        var stamina = shownStamina = M_Q_Option.Only.f_tili;
        text_cost.ShowPrice($"<sprite name=icon_tili> {stamina}/{StaminaCost}", stamina >= StaminaCost);
    }
}
