// PENDING
namespace Shiji.Game;

public static class Ads
{
    public static M_G_Ads GetAds(AdsType type) => M_G_Ads.Require(slot => slot.f_type == type);
}
