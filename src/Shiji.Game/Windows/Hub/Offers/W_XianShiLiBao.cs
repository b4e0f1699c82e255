// PENDING
namespace Shiji.Game;

public sealed class W_XianShiLiBao : Window
{
    protected override Node Build() => new Element().Covering().Blocking();
}
