namespace Shiji.Game;

/// <summary>Offers a fallen hero a revival for an ad. Only that or the end of the run closes it.</summary>
public sealed partial class W_AdsFuHuo : Window
{
    public Player player = null!;

    public void Init(Player player)
    {
        this.player = player;
        SE.lost.Play();
        img_char.Sprite = player.spr_die;
    }

    public void ShowAds() => btn_fuhuo.PlayAd(AdsType.复活, AdsFinish);

    public void AdsFinish()
    {
        SE.reward1.Play();
        player.FuHuo();
        Dismiss();
    }

    public void GameOver()
    {
        player.GameOver();
        Dismiss();
    }
}
