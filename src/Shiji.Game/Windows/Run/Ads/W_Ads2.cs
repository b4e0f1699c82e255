/*
 * Offers one kind of reward for watching an ad. Init stores the hero, the kind and the callback,
 * then shows the reward and the views used. ShowAds hands LingQuFinish to the button's PlayAd;
 * once called, it grants the reward, refreshes the count, runs the callback and saves.
 */
namespace Shiji.Game;

/// <summary>Offers gold, dice or mana for an ad during a run.</summary>
public sealed partial class W_Ads2 : Window
{
    public Player player = null!;
    public AdsType adsType;
    public Action? ads_finish;

    /// <summary>What a view gives, and the inline icon of its toast. Mana has no toast.</summary>
    private (Bonus Bonus, int Amount, string? ToastIcon) Reward =>
        adsType switch
        {
            AdsType.局内金币 => (Bonus.Of(MuXiangType.金币)!, 1000, "icon_gold"),
            AdsType.局内骰子 => (Bonus.Of(MuXiangType.重选选项)!, 5, "icon_dice"),
            AdsType.局内法力 => (Bonus.Of(MuXiangType.法力)!, 60, null),
            _ => throw new InvalidOperationException($"{adsType} is not offered during a run."),
        };

    public void Init(Player player, AdsType adsType, Action? ads_finish)
    {
        (this.player, this.adsType, this.ads_finish) = (player, adsType, ads_finish);
        // Reading Reward throws for a kind not listed there, so a wrong type fails on opening and
        // not after the ad.
        var (bonus, amount, _) = Reward;
        (img_icon.Sprite, text_desc.Text) = (bonus.Icon, bonus.Describe(amount));
        ShowViews();
    }

    public void ShowAds() => btn.PlayAd(adsType, LingQuFinish);

    /// <summary>The reward, after a view that succeeded.</summary>
    public void LingQuFinish()
    {
        SE.reward1.Play();
        Grant();
        ShowViews();
        ads_finish?.Invoke();
        // Saves after the grant and the callback, so that the changes of both are already made.
        DB.Save();
        // Mana closes the window after one view. Gold and dice leave it open for another.
        if (adsType == AdsType.局内法力)
            Dismiss();
    }

    public void Close() => ClickAndDismiss();

    private void Grant()
    {
        var (bonus, amount, toastIcon) = Reward;
        bonus.Grant(player, amount);
        if (toastIcon != null)
            GameResult.Show($"<sprite name={toastIcon}> +{amount}", ResultType.NORMAL);
    }

    private void ShowViews()
    {
        // Only reads the slot; the count isn't raised in this class.
        var slot = Ads.GetAds(adsType);
        text_cishu.Text = $"本局已领取 {slot.f_value}/{slot.f_max} 次";
        btn.Interactable = slot.HasViewsLeft;
    }
}
