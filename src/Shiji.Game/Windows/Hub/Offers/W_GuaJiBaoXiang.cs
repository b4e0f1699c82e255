namespace Shiji.Game;

/// <summary>The idle chest: pays the gold that has built up, twice over for an ad.</summary>
public sealed partial class W_GuaJiBaoXiang : Window
{
    public Label text_shichang = null!;
    public Label text_shangxian = null!;
    public Label text_gold = null!;
    public Button btn_shuangbei = null!;

    private long shownSeconds = -1;

    public void LingQu() => Pay(Amount(times: 1));

    public void ShuangBei()
    {
        SE.click.Play();
        var adFree = M_Q_Option.Only.f_no_ads;
        if (!Ads.OK && !adFree)
        {
            GameResult.Show("广告正在加载中，请稍等几秒", ResultType.NORMAL);
            return;
        }
        btn_shuangbei.Interactable = !adFree;
        Ads.play(AdsType.离线双倍);
        Ads.RewardAction = AdsFinish;
    }

    /// <summary>Also pays when the window has been closed meanwhile.</summary>
    public void AdsFinish()
    {
        var amount = Amount(times: 2);
        GameResult.Show(GoldText(amount), ResultType.NORMAL);
        Pay(amount);
    }

    public void Close()
    {
        SE.click.Play();
        Dismiss();
    }

    protected override void Awake() => Update();

    protected override void Update()
    {
        var seconds = M_S_GuaJi.Only.AccruedSeconds;
        if (seconds == shownSeconds)
            return;
        shownSeconds = seconds;
        text_shichang.Text = "产出时长：" + GuaJi.TimeText(seconds);
        text_gold.Text = GoldText(Amount(times: 1));
        fill.FillAmount = seconds / (float)M_S_GuaJi.MaxSeconds;
    }

    private static long Amount(float times) =>
        Num.Round(M_Q_FuBen.BestCleared.f_guaji_gold * M_S_GuaJi.Only.AccruedSeconds * times);

    private static string GoldText(long amount) =>
        FormattableString.Invariant($"<sprite name=icon_gold2> +{amount:N0}");

    private void Pay(long amount)
    {
        SE.reward1.Play();
        M_S_GuaJi.Only.f_guajia_time = Util.Ticks;
        ZiYuan.Add(JuWaiZiYuan.金币, amount);
        DB.Save();
        JuWaiManager.CheckMaoXian();
        Dismiss();
    }
}
