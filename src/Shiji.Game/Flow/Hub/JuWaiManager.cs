/*
 * Runs the hub: shows the counters, keeps the tabs' locks and marks current and swaps pages. A
 * tab's handler goes through OpenPage, or straight to TurnTo for the adventure page; TurnTo
 * refuses or clears the way and moves page_index, then OpenPage opens the window. The static
 * counter updates act only while the hub is shown, and GameManager.ShowGuaJi calls Init to redraw
 * from the rows.
 */
namespace Shiji.Game;

/// <summary>The hub's frame: the counters above, the five tabs below and the pages between them.</summary>
public sealed partial class JuWaiManager : View
{
    /// <summary>The page without a window, on which the idle scene shows.</summary>
    public const int AdventurePage = 2;

    public static JuWaiManager instance = null!;

    public int page_index = AdventurePage;
    public Toggle[] toggles = [];
    public Element node_window = null!;
    public Label text_tili = null!;
    public Label text_gold = null!;
    public Label text_kuangshi = null!;
    public JuWaiBottomButton btn_juese = null!;
    public JuWaiBottomButton btn_tianfu = null!;
    public JuWaiBottomButton btn_gongfang = null!;
    public Element node_bottom = null!;
    public Button btn_ads_tili = null!;
    public Button btn_ads_jinbi = null!;
    public Button btn_ads_shuijing = null!;
    public Button btn_xinjian = null!;
    public Button btn_libao = null!;
    public JuWaiTiLiDetail tili_detail = null!;

    /// <summary>
    /// Opens the current page's window. OpenPage sets it whenever page_index moves off
    /// AdventurePage, which ReopenPage relies on.
    /// </summary>
    private Action? showPage;

    public JuWaiManager() => instance = this;

    /// <summary>The hub while it is on screen. During a run nothing is refreshed; <see cref="Init"/> catches up.</summary>
    private static JuWaiManager? Shown => instance is { IsActive: true } ? instance : null;

    /// <summary>
    /// While the hub is hidden Shown is null, and the text on the right is not even computed.
    /// </summary>
    public static void UpdateTiLi() => Shown?.text_tili.Text = $"{M_Q_Option.Only.f_tili}/{GameManager.MaxTiLi}";

    public static void UpdateGold(long origin, long target) => Count(Shown?.text_gold, origin, target);

    public static void UpdateKuangShi(long origin, long target) => Count(Shown?.text_kuangshi, origin, target);

    public static bool GetXinJianIsOn() => instance.btn_xinjian.Active;

    public static void HideXinJian() => instance.btn_xinjian.Active = false;

    public void Init()
    {
        UpdateTiLi();
        ShowAtOnce(text_gold, JuWaiZiYuan.金币);
        ShowAtOnce(text_kuangshi, JuWaiZiYuan.矿石);
        redpoint_gonggao.Active = !M_Q_Mail.Only.f_is_read;
        UpdateFeatures();
        CheckMaoXian();
        CheckChengJiu();
        CheckXinJian();
    }

    /// <summary>The locks and red points of the tabs that a claimed achievement can open.</summary>
    public void UpdateFeatures()
    {
        // These keys must match the gates in JueSe, TianFu and GongFang, or a tab would look open
        // and still refuse.
        btn_juese.SetLock(!ChengJiu.isUnlock(ChengJiu._角色));
        btn_tianfu.SetLock(!ChengJiu.isUnlock(ChengJiu._天赋));
        btn_gongfang.SetLock(!ChengJiu.isUnlock(ChengJiu._强化));
        CheckJueSe();
        CheckTianFu();
        CheckGongFang();
    }

    /// <summary>Builds the open page anew on replaced rows. One that they lock, or a run, leaves the adventure page.</summary>
    public void ReopenPage()
    {
        node_window.removeAllChildren(isDeleteAll: false);
        if (page_index == AdventurePage)
            return;
        // Calls showPage rather than the tab's handler, since TurnTo returns false for the page
        // already open; so no click sounds and the tutorial does not advance.
        if (IsActive && !toggles[page_index].Get<JuWaiBottomButton>()!.isLock)
            showPage!();
        else
            toggles[page_index = AdventurePage].SetSilently(true);
    }

