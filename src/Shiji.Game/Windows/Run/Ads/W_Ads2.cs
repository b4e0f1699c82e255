namespace Shiji.Game;

/// <summary>Offers gold, dice or mana for an ad during a run.</summary>
public sealed partial class W_Ads2 : Window
{
    private const int Gold = 1000;
    private const int Dice = 5;
    private const int Mana = 60;

    public Player player = null!;
    public AdsType adsType;
    public Action? ads_finish;

    public void Init(Player player, AdsType adsType, Action? ads_finish)
    {
        (this.player, this.adsType, this.ads_finish) = (player, adsType, ads_finish);
        var (icon, offer) = adsType switch
        {
            AdsType.局内金币 => ("gold", $"金币+{Gold}"),
            AdsType.局内骰子 => ("refresh", $"<sprite name=icon_dice>刷新次数+{Dice}"),
            AdsType.局内法力 => ("mana", $"恢复{Mana}点<sprite name=icon_mp>魔力值"),
            _ => throw new ArgumentOutOfRangeException(nameof(adsType)),
        };
        img_icon.Sprite = Sprites.Load("Texture/Icon/" + icon);
        text_desc.Text = offer;
        ShowViews();
    }

    public void ShowAds()
    {
        SE.click.Play();
        if (M_Q_Option.Only.f_no_ads)
            btn.Interactable = false;
        Ads.play(adsType);
        Ads.RewardAction = LingQuFinish;
    }

    /// <summary>The reward, after a view that succeeded.</summary>
    public void LingQuFinish()
    {
        SE.reward1.Play();
        Grant();
        ShowViews();
        ads_finish?.Invoke();
        DB.Save();
        if (adsType == AdsType.局内法力)
            Dismiss();
    }

    public void Close() => ClickAndDismiss();

    private void Grant()
    {
        switch (adsType)
        {
            case AdsType.局内金币:
                player.AddGold(Gold);
                GameResult.Show($"<sprite name=icon_gold> +{Gold}", ResultType.NORMAL);
                break;
            case AdsType.局内骰子:
                player.zhujue.f_dice += Dice;
                GameResult.Show($"<sprite name=icon_dice> +{Dice}", ResultType.NORMAL);
                break;
            default:
                player.AddMp(Mana);
                break;
        }
    }

    private void ShowViews()
    {
        var slot = Ads.GetAds(adsType);
        text_cishu.Text = $"本局已领取 {slot.f_value}/{slot.f_max} 次";
        btn.Interactable = slot.f_value < slot.f_max;
    }
}
