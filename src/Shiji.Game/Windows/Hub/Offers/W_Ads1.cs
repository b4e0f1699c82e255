namespace Shiji.Game;

/// <summary>The hub's offer of stamina, gold or ore for an ad. It stays open for further views.</summary>
public sealed partial class W_Ads1 : Window
{
    private const int StaminaPerView = 20;

    public AdsType adsType;
    public Action? ads_finish;

    private int shownStamina;
    private readonly DayWatch calendar = new();

    private long Amount =>
        adsType switch
        {
            AdsType.体力 => StaminaPerView,
            AdsType.金币 => M_Q_FuBen.BestCleared.f_ads_gold,
            _ => M_Q_FuBen.BestCleared.f_ads_shuijing,
        };

    private (string Name, string Icon, string Inline) Look =>
        adsType switch
        {
            AdsType.体力 => ("体力", "tili", "icon_tili"),
            AdsType.金币 => ("金币", "gold2", "icon_gold2"),
            _ => ("矿石", "kuangshi", "icon_kuang"),
        };

    /// <summary>Opens the offer, with a click, when the player cannot pay a price in its resource.</summary>
    /// <param name="refresh">Runs after each grant for as long as the asker lives.</param>
    public static bool OpensIfShort(AdsType resource, long price, Component asker, Action refresh)
    {
        if (Balance(resource) >= price)
            return false;
        GameManager
            .ClickOpen<W_Ads1>()
            .Init(
                resource,
                () =>
                {
                    if (asker.IsAlive)
                        refresh();
                }
            );
        return true;
    }

    /// <param name="ads_finish">Runs after each grant, so that the opener can refresh its prices.</param>
    public void Init(AdsType adsType, Action? ads_finish)
    {
        (this.adsType, this.ads_finish) = (adsType, ads_finish);
        text_title.Text = "获取" + Look.Name;
        img_icon.Sprite = img_balance.Sprite = Sprites.Load("Texture/Icon/" + Look.Icon);
        text_tili.Active = detail_tili.Node.Active = adsType == AdsType.体力;
        text_gold.Active = adsType == AdsType.金币;
        text_shuijing.Active = adsType == AdsType.水晶;
        Refresh();
    }

    public void ShowAds() => btn.PlayAd(adsType, LingQuFinish);

    public void LingQuFinish()
    {
        SE.reward1.Play();
        if (adsType == AdsType.体力)
        {
            M_Q_Option.Only.f_tili += StaminaPerView;
            JuWaiManager.UpdateTiLi();
        }
        else
            ZiYuan.Add(Currency(adsType), Amount);
        GameResult.Show($"<sprite name={Look.Inline}> +{Amount.ToGrouped()}", ResultType.NORMAL);
        if (IsAlive)
        {
            Refresh();
            img_icon.Punch(0.3f, 0.5f);
        }
        Log.Guard(ads_finish);
        DB.Save();
    }

    public void Close() => ClickAndDismiss();

    /// <summary>Stamina may regenerate while the window is open, and the day's views start again at midnight.</summary>
    protected override void Update()
    {
        if (calendar.Turned() | shownStamina != M_Q_Option.Only.f_tili)
            Refresh();
    }

    private static JuWaiZiYuan Currency(AdsType resource) =>
        resource == AdsType.金币 ? JuWaiZiYuan.金币 : JuWaiZiYuan.矿石;

    private static long Balance(AdsType resource) =>
        resource == AdsType.体力 ? M_Q_Option.Only.f_tili : ZiYuan.Qty(Currency(resource));

    private void Refresh()
    {
        var slot = Ads.GetAds(adsType);
        shownStamina = M_Q_Option.Only.f_tili;
        text_qty.Text = Amount.ToGrouped();
        text_tili.Text = $"{shownStamina}/{GameManager.MaxTiLi}";
        text_gold.Text = ZiYuan.Gold.ToShowNumber();
        text_shuijing.Text = ZiYuan.Ore.ToShowNumber();
        text_cishu.Text = $"今日已领取 {slot.f_value}/{slot.f_max} 次";
        btn.Interactable = slot.HasViewsLeft;
        btn.Label.Text =
            !btn.Interactable ? "明天再来"
            : M_Q_Option.Only.f_no_ads ? "直接领取"
            : "观看广告";
    }
}
