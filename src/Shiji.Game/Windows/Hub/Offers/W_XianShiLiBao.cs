/*
 * Runs the pack from unlock to last gift. UnLock plays the ad and UnlockFinish records it; LingQu
 * then hands out the next gift in order, and Pack.CanClaim decides when. The progress is kept in
 * the saved Pack row, and Refresh redraws cards and buttons from it after each change and when the
 * day turns.
 */
namespace Shiji.Game;

/// <summary>The limited-time pack: one ad unlocks three gifts, claimed on three different days.</summary>
public sealed partial class W_XianShiLiBao : Window
{
    private static readonly Gift[] Gifts = [new(3500, 300), new(2500, 500), new(5000, 600, "幸运蹄铁")];

    private static M_Q_LiBao Pack => M_Q_LiBao.Only;

    /// <summary>The place of the first gift not yet taken; -1 when all are.</summary>
    private static int NextGift => Array.IndexOf(Taken, false);

    /// <summary>
    /// Built afresh from the row on each read, so NextGift follows the flags at once. With only the
    /// first day taken it gives 1, the gift of 2500 gold and 500 ore.
    /// </summary>
    private static bool[] Taken => [Pack.f_day1, Pack.f_day2, Pack.f_day3];

    private readonly DayWatch calendar = new();

    public void UnLock() => btn_unlock.PlayAd(AdsType.限时礼包, UnlockFinish);

    public void UnlockFinish()
    {
        SE.reward1.Play();
        Pack.f_unlock = true;
        DB.Save();
        Refresh();
    }

    public void LingQu()
    {
        // Also keeps NextGift from being used at -1, which would fail as an index below.
        if (!Pack.CanClaim)
            return;
        SE.reward1.Play();
        // Read once before the flags change; afterwards NextGift already points to the following
        // gift.
        var day = NextGift;
        // Or-ing sets the flag of the claimed day and leaves the earlier ones as they are.
        Pack.f_day1 |= day == 0;
        Pack.f_day2 |= day == 1;
        Pack.f_day3 |= day == 2;
        // Records the day of this claim.
        Pack.f_day = Util.Day;
        Pay(Gifts[day]);
        DB.Save();
        Refresh();
        cards[day].Punch(0.12f, 0.4f);
    }

    public void Close() => ClickAndDismiss();

    protected override void Awake() => Refresh();

    /// <summary>Left open past midnight, it offers the next gift.</summary>
    protected override void Update()
    {
        if (calendar.Turned())
            Refresh();
    }

    private static void Pay(Gift gift)
    {
        GameResult.Show($"<sprite name=icon_gold2> +{gift.Gold}", ResultType.NORMAL);
        GameResult.Append($"<sprite name=icon_kuang> +{gift.Ore}", ResultType.NORMAL);
        if (gift.Artifact != null)
        {
            M_G_ShenQi.Named(gift.Artifact).f_unlock = true;
            GameResult.Append($"解锁：神器「{gift.Artifact}」", ResultType.NORMAL);
        }
        ZiYuan.Add(JuWaiZiYuan.金币, gift.Gold);
        ZiYuan.Add(JuWaiZiYuan.矿石, gift.Ore);
    }

    private void Refresh()
    {
        for (var day = 0; day < Gifts.Length; day++)
        {
            obj_disabled[day].Active = Taken[day];
            highlights[day].Active = Pack.CanClaim && day == NextGift;
        }
        btn_unlock.Active = !Pack.f_unlock;
        btn_lingqu.Active = Pack.CanClaim;
        // Unlocked with gifts left but none due today; once the pack is empty, the finish button
        // takes over.
        btn_mingtian.Active = Pack.f_unlock && !Pack.IsEmpty && !Pack.CanClaim;
        btn_finish.Active = Pack.f_unlock && Pack.IsEmpty;
    }

    private sealed record Gift(long Gold, long Ore, string? Artifact = null);
}
