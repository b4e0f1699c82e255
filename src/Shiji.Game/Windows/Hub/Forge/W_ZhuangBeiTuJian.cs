// PENDING
namespace Shiji.Game;

public sealed class W_ZhuangBeiTuJian : Window
{
    protected override Node Build() => new Element().Covering().Blocking();
}
