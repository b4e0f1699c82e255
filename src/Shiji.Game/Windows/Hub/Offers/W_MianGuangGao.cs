// PENDING
namespace Shiji.Game;

public sealed class W_MianGuangGao : Window
{
    protected override Node Build() => new Element().Covering().Blocking();
}
