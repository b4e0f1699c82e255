namespace Shiji.Game;

/// <summary>Rewarded ads: decides how a view ended, counts it and runs the grant of the window that asked for it.</summary>
public sealed class Ads : View
{
    /// <summary>The channel on which boards, cloud save and the letter are offered.</summary>
    public const string FullChannel = "448";

    public const string LoadedText = "视频加载完成";
    public const string LoadFailedText = "视频广告加载失败";
    public const string HideMaskText = "隐藏广告遮罩";
    public const string RewardText = "给用户发放奖励";

    private const float GrantDelay = 0.2f;
    private const float SilenceLimit = 3.5f;
    private const float ReloadDelay = 10;

    /// <summary>A view that has neither taken the focus nor answered by then never will, and its mask must lift.</summary>
    private const float StartLimit = 10;

    public static Ads instance = null!;

    /// <summary>An ad is loaded.</summary>
    public static bool OK;

    /// <summary>The grant of the view in flight. It also runs when its window has closed meanwhile.</summary>
    public static Action? RewardAction;
    public static string SubPackID = "";

    private static FocusType _FocusType;
    private static AdsPlayType _PlayType;

    public Element Loading = null!;

    private Routine? silenceWatch;

    private enum FocusType
    {
        Normal,
        Out,
    }

    private enum AdsPlayType
    {
        No,
        Playing,
        Fail,
        Sucess,
    }

    public static bool OnFullChannel => SubPackID == FullChannel;

    private static bool IsDecided => _PlayType is AdsPlayType.Sucess or AdsPlayType.Fail;
    private static M_G_Ads? CurrentSlot => M_G_Ads.FindEntity(slot => slot.f_is_current);

    /// <summary>Starts a view, whatever the slot's limit. The caller sets <see cref="RewardAction"/> right after.</summary>
    public static void play(AdsType type)
    {
        if (IsDecided)
        {
            // The last view is about to be paid: a second press adds nothing, and another offer must not take its place.
            if (_PlayType == AdsPlayType.Sucess && CurrentSlot?.f_type == type)
                return;
            Grant();
        }
        SetCurrentAds(type);
        OK = false;
        _PlayType = AdsPlayType.Playing;
        if (M_Q_Option.Only.f_no_ads)
        {
            SkipAds();
            return;
        }
        instance.Loading.Active = true;
        instance.WatchForSilence(StartLimit);
        Bridge.CallActivity(
            "playAD",
            [GetAndroidID(type)],
            () =>
            {
                instance.Loading.Active = false;
                FailAndReload();
            }
        );
    }

    /// <summary>The slot's row, with a daily count started again on a new day.</summary>
    public static M_G_Ads GetAds(AdsType type)
    {
        var slot = M_G_Ads.Require(row => row.f_type == type);
        if (slot.f_day != Util.Day && !slot.f_is_junei && slot.f_value != 0)
        {
            slot.f_value = 0;
            // What the offer shows must be what a restart shows.
            DB.Save();
        }
        return slot;
    }

    public static void SubPackageId(string id) => SubPackID = id;

    public static void ReturnInfo(string info)
    {
        if (info == LoadedText)
            OK = true;
        else if (info == LoadFailedText)
            instance.scheduleOnce(Load, ReloadDelay);
        else if (info == HideMaskText)
            instance.Loading.Active = false;
        else if (_PlayType == AdsPlayType.Playing)
        {
            _PlayType = info == RewardText ? AdsPlayType.Sucess : AdsPlayType.Fail;
            if (_FocusType == FocusType.Normal)
                AdsBack();
        }
    }

    internal static void Reset() =>
        (OK, RewardAction, SubPackID, _FocusType, _PlayType) = (false, null, "", FocusType.Normal, AdsPlayType.No);

    protected override Node Build() =>
        Stack(Loading = Backdrop(null, Column(Spinner(), Text("请稍候…"))).Hidden()).Covering();

    protected override void Awake() => instance = this;

    protected override void OnFocus(bool focused)
    {
        _FocusType = focused ? FocusType.Normal : FocusType.Out;
        if (focused && _PlayType == AdsPlayType.Playing)
            WatchForSilence(SilenceLimit);
        else if (focused && IsDecided)
            AdsBack();
    }

    private static void SetCurrentAds(AdsType type)
    {
        var current = GetAds(type);
        foreach (var slot in M_G_Ads.All)
            slot.f_is_current = slot == current;
    }

    private static string GetAndroidID(AdsType adsType) => GetAds(adsType).f_android_id;

    private static void SkipAds()
    {
        ReturnInfo(RewardText);
        ReturnInfo(LoadedText);
    }

    private static void Load() => Bridge.CallActivity("loadAD");

    /// <summary>Only the latest watch counts: an earlier one could fail the next view.</summary>
    private void WatchForSilence(float seconds)
    {
        silenceWatch?.Stop();
        silenceWatch = this.scheduleOnce(FailIfSilent, seconds);
    }

    private static void FailIfSilent()
    {
        if (_PlayType == AdsPlayType.Playing && _FocusType == FocusType.Normal)
            FailAndReload();
    }

    private static void FailAndReload()
    {
        _PlayType = AdsPlayType.Fail;
        AdsBack();
        Load();
    }

    private static void AdsBack() => instance.scheduleOnce(Grant, GrantDelay);

    private static void Grant()
    {
        // Every return of the focus schedules this step, but a view has one outcome.
        if (!IsDecided)
            return;
        var succeeded = _PlayType == AdsPlayType.Sucess;
        _PlayType = AdsPlayType.No;
        instance.Loading.Active = false;
        var slot = CurrentSlot;
        slot?.f_is_current = false;
        if (!succeeded)
        {
            GameResult.Show("广告播放失败", ResultType.NORMAL);
            // The mark may have been saved while the view was in flight; a restart must not find it.
            if (slot != null && !GameManager.IsHeroHeld)
                DB.Save();
        }
        else if (slot != null)
            CountAndReward(GetAds(slot.f_type));
    }

    private static void CountAndReward(M_G_Ads slot)
    {
        slot.f_value++;
        slot.f_day = Util.Day;
        if (!M_Q_Option.Only.f_no_ads)
            M_Q_Option.Only.f_ads_times++;
        RewardAction?.Invoke();
        // The event sender saves, and no save may hold a view that is counted but not yet paid.
        DS.SendEvent(slot.f_event_name);
    }
}
