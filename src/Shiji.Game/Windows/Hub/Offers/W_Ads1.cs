// PENDING
namespace Shiji.Game;

public sealed class W_Ads1 : Window
{
    protected override Node Build() => new Element().Covering().Blocking();

    public void Init(AdsType type, Action? action) { }
}
