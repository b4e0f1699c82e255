namespace Shiji.Playtest;

public partial class Driver
{
    /// <summary>New at every launch, and working until told otherwise.</summary>
    public StagedActivity Activity { get; private set; } = null!;

    /// <summary>Sits through the ad that was just asked for, up to its grant.</summary>
    public void WatchAd()
    {
        if (Ads.instance.Loading.Active)
            WaitUntil(() => !Ads.instance.Loading.Active);
        else
            Wait(0.25f);
    }
}