    public T ShowWindow<T>()
        where T : Window => Window.Open<T>(node_window);

    public void JueSe(bool isOn) => OpenPage<W_JueSe>(isOn, 0, (ChengJiu._角色, "通关普通难度第一章解锁"));

    public void TianFu(bool isOn) => OpenPage<W_TianFu>(isOn, 1, (ChengJiu._天赋, "通关普通难度第三章解锁"));

    /// <summary>
    /// Needs no window: emptying node_window lets the idle scene show.
    /// </summary>
    public void MaoXian(bool isOn) => TurnTo(isOn, AdventurePage, null);

    public void GongFang(bool isOn) => OpenPage<W_GongFang>(isOn, 3, (ChengJiu._强化, "通关普通难度第四章解锁"));

    public void OnToggleChengJiu(bool isOn) => OpenPage<W_ChengJiu>(isOn, 4, null);

    public void UpdateButton() => node_bottom.GetAll<JuWaiBottomButton>().ForEach(tab => tab.UpdateButton());

    public void AddTiLi() => GameManager.ClickOpen<W_Ads1>().Init(AdsType.体力, null);

    public void AddGold() => GameManager.ClickOpen<W_Ads1>().Init(AdsType.金币, null);

    public void AddKuangShi() => GameManager.ClickOpen<W_Ads1>().Init(AdsType.水晶, null);

    public void ShowOption() => GameManager.ClickOpen<W_Option>();

    public void ShowGongGao()
    {
        // Hides only the mark; the next Init sets it again from f_is_read.
        redpoint_gonggao.Active = false;
        GameManager.ClickOpen<W_GongGao>();
    }

    public void ShowXinJian()
    {
        HideXinJian();
        GameManager.ClickOpen<W_XinJian>();
    }

    public void ShowLiBao() => GameManager.ClickOpen<W_JinBiLiBao>();

    public void ShowTiliDetail()
    {
        SE.click.Play();
        tili_detail.Node.Active = true;
    }

    /// <summary>A diagnostic window, bound to no control.</summary>
    public void ShowTestCloudSave() => GameManager.ShowWindow<W_TestCloudSave>();

    protected override void Update() =>
        btn_ads_tili.Interactable = btn_ads_jinbi.Interactable = btn_ads_shuijing.Interactable = Ads.OK;

    /// <summary>
    /// Closes the stamina popup on a press, without checking where it lands.
    /// </summary>
    protected override void OnGui(GuiEvent gui)
    {
        if (gui.IsPress)
            tili_detail.Node.Active = false;
    }

    /// <summary>
    /// The count takes 0.5 divided by Stage.speed: at speed 2 it is 0.25. A null counter, from a
    /// hidden hub, is skipped.
    /// </summary>
    private static void Count(Label? counter, long origin, long target) =>
        counter?.CountBetween(origin, target, 0.5f / Stage.speed);

    private static void ShowAtOnce(Label counter, JuWaiZiYuan kind)
    {
        // A count still running would overwrite the text set next.
        Tween.Kill(counter);
        counter.Text = ZiYuan.Qty(kind).ToShowNumber();
    }

    private void OpenPage<T>(bool isOn, int page, (string Feature, string Hint)? gate)
        where T : Window
    {
        if (!TurnTo(isOn, page, gate))
            return;
        showPage = () => ShowWindow<T>();
        showPage();
        // Reached only when a page was really opened, so a refused or repeated tap does not
        // advance the tutorial.
        GameManager.instance.tutor.Next();
    }

    /// <summary>Clears the way for a page. False when the tab was only switched off, is open already or is locked.</summary>
    private bool TurnTo(bool isOn, int page, (string Feature, string Hint)? gate)
    {
        if (!isOn || page == page_index)
            return false;
        SE.click.Play();
        if (gate is var (feature, hint) && !ChengJiu.isUnlock(feature))
        {
            GameResult.Show(hint, ResultType.NORMAL);
            // On page 2, a tap on locked tab 0 switches toggle 2 back on without running its
            // handler; page_index is still 2.
            toggles[page_index].SetSilently(true);
            return false;
        }
        UpdateButton();
        page_index = page;
        node_window.removeAllChildren(isDeleteAll: false);
        return true;
    }
}
