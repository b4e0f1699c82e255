/*
 * Tracks ad views towards ViewsNeeded and lets LingQu set the lasting f_no_ads flag, after which
 * CanClaim is false and a second claim does nothing.
 */
namespace Shiji.Game;

/// <summary>The reward for watching many ads: from then on every ad's reward comes without one.</summary>
public sealed partial class W_MianGuangGao : Window
{
    public const int ViewsNeeded = 50;

    public static bool CanClaim => !M_Q_Option.Only.f_no_ads && M_Q_Option.Only.f_ads_times >= ViewsNeeded;

    public void LingQu()
    {
        if (!CanClaim)
            return;
        SE.reward1.Play();
        M_Q_Option.Only.f_no_ads = true;
        DB.Save();
        Refresh();
        obj_hint.Active = true;
        obj_yilingqu.Punch(0.25f, 0.5f);
    }

    public void Close() => ClickAndDismiss();

    protected override void Awake() => Refresh();

    private void Refresh()
    {
        var option = M_Q_Option.Only;
        // Capped so that 63 views still read as 50 of 50.
        img_bar.Show(Math.Min(ViewsNeeded, option.f_ads_times), ViewsNeeded);
        obj_yilingqu.Active = option.f_no_ads;
        btn_lingqu.Active = !option.f_no_ads;
        btn_lingqu.Interactable = CanClaim;
    }
}
