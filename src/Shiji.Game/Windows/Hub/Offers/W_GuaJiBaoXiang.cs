/*
 * Shows the gold built up since the last claim and pays it once or twice over. LingQu pays
 * directly, while ShuangBei goes through the ad and AdsFinish; both end in Pay, which restarts the
 * clock, saves and closes the window. Update keeps the time, gold and bar current.
 */
namespace Shiji.Game;

/// <summary>The idle chest: pays the gold that has built up, twice over for an ad.</summary>
public sealed partial class W_GuaJiBaoXiang : Window
{
    public const long max_guajitime = M_S_GuaJi.MaxSeconds;

    public readonly M_S_GuaJi guaji = M_S_GuaJi.Only;
    public readonly M_Q_FuBen fuben = M_Q_FuBen.BestCleared;
    public Label text_shichang = null!;
    public Label text_shangxian = null!;
    public Label text_gold = null!;
    public TextButton btn_shuangbei = null!;

    /// <summary>
    /// No accrued time equals -1, so the first Update fills the labels and bar.
    /// </summary>
    private long shownSeconds = -1;
    private readonly DayWatch calendar = new();

    public void LingQu() => Pay(Amount(times: 1));

    public void ShuangBei()
    {
        // With ads switched off for good, no loaded ad is needed.
        if (Ads.OK || M_Q_Option.Only.f_no_ads)
        {
            btn_shuangbei.PlayAd(AdsType.离线双倍, AdsFinish);
            return;
        }
        SE.click.Play();
        GameResult.Show("广告正在加载中，请稍等几秒", ResultType.NORMAL);
    }

    /// <summary>Also pays when the window has been closed meanwhile.</summary>
    public void AdsFinish()
    {
        // Worked out when the ad ends, so the seconds spent watching count too.
        var amount = Amount(times: 2);
        GameResult.Show(GoldText(amount), ResultType.NORMAL);
        Pay(amount);
    }

    public void Close() => ClickAndDismiss();

    protected override void Awake() => Update();

    protected override void Update()
    {
        // A window left open past midnight offers the new day's views.
        if (calendar.Turned())
        {
            btn_shuangbei.Interactable = Ads.GetAds(AdsType.离线双倍).HasViewsLeft;
            btn_shuangbei.Label.Text = btn_shuangbei.Interactable ? "双倍领取" : "明天再来";
        }
        var seconds = guaji.AccruedSeconds;
        if (seconds == shownSeconds)
            return;
        shownSeconds = seconds;
        text_shichang.Text = "产出时长：" + GuaJi.TimeText(seconds);
        text_gold.Text = GoldText(Amount(times: 1));
        fill.FillAmount = seconds / (float)max_guajitime;
    }

    /// <summary>
    /// Gold per second times seconds, rounded last: a rate of 0.5 over 601 seconds, doubled, gives
    /// 601.
    /// </summary>
    private long Amount(float times) => Num.Round(fuben.f_guaji_gold * guaji.AccruedSeconds * times);

    private static string GoldText(long amount) => "<sprite name=icon_gold2> +" + amount.ToGrouped();

    private void Pay(long amount)
    {
        SE.reward1.Play();
        // Accrual starts again from now. The amount has to be worked out before this line, which
        // is why it comes in as an argument.
        guaji.f_guajia_time = Util.Ticks;
        ZiYuan.Add(JuWaiZiYuan.金币, amount);
        DB.Save();
        JuWaiManager.CheckMaoXian();
        Dismiss();
    }
}
